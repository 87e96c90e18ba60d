namespace Luma;

/// <summary>A click switches another component on, or off.</summary>
public sealed class WidgetButtonEnabled : Component
{
    public Component? targetComponent;
    public bool _enabled;

    private void OnClick() => targetComponent?.Enabled = _enabled;
}
