/*
 * Press and drag events drive two scale animations through one flag, tapEnable. A press plays the
 * squash and sets the flag; a release or a drag off the object plays the spring and clears it, so
 * whichever of the two comes second does nothing.
 */
namespace PlumTide.Foundation;

/// <summary>Squashes its object while it is pressed, and lets it spring back once.</summary>
public sealed class ButtonTapAnimation : Component
{
    private const float PressedScale = 0.9f;

    private static readonly AnimationState downAnim = Scaling(
        "Anime/ButtonDownAnimation",
        0.06f,
        new Curve((0, 1), (1, PressedScale))
    );
    /// <summary>
    /// Starts at PressedScale, where the squash ends, so a full press passes into it without a
    /// jump: 0.9, then 1.06 halfway, then 1.
    /// </summary>
    private static readonly AnimationState tapAnim = Scaling(
        "Anime/ButtonTapAnimation",
        0.2f,
        new Curve((0, PressedScale), (0.5f, 1.06f), (1, 1))
    );

    private AnimationPlayer anim = null!;
    /// <summary>
    /// True from a press until its spring has been started.
    /// </summary>
    private bool tapEnable;

    public void TapAnimation()
    {
        if (tapEnable)
            anim.Play(tapAnim.Name);
        tapEnable = false;
    }

    protected override void Compose()
    {
        anim = Utility.GetComponentCreateIfMissing<AnimationPlayer>(Object);
        // Both states must be registered here, since they are later played by name.
        anim.States.AddRange([downAnim, tapAnim]);
    }

    protected override void OnEnable()
    {
        // A button that was hidden by its own click would otherwise come back squashed.
        if (anim.Current is not null)
            Object.Scaled(1);
        anim.Stop();
    }

    private static AnimationState Scaling(string name, float seconds, Curve scale) =>
        new(name, seconds, (button, time) => button.Scaled(scale.Evaluate(time)));

    private void DownAnimation()
    {
        if (!tapEnable)
            anim.Play(downAnim.Name);
        tapEnable = true;
    }

    private void OnPress(bool isDown)
    {
        if (isDown)
            DownAnimation();
        else
            TapAnimation();
    }

    private void OnDragOut() => TapAnimation();
}
