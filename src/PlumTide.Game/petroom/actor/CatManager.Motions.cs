/*
 * Runs a pet's motions as a state machine over its own table of rows. ChangeMotion sets the new
 * type, shows a frame and calls SetMoveAction, which works out the duration, leaves furniture that
 * no longer fits, picks the step and does the motion's opening act. UpdateMove then advances the
 * timer and calls that step, and most steps end in UpdateMotionTime, which goes on to the row's
 * next motion or lets ChooseMotion pick one. An opening act may itself change the motion, so these
 * calls can nest.
 */
namespace PlumTide.PetRoom;

// Starting, timing and ending a motion.
public partial class CatManager
{
    /// <summary>
    /// With this ratio a motion of 4 seconds lasts between 4 and 6.
    /// </summary>
    public const float RandomMotionTimeRatio = 0.5f;

    /// <summary>
    /// RowOf uses the motion's number as the index, so rows must keep the order of the enum.
    /// </summary>
    public List<Motion> catMotion = Motion.NewTable();
    public MotionType motionType = MotionType.None;

    private float motionTime;
    private float motionTimer;
    private float prevMotionTimer;
    /// <summary>
    /// Shared by all callers of Every, so two calls in one frame would both add to it.
    /// </summary>
    private float motionDeltaTimer;

    public List<Motion> CatMotion => catMotion;

    private Motion Current => RowOf(motionType);

    private bool IsTimeUp => motionTimer >= motionTime;

    private MotionType RestingMotion => fatFlag ? MotionType.FatNone : MotionType.None;

    /// <summary>This actor's row of a motion, which the owner may change.</summary>
    public Motion RowOf(MotionType type) => catMotion[(int)type];

    /// <summary>Starts a motion. Starting the current one again restarts its time, but not its frames.</summary>
    public void ChangeMotion(MotionType type)
    {
        if (motionType == MotionType.Wheel)
            RestWheel();
        // A flight leaves the room and comes back into it; broken off, it leaves the pet where it can be seen.
        else if (IsFlight(motionType) && !IsFlight(type))
            BreakOffFlight();
        CheckSound(type);
        if (type != motionType)
        {
            (spriteIndex, changeTimer) = (0, 0);
            exclamationSprite?.Alpha = 0;
        }
        motionType = type;
        // BeginMotion may start yet another motion in here, so motionType can differ from type on
        // return, and ChangeAnimator then sees the later one.
        ChangeMotion();
        ChangeAnimator();
    }

    /// <summary>Restarts the current motion without its sound.</summary>
    public void ChangeMotion()
    {
        (motionTimer, animeFlag) = (0, true);
        DrawFrame();
        SetMoveAction();
    }

    /// <summary>Steps through the motions in their order.</summary>
    public void ChangeMotionNext() => ChangeMotion(motionType < MotionType.FlyStart ? motionType + 1 : RestingMotion);

    private static bool IsFlight(MotionType type) => type is MotionType.FlyStart or MotionType.Fly or MotionType.FlyEnd;

    /// <summary>
    /// Draws from the stretch of the enum that starts at None and is bounded by Max, so a motion
    /// inserted there joins the random choice.
    /// </summary>
    private static MotionType RandomIdleMotion() => (MotionType)Dice.Range((int)MotionType.None, (int)MotionType.Max);

    /// <summary>
    /// Motions without a case of their own just wait for their time to run out. Those with null
    /// have a timer that stands still, so something other than UpdateMotionTime must end them.
    /// </summary>
    private static Action<CatManager>? StepOf(MotionType type) =>
        type switch
        {
            MotionType.Eat => static pet => pet.StepEat(),
            MotionType.DrinkWater => static pet => pet.StepDrink(),
            MotionType.Walk
            or MotionType.Run
            or MotionType.TouchWalk
            or MotionType.TouchRun
            or MotionType.ChaseToy
            or MotionType.FatWalk => static pet => pet.StepWalk(),
            MotionType.Wheel => static pet => pet.StepWheel(),
            MotionType.House => static pet => pet.StepHouse(),
            MotionType.FlyStart => static pet => pet.StepFlyOut(),
            MotionType.Fly => static pet => pet.StepFlyHigh(),
            MotionType.FlyEnd => static pet => pet.StepFlyIn(),
            MotionType.Look => static pet => pet.StepLook(),
            MotionType.ParchStart or MotionType.ParchEnd or MotionType.Catch => null,
            _ => static pet => pet.UpdateMotionTime(),
        };

