/*
 * Builds the "server" command, and supplies the options and the write check that a game also uses
 * for its profile's own server. Run parses the address, probes the database's files, and only then
 * makes the GameServer, which it keeps until SIGINT or SIGTERM arrives. A stop by signal returns
 * 0, and a refusal prints its reason and returns 1.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using PlumTide.Server;
using SQLite;

namespace PlumTide.Desktop;

/// <summary>Runs the game server alone, for several players to share.</summary>
internal static class ServerCommand
{
    private const int DefaultPort = 7474;

    /// <summary>
    /// The profile option comes from the caller, so that "play" and "server" share one name and one
    /// default folder.
    /// </summary>
    public static Command Create(Option<string> profile)
    {
        // As a ushort, a port such as 70000 is turned down by the parser and never reaches Run.
        var port = new Option<ushort>("--port")
        {
            Description = "The port to listen on; 0 takes a free one.",
            HelpName = "N",
            DefaultValueFactory = _ => DefaultPort,
        };
        var listen = new Option<string>("--listen")
        {
            Description = "The address to listen on; 0.0.0.0 lets other machines in.",
            HelpName = "IP",
            DefaultValueFactory = _ => $"{IPAddress.Loopback}",
        };
        var command = new Command("server", "Run the game server alone.") { profile, port, listen, new HelpOption() };
        command.SetAction(given =>
            Run(given.GetRequiredValue(profile), given.GetRequiredValue(listen), given.GetValue(port))
        );
        return command;
    }

    /// <summary>The options of the server that belongs to a profile.</summary>
    public static ServerOptions OptionsFor(string profile) =>
        new(Path.Combine(profile, "server"), Content.PathOf("server"));

    /// <summary>Checks, changing nothing, that the server's database can be written. A fault found is noted.</summary>
    public static bool CanWrite(ServerOptions options) =>
        Unwritable.Probe(Unwritable.Part.Server, options.Folder, Backend.FilesWritten);

    private static int Run(string profile, string listen, int port)
    {
        if (!IPAddress.TryParse(listen, out var address))
            return Program.Refuse($"\"{listen}\" is not an IP address.");
        // A failed check has noted its fault, which is why Found is read here without a null test.
        if (!CanWrite(OptionsFor(profile)))
            return Program.Refuse(Unwritable.Found!.Line);
        try
        {
            using var server = new GameServer(OptionsFor(profile) with { Address = address, Port = port });
            string state = server.Backend.Maintenance is null ? "listening" : "in maintenance";
            WaitForSignal(() => Console.WriteLine($"The Plum Tide server is {state} on {server.Address}"));
            return 0;
        }
        catch (SocketException error)
        {
            return Program.Refuse($"The server cannot listen on {listen}:{port}: {error.Message}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SQLiteException)
        {
            return Program.Refuse($"The server cannot use the profile {profile}: {error.Message}");
        }
    }

    private static void WaitForSignal(Action ready)
    {
        using var ended = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, End);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, End);
        // Both handlers are in place before the line is printed, so a script that waits for it can
        // send its signal at once.
        ready();
        ended.Wait();

        void End(PosixSignalContext signal)
        {
            // Cancelling the signal's default action keeps the process alive; Wait then returns,
            // and Run leaves its using scope, which disposes the server.
            signal.Cancel = true;
            ended.Set();
        }
    }
}
