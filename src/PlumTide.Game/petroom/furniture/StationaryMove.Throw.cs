namespace PlumTide.PetRoom;

// The flight of the ball.
public partial class StationaryMove
{
    private const float LeastKick = 30;

    public bool throwFlag;

    /// <summary>Told x, y and the sideways speed in each frame of a flight.</summary>
    public Action<Vector3>? throwAction;

    /// <summary>Told where a flight has ended.</summary>
    public Action<Vector3>? stopAction;
    public float ThrowTimeRatio = 5;
    public float ThrowTimeMin = 0.2f;
    public float ThrowTimeMax = 2;
    public float ThrowPower = 10;

    /// <summary>The share of its speed that the ball keeps from frame to frame.</summary>
    public float ThrowInertia = 0.9f;
    public float ThrowGravity = 0.98f;
    public float ThrowVelocityMaxX = 50;
    public float ThrowVelocityMaxY = 50;

    private Vector3 velocity;
    private float throwTimer;

    /// <summary>A pet's kick, up and to the right.</summary>
    public void RandomBallVelocity() =>
        Throw(new Vector3(Dice.Range(LeastKick, ThrowVelocityMaxX), Dice.Range(LeastKick, ThrowVelocityMaxY), 0));

    private void Throw(Vector3 speed)
    {
        var most = new Vector3(ThrowVelocityMaxX, ThrowVelocityMaxY, 0);
        velocity = Vector3.Clamp(speed, -most, most);
        float force = (Math.Abs(velocity.X) / most.X + Math.Abs(velocity.Y) / most.Y) / 2;
        throwTimer = Math.Clamp(ThrowTimeRatio * force, ThrowTimeMin, ThrowTimeMax);
    }

    private void UpdateThrow()
    {
        if (!throwFlag || throwTimer <= 0)
            return;
        throwTimer -= Clock.DeltaTime;
        Object.LocalPosition += velocity * Clock.DeltaTime * ThrowPower;
        var hits = CheckCollisionWall(touchUp: false);
        if ((hits & (CollisionType.Left | CollisionType.Right)) != 0)
            velocity.X = -velocity.X;
        if ((hits & (CollisionType.Up | CollisionType.Down)) != 0)
            velocity.Y = -velocity.Y;
        velocity = velocity * ThrowInertia - Vector3.UnitY * ThrowGravity;

        if (throwTimer > 0)
        {
            throwAction?.Invoke(new Vector3(Object.XY, velocity.X));
            return;
        }
        (throwTimer, velocity) = (0, default);
        stopAction?.Invoke(Object.LocalPosition);
    }
}
