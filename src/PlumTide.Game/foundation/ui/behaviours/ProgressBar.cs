/*
 * Turns the object by elapsed time while a flag is set; starting sets the flag, and clearing it
 * leaves the angle where it stopped.
 */
namespace PlumTide.Foundation;

/// <summary>Spins its object clockwise while something is awaited.</summary>
public sealed class ProgressBar : Component
{
    /// <summary>Turns a second.</summary>
    private const float SPEED = -1;

    private bool start;

    public void InitStart() => start = true;

    public void ReStart() => InitStart();

    public void Stop() => start = false;

    public void Finish() => Stop();

    protected override void OnStart() => InitStart();

    protected override void OnUpdate()
    {
        // A frame of 0.1 seconds takes 36 degrees off the angle.
        if (start)
            Object.LocalAngle += SPEED * 360 * Clock.DeltaTime;
    }
}