    private void SetMoveAction()
    {
        var motion = Current;
        motionTime = motion.motionTime;
        if (motion.motionTimeRandom)
            motionTime += Dice.Range(0, motionTime * RandomMotionTimeRatio);
        // These flags are worked out afresh from the type at each start, so no motion has to clear
        // them when it ends.
        toyFlag = motionType == MotionType.Stroll;
        toySeeFlag = motionType is MotionType.SeeToy or MotionType.ChaseToy;
        drinkWaterFlag = motionType == MotionType.DrinkWater;
        // Leaving can move the pet, so it comes before BeginMotion, where the walk to bed and the
        // flight out start from its position.
        LeaveFurniture();
        motion.MoveAction = StepOf(motionType);
        // Stays last: it may start another motion, whose settings any later line here would
        // overwrite.
        BeginMotion();
    }

    private void BeginMotion()
    {
        switch (motionType)
        {
            case MotionType.Stroke or MotionType.StrokeStomach:
                StartHeart();
                break;
            case MotionType.FatWalk:
                HeadForBed();
                break;
            case MotionType.Wheel:
                ShowWheel(WheelPictureLast);
                break;
            case MotionType.FlyStart:
                BeginFlyOut();
                break;
            case MotionType.Fly:
                BeginFlyHigh();
                break;
            case MotionType.FlyEnd:
                BeginFlyIn();
                break;
            case MotionType.Walk:
                SetRandomVelocity(1);
                break;
            case MotionType.Run:
                // Running takes the pet off its perch, so ChooseMotion considers furniture and
                // idle motions again.
                parchFlag = false;
                SetRandomVelocity(RunFactor);
                break;
            case MotionType.ParchEnd:
                HopOnPerch(PerchHopY, PerchHopScale, nameof(AnimationParchEnd2));
                break;
        }
    }

    private void UpdateMove()
    {
        if (Current.MoveAction is { } step)
        {
            // Keeps the time before this frame, so that a step can tell which moments the frame
            // has passed.
            prevMotionTimer = motionTimer;
            motionTimer += Clock.DeltaTime;
            step(this);
        }
        // Depth follows height, so it is worked out after the step has moved the pet.
        if (!moveIconFlag)
            Object.Z = DepthAt(catPosZ, Object.Y);
    }

    private void UpdateMotionTime()
    {
        // A full pet only walks and stands, so the end of its walk is its one chance to find the bed.
        if (!IsTimeUp || (motionType == MotionType.FatWalk && TryEnterBed()))
            return;
        // The row is read before anything changes the motion, since Current follows motionType.
        var next = Current.nextMotionType;
        if (next == MotionType.ChaseToy)
            cageManager?.toy?.stationaryMove?.RandomBallVelocity();
        // RandomType is a request to choose, not a motion to play, so it must not reach
        // ChangeMotion.
        if (next == MotionType.RandomType)
            ChooseMotion();
        else
            ChangeMotion(next);
    }

    private void ChooseMotion()
    {
        // A perching pet has its own choices. Otherwise a pet held to its spot or without a cage
        // skips the furniture, and an idle motion is the fallback when no piece is taken.
        if (parchFlag)
            ChoosePerchMotion();
        else if (posStopFlag || cageManager is null || !TryFurniture(cageManager))
            ChangeMotion(RandomIdleMotion());
    }

    /// <summary>True once in each period, for the things that a motion repeats.</summary>
    private bool Every(float seconds)
    {
        // The excess is dropped, not carried over: with frames of 0.25 seconds, a period of 0.6
        // comes due every 0.75.
        bool due = (motionDeltaTimer += Clock.DeltaTime) >= seconds;
        if (due)
            motionDeltaTimer = 0;
        return due;
    }

    private void CheckSound(MotionType type)
    {
        // Outside the cage scene pets start these motions silently.
        if (!cageSceneFlag)
            return;
        if (type == MotionType.WakeUp)
            MainManager.PlaySound(MainManager.SoundType.WakeUp);
        else if (type == MotionType.ChaseToy)
            MainManager.PlaySound(MainManager.SoundType.Ball);
        else if (type == MotionType.Chirp)
            PlayChirp();
    }

    private void PlayChirp()
    {
        // A kind without a chirp stays silent.
        if (PetChirps.Of(catNo) is { } chirp)
            MainManager.PlayChirp(chirp);
    }
}
