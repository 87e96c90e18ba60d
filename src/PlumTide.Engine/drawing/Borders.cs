namespace PlumTide.Engine;

/// <summary>The edges of a nine-slice picture that keep their size when it is stretched.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => this == default;
}
