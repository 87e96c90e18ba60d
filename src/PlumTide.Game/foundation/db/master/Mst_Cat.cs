namespace PlumTide.Foundation;

/// <summary>One kind of pet.</summary>
public sealed class Mst_Cat
{
    public int id { get; set; }

    /// <summary>The Japanese name, which is also a text key.</summary>
    public string name { get; set; } = "";
    public string name_en { get; set; } = "";
    public int image_id { get; set; }
    public int pattern_id { get; set; }
    public int size { get; set; }
    public int need_stroke { get; set; }
    public int need_eat { get; set; }

    /// <summary>Position in the skill list, counted from 1.</summary>
    public int skill_id { get; set; }
    public int skill_score_id { get; set; }

    /// <summary>Coins that unlock the skill.</summary>
    public int skill_value { get; set; }

    /// <summary>The stage that gives the kind, or an <see cref="ORMAccessMst.SpecialStageNo"/>.</summary>
    public int stage_no { get; set; }

    /// <summary>Stage prizes: 1 stars, 2 moves left. Coupling: chance per mille. Visitors: the first stage.</summary>
    public int condition_patterns1 { get; set; }
    public int condition_patterns1_value { get; set; }
    public int condition_patterns2 { get; set; }
    public int condition_patterns2_value { get; set; }
    public int condition_patterns3 { get; set; }
    public int condition_patterns3_value { get; set; }

    /// <summary>Text key: how the kind is won.</summary>
    public string description { get; set; } = "";
    public string detail { get; set; } = "";

    /// <summary>0 coins, 1 diamonds, 2 collection tickets.</summary>
    public int price_type { get; set; }
    public int price { get; set; }
    public int sale_type { get; set; }
    public int sale_price { get; set; }
}
