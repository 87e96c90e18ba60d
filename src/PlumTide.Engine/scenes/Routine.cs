/*
 * Start takes the first step at once and puts the routine in the running list. AdvanceAll then
 * moves each routine on when its current Wait is over. Stop only marks a routine, and the marked
 * ones are removed after the loop, so that its indices hold.
 */
namespace PlumTide.Engine;

/// <summary>Steps that a component runs over several frames, after the updates of each.</summary>
[Shared]
public sealed class Routine
{
    private static readonly List<Routine> running = [];

    private readonly Component owner;
    private readonly int ownerInterruptions;
    private readonly IEnumerator<Wait> steps;
    private long lastFrame;
    private float waited;

    private Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        ownerInterruptions = owner.Interruptions;
    }

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        running.Add(routine);
        routine.TakeStep();
        return routine;
    }

    internal static void AdvanceAll()
    {
        for (int i = 0; i < running.Count; i++)
        {
            try
            {
                running[i].Advance();
            }
            catch (Exception e)
            {
                running[i].Stop();
                Escapes.Report(e);
            }
        }
        running.RemoveAll(static routine => routine.IsDone);
    }

    private void Advance()
    {
        // A changed count means that the owner was switched off since the start, which ends the
        // routine even if the owner is on again.
        if (owner.IsDestroyed || owner.Interruptions != ownerInterruptions)
            Stop();
        if (IsDone || lastFrame == Clock.Frame)
            return;
        var wait = steps.Current;
        waited += wait.Unscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        // With a Time of 0.05 and frames of 0.02, waited goes 0.02, 0.04, 0.06, and the third
        // frame takes the step. The condition is asked only once the time is up, and a missing one
        // counts as met.
        if (waited >= wait.Time && wait.Condition?.Invoke() != false)
            TakeStep();
    }

    private void TakeStep()
    {
        lastFrame = Clock.Frame;
        waited = 0;
        if (!steps.MoveNext())
            Stop();
    }
}
