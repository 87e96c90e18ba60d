namespace PlumTide.Server;

/// <summary>One running of an event. Its id is the number of its first week, so it never changes.</summary>
public sealed record Contest(int Id, EventRow Row, DateTime Start, DateTime End)
{
    private const int MapType = 1;

    public Series Series => Row.Series;

    /// <summary>Its stages give treasures, and its ranks nothing.</summary>
    public bool IsMap => Series == Series.Stage && Row.Type == MapType;

    /// <summary>Such as "weekly-12".</summary>
    public string Occasion => $"{Series.ToString().ToLowerInvariant()}-{Id}";

    public double Progress(DateTime now) => Math.Clamp((now - Start) / (End - Start), 0, 1);
}
