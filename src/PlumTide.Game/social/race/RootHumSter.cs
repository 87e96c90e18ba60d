/*
 * Decides each frame what one runner is doing and shows the matching pose. OnUpdate settles
 * eating, leaping, stamina and the hurdle in turn, then charges for running and picks the pose;
 * RunSpeed moves the runner only while the running pose is active. The player's taps reach it
 * through PrepareJump, eatNum and staminaCurrent, whereas a rival relies on chance. Finish sets
 * goleFlag, which stops all further updates.
 */
using static PlumTide.Social.RunSpeed;

namespace PlumTide.Social;

/// <summary>One runner of the race. A rival follows the player's rules, with chance in place of taps.</summary>
public sealed partial class RootHumSter : Component
{
    // Places along the lane, measured from the hurdle or the food.
    private const float JumpZone = 60;
    private const float TakeOffZone = 50;
    private const float StumbleAt = 80;
    private const float EatAt = 40;

    private const float LeapLength = 300;
    private const float LeapSeconds = 1.5f;
    private const float StumbleSeconds = 3;
    private const float RestingPlace = 2990;
    private const float RunningCost = 0.04f;
    private const float FreshAbove = 0.6f;
    private const float TiredFrom = 0.2f;
    private const float RivalRecovery = 0.35f;
    private const float PlayerRecovery = 0.07f;

    public bool cpuFlag;

    /// <summary>Each level is a 10 % chance to clear the hurdle, and a 2 % chance of a second bite.</summary>
    public int cpuLevel = 5;

    public Mst_Race_Rival? rivalData;
    public int gluttonous;
    public int guts;
    public float staminaMAX = 100;
    public float staminaCurrent = 100;

    /// <summary>The share of its stamina at which a collapsed runner gets up.</summary>
    public float staminaRecover = 1;

    /// <summary>The food left in the lane's pile.</summary>
    public int eatNum = 1000;

    /// <summary>The runner will clear the hurdle.</summary>
    public bool jumpFlag;

    public bool missFlag;
    public bool goleFlag;

    /// <summary>The place won; 0 until the line.</summary>
    public int ranking;

    // Only the player has these.
    public TapPoint? tapPoint;
    public Sprite? staminaGauge;

    /// <summary>
    /// Seconds into the leap. The next field, missTime, counts seconds of stumbling and is 0 until
    /// the hurdle is hit.
    /// </summary>
    private float animationTime;
    private float missTime;
    /// <summary>
    /// Whether the runner was in the jump zone unprepared when last checked. UpdatePrompt compares
    /// it with the new state to notice a miss.
    /// </summary>
    private bool prompted;

    public bool IsJumping { get; private set; }

    public bool IsEating { get; private set; }

    public bool IsCollapsed => runspeed.staminaFlag == Stamina.Collapsed;

    /// <summary>
    /// PastHurdle is negative before the hurdle. With the hurdle at 1000, a jump can be prepared
    /// from 940 to 1000, and the leap then begins between 1000 and 1050.
    /// </summary>
    public bool IsInJumpZone => PastHurdle is >= -JumpZone and <= 0;

    private float PastHurdle => Object.X - hurdleobj.X;

    /// <summary>
    /// A miss is known as soon as the zone is left, but the runner keeps running until 80 past the
    /// hurdle's origin before it falls.
    /// </summary>
    private bool IsStumbling => missFlag && PastHurdle >= StumbleAt;

    public static string PlacePicture(int place) => $"race_ranking_{place}";

    /// <summary>
    /// Clearing prompted matters as much as setting jumpFlag: were it still true, the next
    /// UpdatePrompt would take the end of the prompt for a miss.
    /// </summary>
    public void PrepareJump()
    {
        (jumpFlag, prompted) = (true, false);
        AnimationLabelGood();
    }

    /// <summary>Takes a place, and its pose beyond the line.</summary>
    public void Finish(int place)
    {
        (goleFlag, ranking, Object.X) = (true, place, RestingPlace);
        ShowPose(
            place switch
            {
                1 => jump,
                2 => stroke,
                3 => none,
                _ => giveUp,
            }
        );
        sweat.SetActive(false);
        hukidashi2_2.SetActive(false);
        rankSprite.Name = PlacePicture(place);
        rankWindow.Open();
        // OnUpdate no longer runs after the finish, so the button's red state has to be cleared
        // here.
        tapPoint?.changeSpriteFlag = false;
        Sound(MainManager.SoundType.StageClear);
    }

    protected override void OnStart()
    {
        // A rival's jump is decided once, before the race: level 5 gives 50 %. If it succeeds,
        // jumpFlag is already set and the rival is never prompted. cpuLevel and staminaMAX must be
        // set before this runs.
        jumpFlag = cpuFlag && Chance(cpuLevel * 10);
        staminaCurrent = staminaMAX;
        SetDress();
    }

