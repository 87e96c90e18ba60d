/*
 * Holds one rival, which ORMAccessMst reads by id or draws in threes from the rows that share a
 * value of difficult.
 */
namespace PlumTide.Foundation;

/// <summary>One computer rival of the race.</summary>
public sealed class Mst_Race_Rival
{
    public int id { get; set; }
    public int difficult { get; set; }
    public int cpu_level { get; set; }
    public int head_item { get; set; }
    public int clothes_item { get; set; }
    public int face_item { get; set; }
    public int speed { get; set; }
    public int gluttonous { get; set; }
    public int stamina { get; set; }
    public int guts { get; set; }
}
