namespace PlumTide.Foundation;

/// <summary>One pet of the older version of the game.</summary>
public sealed class tbl_user_hamster
{
    public int _id { get; set; }
    public int hamster_id { get; set; }
    public int cage_id { get; set; }
    public string? hamster_name { get; set; }
}
