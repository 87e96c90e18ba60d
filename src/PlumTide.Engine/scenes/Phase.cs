namespace PlumTide.Engine;

/// <summary>The steps of a component's life.</summary>
internal enum Phase
{
    Create,
    Enable,
    Start,
    Update,
    FixedStep,
    LateUpdate,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
}
