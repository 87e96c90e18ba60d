using System.Net;

namespace PlumTide.Server;

/// <summary>Where a server keeps its data, what it reads and where it listens.</summary>
/// <param name="Folder">Holds the database and the maintenance notice. It is made when missing.</param>
/// <param name="ContentFolder">The <c>content/server</c> folder with the tables that the server hands out.</param>
public sealed record ServerOptions(string Folder, string ContentFolder)
{
    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes the server's draws repeatable. Ids and codes never depend on it.</summary>
    public int? Seed { get; init; }

    /// <summary>Told of every failure that is the server's own and not the caller's.</summary>
    public Action<Exception> OnFault { get; init; } = Console.Error.WriteLine;

    /// <summary>Told, a line each time, of trouble from outside: a disk that refuses writes, a damaged database.</summary>
    public Action<string> OnTrouble { get; init; } = Console.Error.WriteLine;
}
