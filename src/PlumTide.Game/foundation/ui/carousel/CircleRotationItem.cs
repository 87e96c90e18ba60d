namespace PlumTide.Foundation;

/// <summary>
/// One item of a <see cref="CircleRotation"/>. It sits with a collider on a sprite, whose parent is scaled and whose
/// nearest panel is moved; each item needs a panel of its own. Hiding the sprite's object takes it out of the ring.
/// </summary>
public sealed class CircleRotationItem : Component
{
    /// <summary>Its place in the ring's list.</summary>
    public int index;
    public Panel panel = null!;
    public Sprite sprite = null!;
    public SceneObject? scaleObject;

    /// <summary>An overlay that fades in as the item comes to the front.</summary>
    public Sprite? frontDisp;

    private CircleRotation? circleRotation;
    private TouchMessage? touchMessage;
    private bool dragged;

    public bool IsShown => sprite.Object.ActiveSelf;

    protected override void OnCreate()
    {
        circleRotation = Object.GetInParents<CircleRotation>();
        panel ??= Object.GetInParents<Panel>() ?? throw new InvalidOperationException($"{Object.Path} has no panel.");
        sprite ??= Object.Require<Sprite>();
        scaleObject ??= Object.Parent;
        touchMessage = Object.Get<TouchMessage>();
        touchMessage?.onClickFlag = false;
    }

    private void OnPress(bool isDown)
    {
        dragged &= !isDown;
        circleRotation?.OnPress(isDown);
    }

    private void OnDrag(Vector2 delta)
    {
        // The item moves with the finger, so a short turn of the ring would pass for a click.
        dragged |= circleRotation is { onlyMode: false };
        circleRotation?.OnDrag(delta);
    }

    private void OnClick()
    {
        if (dragged)
            return;
        Log.Info("押されましたー" + Object.Name);
        touchMessage?.OnClickExecute();
    }
}
