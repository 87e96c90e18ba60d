namespace PlumTide.Server;

/// <summary>A guild of the residents: a row of <c>guilds.csv</c>.</summary>
[CsvHelper.CsvRecord]
public sealed partial class GuildRow
{
    public int Number { get; set; }
    public string Name { get; set; } = "";
    public int Strokes { get; set; }
}
