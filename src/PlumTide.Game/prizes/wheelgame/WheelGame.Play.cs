/*
 * Runs a round after Play has tuned it: SetUp lays out the disc, its first balls and the queue,
 * and the frame update then calls TurnWheel and MoveBalls in that order. Shoot merely marks the
 * first waiting ball; MoveBalls sees the mark and has Fly carry the ball up until Land sticks it
 * to the disc or ends the game. A shot ball stays at the head of targetPlayerList through its
 * flight and moves to shootList on landing. While gameOver is set the disc stands still and Shoot
 * does nothing, until FillQueue clears it.
 */
namespace PlumTide.Prizes;

// The turning disc and the flying balls.
public sealed partial class WheelGame
{
    private const float RotPower = 5;
    private const float SpriteChangeDefaultWheelPower = 80;
    private const float UsualGain = -1;
    private const float AtOnce = -2;
    private const float RunnerScale = 0.7f;

    /// <summary>How far from the hub the stuck balls ride.</summary>
    private const float Orbit = 146;

    /// <summary>A flight is followed in steps no longer than this, so that it cannot pass through a ball.</summary>
    private const float FlightStep = 4;

    public readonly List<WheelTarget> targetList = [];

    /// <summary>The balls not yet stuck, the next one first.</summary>
    public readonly List<WheelTarget> targetPlayerList = [];

    /// <summary>The stuck balls, and last the one that missed.</summary>
    public readonly List<WheelTarget> shootList = [];

    public bool gameOver;

    private float timeScale = 1;
    private float spriteDefaultChangeTime;
    private int wheelTimeIndex;
    private float wheelTimer;

    /// <summary>
    /// The pattern fails on an empty queue, on a head still moving up and on one already flying, so
    /// no second ball can leave before the first has landed.
    /// </summary>
    public void Shoot()
    {
        if (gameOver || targetPlayerList is not [{ ready: true, shoot: false } ball, ..])
            return;
        ball.shoot = true;
        Log.Info("Shoot");
        MainManager.PlaySound(MainManager.SoundType.BlockSwap);
    }

    private static void Remove(List<WheelTarget> balls)
    {
        balls.ForEach(ball => ball.Object.Destroy());
        balls.Clear();
    }

    /// <summary>
    /// Slots run downward from PlayerPosY, with a gap that grows with the ball: offset 30 and size
    /// 35 put places 0, 1 and 2 at 30, 0 and -30, and size 70 would make the gap 60.
    /// </summary>
    private static float SlotY(int place) =>
        PlayerPosY - PlayerOffsetY * PlayerBallScale / WheelTarget.UsualSize * place;

    /// <summary>
    /// Must run after Tune, whose counts and sizes it reads. Tune may also have put in a shorter
    /// speed list, so wheelTimeIndex has to return to 0 before the disc turns again.
    /// </summary>
    private void SetUp()
    {
        Remove(shootList);
        Remove(targetList);
        (wheelTimeIndex, wheelTimer, targetRotate.LocalAngle) = (0, 0, 0);
        wheelPlace.Y = WheelPos;
        wheelManager.Stop();
        catManager.ChangeCatCage();
        catManager.scale = RunnerScale;
        catManager.SetDirection(Dice.Range(0, 2) == 0);
        if (spriteDefaultChangeTime == 0)
            spriteDefaultChangeTime = catManager.RowOf(CatManager.MotionType.Wheel).changeTime;
        for (int i = 1; i <= TargetNum; i++)
        {
            var target = WheelTarget.Create(targetRotate, "wheelgame_target", BallScale);
            // Two targets land at 180 and 360 degrees, the top and the lowest point of the disc.
            target.Stick(targetRotate, 360f / TargetNum * i, Orbit);
            targetList.Add(target);
        }
        FillQueue(TargetPlayerNum);
        InitSlow();
    }

    /// <summary>Replaces the waiting balls, and sets the pet running.</summary>
    private void FillQueue(int balls)
    {
        Remove(targetPlayerList);
        for (int place = 0; place < balls; place++)
        {
            targetPlayerList.Add(WheelTarget.Create(court, "wheelgame_ball", PlayerBallScale));
            targetPlayerList[place].Object.Y = SlotY(place);
        }
        gameOver = false;
        catManager.SetWheel(wheelManager, gameFlag: true);
    }

