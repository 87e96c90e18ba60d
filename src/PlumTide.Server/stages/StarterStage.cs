namespace PlumTide.Server;

/// <summary>A stage by a resident: a row of <c>posted-stages.csv</c>.</summary>
[CsvHelper.CsvRecord]
public sealed partial class StarterStage
{
    public int Resident { get; set; }
    public int Moves { get; set; }

    /// <summary>The nine rows from the top, with spaces between them.</summary>
    public string Rows { get; set; } = "";
}
