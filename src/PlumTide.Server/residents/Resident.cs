namespace PlumTide.Server;

/// <summary>A made-up player: a row of <c>residents.csv</c>.</summary>
[CsvHelper.CsvRecord]
public sealed partial class Resident
{
    public int Number { get; set; }
    public string Name { get; set; } = "";
    public string Country { get; set; } = "";

    /// <summary>From 1 to 100.</summary>
    public int Skill { get; set; }

    /// <summary>A number of <c>guilds.csv</c>; 0 for none.</summary>
    public int Guild { get; set; }
}
