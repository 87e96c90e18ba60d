namespace PlumTide.Shell;

/// <summary>One drop of a <see cref="Rain"/>.</summary>
public sealed class RainDrop : Component
{
    public float speed;
}
