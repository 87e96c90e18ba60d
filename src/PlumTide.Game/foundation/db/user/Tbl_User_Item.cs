namespace PlumTide.Foundation;

/// <summary>One owned thing: a pet, a piece of furniture, a dress item, an effect or the counters of a sale.</summary>
public sealed class Tbl_User_Item
{
    /// <summary>An <see cref="ORMAccess.CategoryType"/>.</summary>
    public int category_id { get; set; }
    public int item_id { get; set; }

    /// <summary>An <see cref="ORMAccess.UseFlagType"/>.</summary>
    public int use_flag { get; set; }

    /// <summary>Pets: strokes. Furniture: x. Dress items: copies owned.</summary>
    public int state01 { get; set; }

    /// <summary>Pets: feeds. Furniture: y.</summary>
    public int state02 { get; set; }

    /// <summary>Tells apart the copies of one item.</summary>
    public int state03 { get; set; }

    /// <summary>Pets: scale in percent.</summary>
    public int state04 { get; set; }

    /// <summary>Pets: seconds of coupling left. Furniture: an <see cref="ORMAccess.State05Type"/>.</summary>
    public int state05 { get; set; }

    /// <summary>Pets: seconds until the skill is ready.</summary>
    public int state06 { get; set; }

    /// <summary>Pets: 1 once the skill is unlocked.</summary>
    public int state07 { get; set; }

    /// <summary>Pets: seconds since the last wish was met.</summary>
    public int state08 { get; set; }

    /// <summary>Pets: the effect worn, 0 for none.</summary>
    public int state09 { get; set; }
    public int state10 { get; set; }
    public string name { get; set; } = "";
}
