namespace PlumTide.Prizes;

/// <summary>A ball of the wheel game: waiting, flying, or stuck in the disc by its needle.</summary>
public sealed class WheelTarget : Component
{
    public const float UsualSize = 35;

    private const float NeedleSpeed = 72;
    private const float needleHeight = 56;

    /// <summary>It is first in the queue, and at rest.</summary>
    public bool ready;
    public bool shoot;

    private Sprite ball = null!;
    private Sprite needle = null!;

    public static WheelTarget Create(SceneObject parent, string picture, float size)
    {
        var target = new WheelTarget();
        parent.Add(
            Node(
                "Ball",
                target,
                Picture("wheelgame_needle", 8, 2)
                    .Keep(out target.needle)
                    .Set<Sprite>(needle => needle.Pivot = Pivot.Bottom)
                    .Hidden(),
                Picture(picture, size, size).Keep(out target.ball)
            )
        );
        return target;
    }

    public bool Touches(WheelTarget other) =>
        Vector2.Distance(Object.ScenePosition.AsVector2(), other.Object.ScenePosition.AsVector2())
        < (ball.Width + other.ball.Width) / 2;

    /// <summary>Joins the disc, so many degrees anticlockwise from its lowest point.</summary>
    public void Stick(SceneObject disc, float degrees, float orbit)
    {
        Object.SetParent(disc);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        Object.Turned(degrees).XY = new Vector2(sin, -cos) * orbit;
        shoot = false;
        needle.Object.SetActive(true);
    }

    protected override void OnUpdate()
    {
        if (needle.Object.ActiveSelf)
            needle.Height = Math.Min(needle.Height + NeedleSpeed, needleHeight);
    }
}
