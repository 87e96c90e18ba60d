namespace PlumTide.Social;

/// <summary>The paths, keys and words in which one of the five events differs from the others.</summary>
public sealed record EventTraits
{
    /// <summary>Asked for at each request, since the server's address can change.</summary>
    public required Func<(string Info, string Rewards, string Ranks, string Score)> Paths { get; init; }

    /// <summary>The key of the window's title.</summary>
    public required string Title { get; init; }
    public required string Banner { get; init; }
    public required string BaloonKey { get; init; }

    /// <summary>The keys that name this week and the last on their buttons; none for an event with a single list.</summary>
    public (string This, string Last)? WeekButtons { get; init; } = ("54", "55");

    /// <summary>The keys that name the two weeks in the player's rank line.</summary>
    public (string This, string Last) WeekHeads { get; init; } = ("54", "55");
    public string RankColor { get; init; } = "0088FF";
    public float RewardIndexHeight { get; init; } = 105;

    /// <summary>The key that tells why the play button is locked.</summary>
    public string LockedText { get; init; } = "event.locked";

    /// <summary>A new player needs this level to enter.</summary>
    public int Level { get; init; }

    /// <summary>The stored score is offered to the server once in every run.</summary>
    public bool ResendsAtStart { get; init; }
}
