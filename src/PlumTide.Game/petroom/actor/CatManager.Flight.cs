namespace PlumTide.PetRoom;

// A flight: out at one side, across high up and far away, and in again at the other side.
public partial class CatManager
{
    public const float FlySpeed = 300;

    private const float InSpeed = 80;
    private const float OutOfSightX = 300;
    private const float ReturnX = 315,
        ReturnY = 25;
    private const float BigCageOutOfSightX = 795;
    private const float BigCageMiddleWidth = 480;
    private const float HighY = 220;
    private const float HighScale = 0.9f;

    public float outVelocity = 100;

    /// <summary>The high flight goes leftwards, so the pet leaves on the right.</summary>
    private bool flyLeft = true;

    private bool IsOutOfSight(bool right) =>
        right ? Object.X >= (InBigCage ? BigCageOutOfSightX : OutOfSightX) : Object.X <= -OutOfSightX;

    private void BeginFlyOut()
    {
        if (InBigCage && Object.X is > 0 and < BigCageMiddleWidth)
        {
            ChangeMotion(RandomIdleMotion());
            return;
        }
        flyLeft = Object.X > 0;
        SetVelocity(Vector3.UnitX * (flyLeft ? InSpeed : -InSpeed));
    }

    private void StepFlyOut()
    {
        Object.X += (flyLeft ? outVelocity : -outVelocity) * Clock.DeltaTime;
        // A pet that is held to its spot never gets out of sight, so its attempt ends by time.
        if (IsOutOfSight(right: flyLeft))
            ChangeMotion(Current.nextMotionType);
        else if (posStopFlag && IsTimeUp)
            ChangeMotion(MotionType.None);
    }

    private void BeginFlyHigh()
    {
        Object.Y = HighY;
        Object.LocalScale = new Vector3(HighScale);
        SetVelocity(Vector3.UnitX * (flyLeft ? -FlySpeed : FlySpeed));
    }

    private void StepFlyHigh()
    {
        Object.LocalPosition += velocity * Clock.DeltaTime;
        if (IsOutOfSight(right: !flyLeft))
            ChangeMotion(MotionType.FlyEnd);
    }

    /// <summary>Brings a pet that was stopped in the air back to the floor and to its full size.</summary>
    private void BreakOffFlight()
    {
        Object.LocalScale = Vector3.One;
        CheckCollisionWall();
    }

    private void BeginFlyIn()
    {
        float x =
            flyLeft ? -ReturnX
            : InBigCage ? BigCageOutOfSightX
            : ReturnX;
        Object.XY = new Vector2(x, ReturnY);
        Object.LocalScale = Vector3.One;
        SetVelocity(Vector3.UnitX * (flyLeft ? InSpeed : -InSpeed));
    }

    private void StepFlyIn()
    {
        Advance();
        UpdateMotionTime();
    }
}
