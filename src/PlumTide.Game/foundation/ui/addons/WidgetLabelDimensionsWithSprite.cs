namespace Luma;

/// <summary>Sizes a label by a sprite while the layout is declared. During play it does nothing.</summary>
public sealed class WidgetLabelDimensionsWithSprite : Component
{
    public Label? label;
    public Sprite? sprite;
    public Vector2 rate = Vector2.One;

    protected override void Compose() =>
        WidgetUtility.Follow(label ??= Object.Get<Label>(), sprite ??= Object.Get<Sprite>(), rate);
}
