namespace PlumTide.Foundation;

/// <summary>A bar filled from 0 to 1.</summary>
public sealed class Gauge : Component
{
    public required Sprite Bar { get; init; }

    public float Value
    {
        get => Bar.FillAmount;
        set => Bar.FillAmount = value;
    }
}
