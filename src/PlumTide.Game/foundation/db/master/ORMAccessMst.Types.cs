namespace PlumTide.Foundation;

public partial class ORMAccessMst
{
    /// <summary>The ways to win a pet other than clearing a stage.</summary>
    public enum SpecialStageNo
    {
        EventOnly = -1,
        Purchase = -2,
        Mix = -3,
        StageStart = -4,
        StageContinue = -5,
        Badge = -6,
        Love = -7,
        Diamond = -8,
        Invite = -9,
        Gacha = -10,
        Collection = -11,
        SpecialEvent = -12,
    }

    /// <summary>What earns a collection piece.</summary>
    public enum ConditionType
    {
        Stage = 1,
    }

    /// <summary>The currency of a level reward.</summary>
    public enum ItemType
    {
        Diamond = 1,
        Coin,
    }

    /// <summary>Who picks the targets of a skill; a score skill has none.</summary>
    public enum SkillType
    {
        Random = 1,
        Choose,
        Score,
    }

    /// <summary>The pattern that a skill makes or hits.</summary>
    public enum SkillBlock
    {
        One = 1,
        Plus,
        LineY,
        LineX,
        Bomb,
    }
}
