/*
 * A click runs those of the three delegates that are set, then the call by name if it has a
 * target. On and Off switch the collider and the tint together; OnClick itself checks neither.
 */
namespace Luma;

/// <summary>A button that runs callbacks and a call by name, and can be greyed out.</summary>
public sealed class WidgetButton : Component
{
    public Label? label;
    public Sprite? background;
    public Collider? targetCollider;
    public Action? clickAction;
    public Action<int>? clickActionInt;
    public Action<string>? clickActionString;
    public CallMethod? clickCallMethod;
    public int intValue;
    public string stringValue = "";

    public void OnClick()
    {
        clickAction?.Invoke();
        clickActionInt?.Invoke(intValue);
        clickActionString?.Invoke(stringValue);
        if (clickCallMethod is { target: not null })
            clickCallMethod.Call();
    }

    public void Off() => Switch(false, Color.Gray);

    public void On() => Switch(true, Color.White);

    /// <summary>
    /// Each part is optional: without a label or background, the collider is still switched.
    /// </summary>
    private void Switch(bool on, Color tint)
    {
        targetCollider?.Enabled = on;
        background?.Color = tint;
        label?.Color = tint;
    }
}
