namespace PlumTide.PetRoom;

public partial class CatManager
{
    /// <summary>What a pet is doing. The motions from <see cref="None"/> on are those it takes up by itself.</summary>
    public enum MotionType
    {
        Stroke,
        Eat,
        WakeUp,
        StrokeStomach,
        DrinkWater,
        Stroll,
        Angry,
        TouchWalk,
        TouchRun,
        SeeToy,
        ChaseToy,
        Hurdle,
        FatAngry,
        FatNone,
        FatWalk,
        Wheel,
        GiveUp,
        House,
        Slide,
        Swing,
        Medicine,
        Fly,
        FlyEnd,
        ParchStart,
        ParchEnd,
        Back,
        Puzzled,
        Chirp,
        Peck,
        Catch,
        None,
        Look,
        Walk,
        Run,
        Sleep,
        Scratch,
        FlyStart,
        Max,
        RandomType,
    }
}
