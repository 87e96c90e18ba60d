/*
 * Carries one row as settable properties with no logic of its own; the text columns start as empty
 * strings rather than null, the numbers start at 0, and Series starts at its first value, Stage.
 */
namespace PlumTide.Server;

/// <summary>One row of <c>events.csv</c>, whose head explains the columns.</summary>
[CsvHelper.CsvRecord]
public sealed partial class EventRow
{
    public Series Series { get; set; }
    public int FirstWeek { get; set; }
    public int Weeks { get; set; }
    public int Type { get; set; }
    public int Height { get; set; }
    public int Width { get; set; }
    public int Seconds { get; set; }
    public int Colors { get; set; }
    public int Table { get; set; }
    public int Design { get; set; }
    public int Par { get; set; }
    public string Prizes { get; set; } = "";
    public string Text { get; set; } = "";
    public string NameJp { get; set; } = "";
    public string Name { get; set; } = "";
}
