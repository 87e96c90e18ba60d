namespace PlumTide.PetRoom;

// The slide: up the ladder, along the top, down, and off to the left.
public partial class CatManager
{
    public const float SlideStartOffsetX = 140,
        SlideStartOffsetY = -40;
    public const float SlideDisPosX = -235.7f,
        SlideDisPosY = -62,
        SlideAngryDisPosY = -40;

    /// <summary>Each leg lasts until a share of the motion's time, and shows the frames of another motion.</summary>
    private static readonly (float Until, Vector2 Velocity, float Angle, MotionType Frames)[] slideLegs =
    [
        (0.3f, new(-63, 60), -45, MotionType.Run),
        (0.7f, new(-60, 0), 0, MotionType.Walk),
        (0.9f, new(-120, -120), 0, MotionType.Slide),
        (float.PositiveInfinity, new(-240, 0), 0, MotionType.Slide),
    ];

    public bool slideFlag;

    private int slideMotionindex;
    private float slideMotionTimer;

    private bool TrySlide(CageManager cage)
    {
        if (!Fancies(cage.slide, SlidePercentage) || cage.slide.Object.X >= Object.X)
            return false;
        StandAt(cage.slide, animationFlag ? 0 : SlideStartOffsetX, animationFlag ? 0 : SlideStartOffsetY);
        ChangeMotion(MotionType.Slide);
        (slideMotionindex, slideMotionTimer) = (0, 0);
        MainManager.PlaySound(MainManager.SoundType.Slide);
        return true;
    }

    private void UpdateSlide()
    {
        if (!slideFlag || cageManager?.slide is not { } slide)
            return;
        if (slide.IsHeld || !slide.IsShown)
            FallOffSlide();
        else if (!animationFlag)
            RideSlide();
    }

    private void FallOffSlide()
    {
        ChangeMotion(MotionType.Angry);
        MainManager.PlaySound(MainManager.SoundType.Cry);
        Object.Y += SlideAngryDisPosY;
        MainManager.StopSound(MainManager.SoundType.Slide);
    }

    private void RideSlide()
    {
        int at = 0;
        while (motionTimer / motionTime >= slideLegs[at].Until)
            at++;
        var leg = slideLegs[at];
        Object.XY += leg.Velocity * Clock.DeltaTime;
        Object.LocalAngle = leg.Angle;
        // From the top of the slide on, the way leads down and to the left, where the slide may stand against a wall.
        if (cageSceneFlag && at >= 2)
            CheckCollisionWall();

        var gait = RowOf(leg.Frames);
        var frames = gait.spriteNameList;
        DrawFrame(frames[^Math.Min(frames.Count, slideMotionindex % 2 + 1)]);
        if ((slideMotionTimer += Clock.DeltaTime) >= gait.changeTime)
            (slideMotionTimer, slideMotionindex) = (0, slideMotionindex + 1);
    }

    private void LeaveSlide()
    {
        Object.LocalAngle = 0;
        if (animationFlag && motionType != MotionType.Angry)
            Object.XY += new Vector2(SlideDisPosX, SlideDisPosY);
    }
}
