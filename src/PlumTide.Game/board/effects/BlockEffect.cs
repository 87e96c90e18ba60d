namespace PlumTide.Board;

/// <summary>
/// A short-lived picture. The board holds a hidden template of each kind, and the template holds the pool of its
/// copies: one that has faded out switches itself off and is handed out again.
/// </summary>
/// <param name="startAlpha">Above 1, so that the picture stays opaque for a while.</param>
public abstract class BlockEffect<TSelf>(float startAlpha, float alphaMoveSpeed) : Component
    where TSelf : BlockEffect<TSelf>, new()
{
    private const float FreeAlpha = -10;
    private const float Nearer = -10;

    protected Sprite sprite = null!;

    private readonly List<TSelf> effectList = [];
    private float alpha;

    /// <summary>Seconds since the effect was shown.</summary>
    protected float Age => (startAlpha - alpha) / alphaMoveSpeed;

    protected virtual bool Fades => true;

    /// <summary>How many copies the pool holds.</summary>
    public int Count => effectList.Count;

    /// <summary>Whether any copy is busy.</summary>
    public bool CheckActive() => effectList.Exists(static effect => effect.Object.ActiveSelf);

    /// <summary>Adds a copy to the pool.</summary>
    public TSelf Grow()
    {
        var effect = new TSelf();
        new SceneObject(Object.Name).With(effect).Turned(Object.LocalAngle).Hidden().SetParent(Object.Parent);
        effectList.Add(effect);
        return effect;
    }

    /// <summary>Shows a free copy over an object, with its picture at rest.</summary>
    protected TSelf Show(SceneObject place, string picture)
    {
        var effect = effectList.Find(static effect => !effect.Object.ActiveSelf) ?? Grow();
        effect.alpha = startAlpha;
        effect.sprite.Name = picture;
        effect.sprite.Alpha = 1;
        Tween.Stop(effect.sprite.Object);
        effect.sprite.Object.At(0, 0).Scaled(1).Turned(0).SetActive(true);
        effect.Object.ScenePosition = place.ScenePosition;
        effect.Object.Z = Nearer;
        effect.Object.Scaled(1).SetActive(true);
        return effect;
    }

    /// <summary>Shows a free copy over a block, looking just like it.</summary>
    protected TSelf ShowLike(Block block)
    {
        var effect = Show(block.Object, block.sprite.Name);
        effect.Object.LocalScale = block.Kind.spriteScale;
        return effect;
    }

    /// <summary>Moves the picture while it can still be seen.</summary>
    protected virtual void Animate() { }

    protected override void Compose() => Object.Add(BoardArt.Piece("Picture", "", BoardDepth.Effect).Keep(out sprite));

    protected override void OnUpdate()
    {
        if (alpha <= FreeAlpha)
            Object.SetActive(false);
        bool visible = alpha > 0;
        alpha -= alphaMoveSpeed * Clock.DeltaTime;
        if (!visible)
            return;
        if (Fades)
            sprite.Alpha = alpha;
        Animate();
    }
}
