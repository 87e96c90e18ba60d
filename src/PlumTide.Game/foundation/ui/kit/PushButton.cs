namespace PlumTide.Foundation;

/// <summary>The feel of a button: its face sinks under the pointer and springs back.</summary>
public sealed class PushButton : Component
{
    private const float SunkScale = 0.93f;
    private const float UnavailableOpacity = 0.45f;

    /// <summary>An unavailable button is faint and ignores clicks.</summary>
    public bool Available
    {
        get;
        set
        {
            field = value;
            Face.Opacity = value ? 1 : UnavailableOpacity;
            Object.Require<TouchMessage>().onClickFlag = value;
            Object.Require<Collider>().ShowsHand = value;
        }
    } = true;

    private SceneObject Face => Object.Children[0];

    /// <summary>Recolours a kit button and its caption's edge.</summary>
    public void SetTone(Tone tone)
    {
        Face.Require<Sprite>().Name = tone.Sprite("button");
        Face.GetInChildren<Label>()?.OutlineColor = tone.Shade();
    }

    protected override void OnDisable()
    {
        Tween.Stop(Face);
        Face.LocalScale = Vector3.One;
    }

    private void OnPress(bool down)
    {
        if (down && Available)
            Tween.ScaleTo(Face, SunkScale, 0.05f).Unscaled();
        else
            Tween.ScaleTo(Face, 1, 0.22f).Eased(Ease.OutBack).Unscaled();
    }
}
