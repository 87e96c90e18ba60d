namespace PlumTide.Dev;

/// <summary>A stage record and the table that holds it.</summary>
internal sealed record TableStage(string Table, StageRecord Record)
{
    public static readonly string[] Tables =
    [
        StageTable.Normal,
        .. Enumerable.Range(0, Event1StageData.EventNo + 1).Select(StageTable.Event),
    ];

    public int Number => Record.Stage;

    public bool IsNormal => Table == StageTable.Normal;

    /// <summary>The number of its event table, or -1 for a normal stage.</summary>
    public int EventNumber => Array.IndexOf(Tables, Table) - 1;

    public string Name => $"{Table}-{Number:000}";

    public string Cells => string.Concat(Record.Layout);

    public static List<TableStage> All() => [.. Tables.SelectMany(Of)];

    public static List<TableStage> Of(string table) =>
        StageTable.Load(table).ConvertAll(record => new TableStage(table, record));

    /// <summary>The stages of a table that a list such as "3,10-20" names; all of them without a list.</summary>
    public static List<TableStage> Of(string table, string? ranges)
    {
        var stages = Of(table);
        return ranges is null ? stages : [.. ranges.Split(',').SelectMany(Range).Distinct()];

        List<TableStage> Range(string range)
        {
            string[] ends = range.Split('-', 2);
            return
                int.TryParse(ends[0], out int first)
                && int.TryParse(ends[^1], out int last)
                && first >= 1
                && last >= first
                && last <= stages.Count
                ? stages[(first - 1)..last]
                : throw new DevException(
                    $"The table {table} has {stages.Count} stages; \"{range}\" is no range of them."
                );
        }
    }
}