    private void TurnWheel()
    {
        if (gameOver)
            return;
        float elapsed = Clock.DeltaTime * timeScale;
        FollowSpeedSteps(elapsed);
        // The power moves toward its goal by at most this much a frame, up or down: at 22 a
        // second, going from 0 to 50 takes about 2.3 seconds.
        float gain = Math.Abs(WheelAddRotaionPower) * elapsed;
        wheelManager.rotationPower += Math.Clamp(
            Math.Min(WheelMinPower, WheelMaxPower) - wheelManager.rotationPower,
            -gain,
            gain
        );
        float power = wheelManager.rotationPower;
        targetRotate.LocalAngle += power * elapsed * RotPower * (wheelManager.flipFlag ? -1 : 1);

        var motion = power > 0 ? CatManager.MotionType.Wheel : CatManager.MotionType.Sleep;
        if (catManager.motionType != motion)
            catManager.ChangeMotion(motion);
        // Power 80 gives the usual frame time, 40 doubles it and 160 halves it. The test above
        // also keeps a zero power out of the division.
        if (power > 0)
            catManager.SetFrameTime(spriteDefaultChangeTime * SpriteChangeDefaultWheelPower / power);
    }

    private void FollowSpeedSteps(float elapsed)
    {
        if (wheelTimeList.Count == 0)
            return;
        // WheelMaxPower is raised where needed so that the smaller of the two limits, which
        // TurnWheel steers by, is this step's speed.
        var (speed, time, plusSpeed) = wheelTimeList[wheelTimeIndex];
        (WheelMaxPower, WheelMinPower) = (Math.Max(WheelMaxPower, speed), speed);
        if (plusSpeed == AtOnce)
            wheelManager.rotationPower = speed;
        else
            WheelAddRotaionPower = plusSpeed == UsualGain ? WheelAddRotaionPowerDefault : plusSpeed;
        // The time is the disc's scaled time, so slowing the disc stretches the steps too. After
        // the last step the list starts over.
        if ((wheelTimer += elapsed) >= time)
            (wheelTimer, wheelTimeIndex) = (0, (wheelTimeIndex + 1) % wheelTimeList.Count);
    }

    private void MoveBalls()
    {
        int place = 0;
        foreach (var ball in targetPlayerList)
        {
            if (ball.shoot)
                continue;
            // The advance is per frame, not per second. Math.Min yields the slot's own value on
            // arrival, which is why ready can test for exact equality.
            ball.Object.Y = Math.Min(ball.Object.Y + PlayerPosSpeed, SlotY(place));
            ball.ready = place++ == 0 && ball.Object.Y == SlotY(0);
        }
        // Must wait until the loop is done, because Land removes the ball from the list being
        // walked.
        if (targetPlayerList is [{ shoot: true } flying, ..])
            Fly(flying);
    }

    private void Fly(WheelTarget ball)
    {
        // At speed 800 and 60 frames a second a frame covers about 13.3 units, taken as 4, 4, 4
        // and 1.3 with a hit test after each.
        for (float left = PlayerSpeed * Clock.DeltaTime; left > 0; left -= FlightStep)
        {
            ball.Object.Y += Math.Min(left, FlightStep);
            bool missed = targetList.Exists(ball.Touches) || shootList.Exists(ball.Touches);
            if (missed || ball.Object.Y >= WheelPos - Orbit)
            {
                Land(ball, missed);
                return;
            }
        }
    }

    private void Land(WheelTarget ball, bool missed)
    {
        targetPlayerList.Remove(ball);
        shootList.Add(ball);
        Log.Info(missed ? "Miss" : "Success");
        if (missed)
        {
            gameOver = true;
            catManager.SetGiveUp(wheelManager);
            wheelManager.Stop();
            OpenResult(won: false);
            return;
        }
        // The angle is relative to the disc, so its turn is taken off: on a disc turned by 90
        // degrees the ball goes to -90, which is the lowest point on screen.
        ball.Stick(targetRotate, -targetRotate.LocalAngle, Orbit);
        MainManager.PlaySound(MainManager.SoundType.Ball);
        if (targetPlayerList.Count == 0)
            OpenResult(won: true);
    }
}
