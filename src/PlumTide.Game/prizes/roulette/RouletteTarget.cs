namespace PlumTide.Prizes;

/// <summary>One cell of a prize wheel. Its prize stays upright however the wheel is turned or tilted.</summary>
public sealed class RouletteTarget : Component
{
    public const float Radius = 180;

    public SceneObject itemObject = null!;
    public RewardIcon itemSprite = null!;
    public Sprite frameSprite = null!;

    private SceneObject spoke = null!;

    /// <summary>Where the cell begins, in turns anticlockwise from the top.</summary>
    public float Start { get; private set; }

    public float End { get; private set; }

    /// <summary>Every cell is filled from the top to its own end, and the earlier ones cover the later.</summary>
    public void Place(int index, float start, float end, float distance)
    {
        (Start, End) = (start, end);
        (frameSprite.FillAmount, frameSprite.Depth) = (end, -(index + 1));
        spoke.LocalAngle = start * 360;
        var (sin, cos) = MathF.SinCos((start + end) / 2 * MathF.Tau);
        itemObject.XY = new Vector2(-sin, cos) * distance;
    }

    public void StandUp(float wheelAngle, float tilt, float scale) =>
        itemObject.Turned(-wheelAngle).Scaled(scale, scale / tilt);

    protected override void Compose() =>
        Object.Add(
            Picture("roulette_sector", 2 * Radius, 2 * Radius)
                .Tinted(Color.Hex(0xFFE08A))
                .Keep(out frameSprite)
                .Set<Sprite>(sector => (sector.Fill, sector.InvertFill) = (Fill.Radial, true)),
            spoke = Node("Spoke", Picture("roulette_spoke").At(0, Radius / 2)),
            itemObject = Node("Prize", ShopKit.Reward(56).Keep(out itemSprite)).At(0, 0, -1)
        );
}
