namespace Luma.Android;

/// <summary>Acts on a key, late in the frame and at most once a second.</summary>
public abstract class AndroidButton : Component
{
    private KeyPace pace;
    private bool execute;

    public DeviceKey KeyCode { get; init; }

    public abstract void Execute();

    /// <summary>Acts as soon as the wait is over, where a press would be dropped.</summary>
    public void ForceExecute() => execute = true;

    protected override void OnLateUpdate()
    {
        if (!pace.Allows(execute || Keyboard.WentDown(KeyCode)))
            return;
        execute = false;
        Execute();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            pace = default;
    }
}
