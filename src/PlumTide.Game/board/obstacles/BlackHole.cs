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
        Steer(ref move.X, ref timerX);
        Steer(ref move.Y, ref timerY);
        Object.XY += move * new Vector2(MathF.Sin(Clock.Time), MathF.Cos(Clock.Time)) * Clock.DeltaTime;
        sprite.Object.LocalAngle += BlackHoleRotSpeed;
        if (CheckCollisionWallX(sprite.Width / 2))
            move.X = -move.X;
        if (CheckCollisionWallY(sprite.Width / 2))
            move.Y = -move.Y;
    }

    protected override void Compose() =>
        Object.Add(
            BoardArt
                .Piece("Swirl", "block_33_1", BoardDepth.Gauge)
                .Keep(out sprite)
                .Set<Sprite>(swirl => swirl.Alpha = 0.7f)
        );

    private static void Steer(ref float speed, ref float timer)
    {
        if ((timer -= Clock.DeltaTime) > 0)
            return;
        timer = BlackHoleMoveTimeMin + BlackHoleMoveTimeAdd * Dice.Value;
        speed = (Dice.Value - 0.5f) * BlackHoleMoveSpeed;
    }

    // Each keeps the hole on the screen, and is true when it touches an edge.
    private bool CheckCollisionWallX(float half) =>
        Math.Abs(Object.X = Math.Clamp(Object.X, half - WallX, WallX - half)) >= WallX - half;

    private bool CheckCollisionWallY(float half) =>
        Math.Abs(Object.Y = Math.Clamp(Object.Y, half - WallY, WallY - half)) >= WallY - half;
}