    protected override void OnUpdate()
    {
        if (goleFlag)
            return;
        UpdateEating();
        UpdateJump();
        if (!IsJumping)
            UpdateStamina();
        bool missed = UpdatePrompt();
        UpdateStumble();
        // The cost follows the step: 0.04 a frame at step 1, and 0.1 at a boosted step of 2.5.
        if (RaceModeManager.CurrentMode == RaceModeManager.Mode.Run && !IsEating && !IsCollapsed)
            staminaCurrent -= RunningCost * runspeed.currentspeed;

        // The order is the priority. A leap is played to its end even if the runner has nothing
        // left, and collapse or a stumble outranks eating.
        ShowPose(
            IsJumping ? hurdle
            : IsCollapsed || IsStumbling ? giveUp
            : IsEating ? eat
            : run
        );
        hukidashi.SetActive(prompted && !cpuFlag);
        hukidashi2_2.SetActive(IsCollapsed && !IsStumbling && !cpuFlag);
        playerMark.SetActive(!cpuFlag && !IsJumping);
        tapPoint?.changeSpriteFlag = IsEating || IsCollapsed || missed;
    }

    private static bool Chance(int percent) => Dice.Range(0, 100) < percent;

    private void UpdateEating()
    {
        IsEating = eatNum > 0 && Object.X >= foodobj.X + EatAt;
        // Integer division makes gluttonous count in whole hundreds: 0 to 99 bites 1, 100 to 199
        // bites 2. A level 5 rival doubles its bite with a 10 % chance. The pile can drop below 0,
        // which counts as empty.
        if (IsEating)
            eatNum -= (1 + gluttonous / 100) * (cpuFlag && Chance(cpuLevel * 2) ? 2 : 1);
        food.Name = eatNum switch
        {
            <= 0 => "",
            <= 300 => "food_1_3",
            <= 600 => "food_1_2",
            _ => "food_1_1",
        };
    }

    private void UpdateJump()
    {
        // jumpFlag stays set after the leap. Landing 300 further on puts the runner outside this
        // window, so it does not take off again.
        if (!IsJumping && jumpFlag && PastHurdle is >= 0 and <= TakeOffZone)
        {
            (IsJumping, animationTime) = (true, 0);
            sweat.SetActive(false);
            Sound(MainManager.SoundType.Hurdle);
        }
        if (!IsJumping)
            return;
        animationTime += Clock.DeltaTime;
        PlaceInLeap(animationTime / LeapSeconds);
        if (animationTime < LeapSeconds)
            return;
        IsJumping = false;
        // The runner catches up with its figure, which PlaceInLeap has carried the same distance.
        Object.X += LeapLength;
    }

    private void UpdateStamina()
    {
        float ratio = staminaCurrent / staminaMAX;
        staminaGauge?.FillAmount = ratio;
        if (IsCollapsed)
        {
            Recover(ratio);
            return;
        }

        // Between the two thresholds a runner stays as it was.
        runspeed.staminaFlag = ratio switch
        {
            > FreshAbove => Stamina.Fresh,
            > TiredFrom => runspeed.staminaFlag,
            > 0 => Stamina.Tired,
            _ => Stamina.Collapsed,
        };
        sweat.SetActive(ratio <= TiredFrom);
        // A runner that was already down returned above, so this is reached only in the frame of
        // the collapse and the cry sounds once.
        if (IsCollapsed)
            Sound(MainManager.SoundType.Cry);
    }

    private void Recover(float ratio)
    {
        // A boost does not outlast a collapse.
        runspeed.timer = 2 * BoostSeconds;
        if (ratio >= staminaRecover)
        {
            runspeed.staminaFlag = Stamina.Fresh;
            return;
        }
        int grit = 1 + guts / 100;
        // The target share is also a factor of the rate, so the time from empty does not depend on
        // it: about 1 / 0.07 = 14 seconds for the player without taps and 1 / 0.35 = 3 for a
        // rival. From 100 guts grit is 2, which halves both.
        staminaCurrent +=
            staminaMAX * staminaRecover * (cpuFlag ? RivalRecovery : PlayerRecovery) * Clock.DeltaTime * grit;
    }

    /// <summary>True in the frame in which the runner leaves the jump zone unprepared.</summary>
    private bool UpdatePrompt()
    {
        bool wasPrompted = prompted;
        prompted = !jumpFlag && IsInJumpZone;
        if (prompted || !wasPrompted)
            return false;
        missFlag = true;
        AnimationLabelMiss();
        return true;
    }

    private void UpdateStumble()
    {
        if (!IsStumbling)
            return;
        // Exactly 0 marks the first frame of the stumble, so the hurdle falls once.
        if (missTime == 0)
            KnockHurdleOver();
        missTime += Clock.DeltaTime;
        // Dropping missFlag after three seconds ends IsStumbling, and the running pose returns.
        missFlag = missTime <= StumbleSeconds;
    }

    private void Sound(MainManager.SoundType sound)
    {
        if (!cpuFlag)
            MainManager.PlaySound(sound);
    }
}
