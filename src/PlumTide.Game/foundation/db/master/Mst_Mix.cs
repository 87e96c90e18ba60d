/*
 * Holds one row of the coupling table, in which each probability goes with the born_id of the same
 * number. ORMAccessMst uses the class name as the table name.
 */
namespace PlumTide.Foundation;

/// <summary>Five outcomes of a coupling with their chances.</summary>
public sealed class Mst_Mix
{
    public int id { get; set; }
    public int probability1 { get; set; }
    public int born_id1 { get; set; }
    public int probability2 { get; set; }
    public int born_id2 { get; set; }
    public int probability3 { get; set; }
    public int born_id3 { get; set; }
    public int probability4 { get; set; }
    public int born_id4 { get; set; }
    public int probability5 { get; set; }
    public int born_id5 { get; set; }
}
