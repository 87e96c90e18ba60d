/*
 * Holds the values of one timed sale and has no logic of its own. Until they are filled in,
 * item_info and the two titles are empty strings and not null, the numbers are 0 and both times
 * are DateTime.MinValue.
 */
namespace PlumTide.Foundation;

/// <summary>One timed sale, as the server describes it.</summary>
public sealed class Mst_Sale
{
    public int id { get; set; }
    public int active_flag { get; set; }
    public int scene { get; set; }
    public int sales_img { get; set; }
    public string item_info { get; set; } = "";
    public int before { get; set; }
    public int after { get; set; }
    public int conditions_1 { get; set; }
    public int conditions_1_num { get; set; }
    public int conditions_2 { get; set; }
    public int conditions_2_num { get; set; }
    public int forcing { get; set; }
    public int need_ver { get; set; }
    public int sale_time { get; set; }
    public string title_jp { get; set; } = "";
    public string title_en { get; set; } = "";
    public DateTime start_time { get; set; }
    public DateTime end_time { get; set; }
}
