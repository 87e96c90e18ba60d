namespace PlumTide.Foundation;

/// <summary>On a dialog's window: lifts it above the dialogs already shown, and fades its dimmer with it.</summary>
public sealed class DialogLayer : Component
{
    private const float DimmerFadeTime = 0.18f;

    private static readonly List<DialogLayer> shown = [];

    /// <summary>The dialog in front of all others, if any is shown.</summary>
    public static DialogLayer? Front => shown.MaxBy(static layer => layer.Panel.Depth);

    public static bool AnyShown => shown.Count > 0;

    public required MessageWindow Dialog { get; init; }

    public required int BaseDepth { get; init; }

    /// <summary>What the back key presses; none means that the dialog must be answered.</summary>
    public SceneObject? BackButton { get; set; }

    private Panel Panel => Dialog.Object.Require<Panel>();

    /// <summary>Presses the back button, if a player could press it now.</summary>
    public void Back()
    {
        if (
            BackButton is { ActiveInHierarchy: true }
            && !Tween.IsRunning(Object)
            && Dialog.endMyFillter is not { ActiveSelf: true }
        )
            BackButton.Send(PointerEvents.OnClick);
    }

    protected override void OnEnable()
    {
        Panel.Depth =
            shown.Where(other => other.BaseDepth == BaseDepth).Max(other => (int?)other.Panel.Depth + 1) ?? BaseDepth;
        shown.Add(this);
        Dialog.fillter?.Opacity = 0;
    }

    protected override void OnDisable() => shown.Remove(this);

    protected override void OnLateUpdate()
    {
        bool leaving = !Dialog.openFlag && Tween.IsRunning(Object);
        Dialog.fillter?.Opacity += (leaving ? -1 : 1) * Clock.UnscaledDeltaTime / DimmerFadeTime;
    }
}
