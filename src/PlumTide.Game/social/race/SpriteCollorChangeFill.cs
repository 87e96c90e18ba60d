namespace PlumTide.Social;

/// <summary>Colours a gauge by how full it is.</summary>
public sealed class SpriteCollorChangeFill : Component
{
    public required Sprite changeSprite;

    /// <summary>The stops, in ascending order.</summary>
    public required ChangeColorList[] changeColorList;

    protected override void OnLateUpdate() => changeSprite.Color = ColorAt(changeSprite.FillAmount);

    private Color ColorAt(float fill)
    {
        var below = changeColorList[0];
        if (fill <= below.changenum)
            return below.color;
        foreach (var stop in changeColorList)
        {
            if (fill <= stop.changenum)
                return Color
                    .Lerp(below.color, stop.color, (fill - below.changenum) / (stop.changenum - below.changenum))
                    .WithAlpha(stop.color.A);
            below = stop;
        }
        return below.color;
    }

    /// <summary>The colour at one fill amount.</summary>
    public readonly record struct ChangeColorList(float changenum, Color color);
}
