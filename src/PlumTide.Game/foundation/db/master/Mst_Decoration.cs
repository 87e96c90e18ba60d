/*
 * Holds one row of mst_decoration. ORMAccessMst builds the read by id from this class's name, so
 * renaming the class means renaming the table as well. The lists filter and sort on delete_flag,
 * event_id and sort_id, which are columns without a property here.
 */
namespace PlumTide.Foundation;

/// <summary>One decoration for the pet room.</summary>
public sealed class Mst_Decoration
{
    public int id { get; set; }
    public string name_jp { get; set; } = "";
    public string name { get; set; } = "";

    /// <summary>0 coins, otherwise diamonds.</summary>
    public int price_type { get; set; }
    public int price { get; set; }
    public int sale_type { get; set; }
    public int sale_price { get; set; }
    public int size_x { get; set; }
    public int size_y { get; set; }
    public int collider_x { get; set; }
    public int collider_y { get; set; }
    public int collider_size_x { get; set; }
    public int collider_size_y { get; set; }
    public int wallYTopGap { get; set; }
    public int wallYUnderGap { get; set; }
    public int wallXLeftGap { get; set; }
    public int wallXRightGap { get; set; }
    public int appealRibbon { get; set; }
    public int sound { get; set; }
    public int animation { get; set; }
}
