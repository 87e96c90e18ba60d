namespace Luma;

/// <summary>Keeps one sprite at another's size times a rate.</summary>
public sealed class WidgetSpriteLinkScale : Component
{
    public Sprite? origin;
    public Sprite? target;
    public Vector2 rate = Vector2.One;

    /// <summary>Only while the layout is declared, and not during play.</summary>
    public bool editor = true;

    protected override void Compose() => WidgetUtility.Follow(target ??= Object.Get<Sprite>(), origin, rate);

    protected override void OnLateUpdate()
    {
        if (!editor)
            WidgetUtility.Follow(target, origin, rate);
    }
}
