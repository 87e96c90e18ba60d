namespace PlumTide.Foundation;

/// <summary>One pet skill for the puzzle.</summary>
public sealed class Mst_Skill
{
    public int id { get; set; }

    /// <summary>An <see cref="ORMAccessMst.SkillType"/>.</summary>
    public int type { get; set; }

    /// <summary>1 when the targets change kind instead of being released.</summary>
    public int change { get; set; }

    /// <summary>An <see cref="ORMAccessMst.SkillBlock"/>.</summary>
    public int block { get; set; }
    public int power { get; set; }

    /// <summary>Cool-down in minutes.</summary>
    public int time { get; set; }
    public string description { get; set; } = "";
    public string description_en { get; set; } = "";
}
