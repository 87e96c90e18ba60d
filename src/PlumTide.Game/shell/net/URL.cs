namespace Lumaris.Web.Json;

/// <summary>The addresses of the game server's calls.</summary>
public static partial class URL
{
    private const int RedrawTries = 10;
    private static int? _domain;

    /// <summary>The bases between which a failed request switches. Both lead to the one server that the program was given.</summary>
    public static string[] Domains => field ??= [.. Enumerable.Repeat(Platform.Get<ServerAddress>().Base, 2)];

    public static string Main => GetDomain(change: false);
    public static string GMain => Main;

    public static string GetDomain(bool change)
    {
        int current = _domain ?? Dice.Range(0, Domains.Length);
        int next = current;
        if (change && _domain is not null)
            for (int tries = 0; tries < RedrawTries && next == current; tries++)
                next = Dice.Range(0, Domains.Length);
        _domain = next;
        return Domains[next];
    }
}
