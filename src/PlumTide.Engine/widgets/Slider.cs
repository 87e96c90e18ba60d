namespace PlumTide.Engine;

/// <summary>A value from 0 to 1 that follows the pointer along a bar.</summary>
public sealed class Slider : Component
{
    /// <summary>Filled up to the value; its width is the thumb's travel.</summary>
    public required Sprite Bar { get; init; }

    public required SceneObject Thumb { get; init; }

    /// <summary>Runs when the player has moved the slider.</summary>
    public Action<float>? Changed { get; set; }

    /// <summary>Runs when the player lets go.</summary>
    public Action? Released { get; set; }

    public float Value
    {
        get => Bar.FillAmount;
        set
        {
            Bar.FillAmount = value;
            Thumb.X = (Value - 0.5f) * Bar.Width;
        }
    }

    private void OnPress(bool down)
    {
        if (down)
            OnDrag();
        else
            Released?.Invoke();
    }

    private void OnDrag()
    {
        float before = Value;
        Value = Object.FromScene(Camera.Of(Object).ScreenToScene(Pointer.Position)).X / Bar.Width + 0.5f;
        if (Value != before)
            Changed?.Invoke(Value);
    }
}
