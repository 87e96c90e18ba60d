namespace PlumTide.Foundation;

/// <summary>One piece of furniture of the older version of the game.</summary>
public sealed class tbl_user_item_old
{
    public int _id { get; set; }
    public int item_id { get; set; }
    public int cage_id { get; set; }
    public int position_x { get; set; }
    public int position_y { get; set; }
    public int is_active { get; set; }
}
