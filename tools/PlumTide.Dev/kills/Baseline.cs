namespace PlumTide.Dev;

/// <summary>
/// What the launches on one profile have shown it to hold, with the ways in which each figure may move: each next launch
/// must load figures that this allows.
/// </summary>
internal sealed class Baseline
{
    private const string LoadedLine = "loaded ";
    private const string StateLine = "state ";

    public Ledger? Last { get; private set; }

    /// <summary>
    /// Checks what a launch loaded against what was known, takes what the launch went on to hold, and returns how many
    /// changes it reported. A launch that did not get as far as loading tells nothing.
    /// </summary>
    public int Take(string act, IReadOnlyList<string> lines)
    {
        var loaded = lines.FirstOrDefault(line => line.StartsWith(LoadedLine, StringComparison.Ordinal));
        if (loaded is null)
            return 0;
        var found = Ledger.Parse(loaded[LoadedLine.Length..]);
        if (Last?.Fault(found) is { } fault)
            throw new DevException($"After a kill in the {act}, {fault}\nLast saved: {Last}\nLoaded: {found}");

        // What was loaded is on the disk, and until the launch reports again, its act may move it only in the ways that
        // it loaded with: a top-up saved in the first frame and killed before its report is no earlier spend repaid.
        Last = found;
        int changes = 0;
        foreach (var line in lines.Where(line => line.StartsWith(StateLine, StringComparison.Ordinal)))
        {
            var state = Ledger.Parse(line[StateLine.Length..]);
            if (!state.SameFigures(Last))
                changes++;
            Last = state;
        }
        return changes;
    }

    /// <summary>Starts again on a new player.</summary>
    public void Forget() => Last = null;
}
