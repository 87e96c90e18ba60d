/*
 * Holds the player row that ORMAccessHamster.GetUser reads. When there is no older database, that
 * method hands out a blank instance with zeros and a null name, so getting an object does not
 * prove that an older player exists.
 */
namespace PlumTide.Foundation;

/// <summary>The player of the older version of the game.</summary>
public sealed class tbl_user
{
    public int _id { get; set; }
    public string? user_name { get; set; }
    public int user_current_coin { get; set; }

    /// <summary>Diamonds.</summary>
    public int user_current_cash { get; set; }
    public int user_current_experi { get; set; }
    public int user_current_level { get; set; }
    public int user_current_param05 { get; set; }
    public int user_current_param06 { get; set; }
    public int user_current_param07 { get; set; }
    public int user_current_param08 { get; set; }
    public int user_current_param09 { get; set; }
    public int user_current_param10 { get; set; }
    public int user_current_param11 { get; set; }
    public int user_current_param12 { get; set; }
    public int user_total_play_time { get; set; }
}
