namespace PlumTide.Dev;

/// <summary>
/// What a game that may be killed at any moment reports that it holds, with the ways in which each figure may move
/// before its next report. The next launch must load figures that the report allows.
/// </summary>
internal sealed record Ledger(IReadOnlyList<Ledger.Group> Groups)
{
    /// <summary>How a figure may move: only up (what is earned), only down (what is spent), not at all, or either way.</summary>
    public enum Way
    {
        Up = '+',
        Down = '-',
        Still = '=',
        Free = '~',
    }

    public sealed record Entry(string Name, int Value, Way Way);

    /// <summary>Figures that are saved together: the first moves exactly when one of the others does.</summary>
    public sealed record Group(params IReadOnlyList<Entry> Entries);

    public IEnumerable<Entry> Entries => Groups.SelectMany(group => group.Entries);

    public static Group Alone(string name, int value, Way way) => new(new Entry(name, value, way));

    public static Ledger Parse(string text) =>
        new([
            .. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(group => new Group([.. group.Split(',').Select(ParseEntry)])),
        ]);

    public override string ToString() =>
        string.Join(
            ' ',
            Groups.Select(group => string.Join(',', group.Entries.Select(e => $"{e.Name}={e.Value}{(char)e.Way}")))
        );

    public bool SameFigures(Ledger? other) =>
        other is not null
        && Entries.Select(e => (e.Name, e.Value)).SequenceEqual(other.Entries.Select(e => (e.Name, e.Value)));

    /// <summary>What is wrong with a launch that loaded these figures after this report was the last, if anything.</summary>
    public string? Fault(Ledger loaded)
    {
        var found = loaded.Entries.ToDictionary(e => e.Name, e => e.Value);
        foreach (var group in Groups)
        {
            foreach (var (name, value, way) in group.Entries)
            {
                if (!found.TryGetValue(name, out int now))
                    return $"{name} was not loaded.";
                if (way == Way.Down && now > value)
                    return $"{name} had been spent down to {value}, and came back as {now}.";
                if (way == Way.Up && now < value)
                    return $"{name} had been saved as {value}, and was lost down to {now}.";
                if (way == Way.Still && now != value)
                    return $"{name} was {value}, and loaded as {now}.";
            }
            if (group.Entries.Count > 1)
            {
                bool leadMoved = found[group.Entries[0].Name] != group.Entries[0].Value;
                if (leadMoved != group.Entries.Skip(1).Any(entry => found[entry.Name] != entry.Value))
                    return $"{string.Join(" and ", group.Entries.Select(e => e.Name))} were saved apart: {string.Join(", ", group.Entries.Select(e => $"{e.Name} {found[e.Name]}"))} loaded.";
            }
        }
        return null;
    }

    private static Entry ParseEntry(string text)
    {
        int equals = text.IndexOf('=');
        if (equals <= 0 || !Enum.IsDefined((Way)text[^1]) || !int.TryParse(text[(equals + 1)..^1], out int value))
            throw new DevException($"\"{text}\" is no figure of a ledger.");
        return new Entry(text[..equals], value, (Way)text[^1]);
    }
}
