namespace PlumTide.Foundation;

public partial class ORMAccess
{
    /// <summary>What kind of thing an owned row is.</summary>
    public enum CategoryType
    {
        Cat = 1,
        Bed,
        Bowl,
        Pool,
        Ground,
        Toy,
        Food,
        BackGround,
        Fence,
        Hurdle,
        Decoration,
        Wheel,
        Slide,
        Swing,
        Head,
        Clothes,
        Face,
        Perch,
        Sale,
        Stamp,
        Effect,
        Max,
    }

    /// <summary>Where an owned thing is. <c>Waiting</c> is not yet reported, <c>Get</c> is stored, <c>Cage1</c> is in use.</summary>
    public enum UseFlagType
    {
        Sell = -5,
        CouplingEnd,
        Coupling,
        Waiting,
        Get,
        Cage1,
    }

    /// <summary>The number of each state column of a pet.</summary>
    public enum StateType
    {
        Stroke = 1,
        Eat,
        IdentityNo,
        Scale,
        CoupleTime,
        SkillTime,
        SkillUnlock,
        FeelingTime,
        Effect,
    }

    /// <summary>Whether a piece of furniture is, or last was, the one in use.</summary>
    public enum State05Type
    {
        NotUse,
        Use,
        LastUse,
    }
}
