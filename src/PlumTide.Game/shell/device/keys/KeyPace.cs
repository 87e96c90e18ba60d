namespace Luma.Android;

/// <summary>Lets a key act at most once a second. Its default value lets it act at once.</summary>
internal struct KeyPace
{
    private const float Span = 1;

    private float span;

    /// <summary>To be asked once in every frame.</summary>
    public bool Allows(bool asked)
    {
        if (span > 0)
            span -= Clock.UnscaledDeltaTime;
        if (span > 0 || !asked)
            return false;
        span = Span;
        return true;
    }
}
