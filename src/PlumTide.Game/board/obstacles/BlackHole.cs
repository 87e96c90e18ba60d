namespace PlumTide.Board;

/// <summary>A whirlpool that wanders over the board between moves.</summary>
public sealed class BlackHole : Component
{
    private const float BlackHoleMoveTimeMin = 1;
    private const float BlackHoleMoveTimeAdd = 9;
    private const float BlackHoleMoveSpeed = 100;
    private const float BlackHoleRotSpeed = 2.5f;
    private const float WallX = 240;
    private const float WallY = 400;

    public Sprite sprite = null!;

    /// <summary>The kind that it leaves in place of a block that it swallows.</summary>
    public BlockManager.Type changeType;

    private Vector2 move;
    private float timerX;
    private float timerY;

    internal void Drift()
    {
        float half = sprite.Width / 2;
        Object.X = DriftAlong(Object.X, ref move.X, ref timerX, MathF.Sin(Clock.Time), WallX - half);
        Object.Y = DriftAlong(Object.Y, ref move.Y, ref timerY, MathF.Cos(Clock.Time), WallY - half);
        sprite.Object.LocalAngle += BlackHoleRotSpeed;
    }

    protected override void Compose() =>
        Object.Add(
            BoardArt
                .Piece("Swirl", "block_33_1", BoardDepth.Gauge)
                .Keep(out sprite)
                .Set<Sprite>(swirl => swirl.Alpha = 0.7f)
        );

    private static float DriftAlong(float position, ref float speed, ref float timer, float swing, float wall)
    {
        if ((timer -= Clock.DeltaTime) <= 0)
        {
            timer = BlackHoleMoveTimeMin + BlackHoleMoveTimeAdd * Dice.Value;
            speed = (Dice.Value - 0.5f) * BlackHoleMoveSpeed;
        }
        position += speed * swing * Clock.DeltaTime;
        if (Math.Abs(position) >= wall)
            speed = -speed;
        return Math.Clamp(position, -wall, wall);
    }
}
