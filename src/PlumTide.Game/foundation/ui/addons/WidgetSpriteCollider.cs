namespace Luma;

/// <summary>Fits a collider to a sprite's area times a rate.</summary>
public sealed class WidgetSpriteCollider : Component
{
    public Sprite? sprite;
    public Collider? collider;
    public Vector2 rate = Vector2.One;

    /// <summary>Switches the fitting off.</summary>
    public bool editor;

    protected override void Compose()
    {
        sprite ??= Object.Get<Sprite>();
        collider ??= Object.Get<Collider>();
    }

    protected override void OnUpdate()
    {
        if (!editor && sprite is not null && collider is not null)
            (collider.Center, collider.Size) = (sprite.Area.Center, sprite.Area.Size * rate);
    }
}
