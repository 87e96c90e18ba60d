namespace PlumTide.Foundation;

/// <summary>
/// Holds a step that cannot be left undone, such as a stage's clear, while the disk refuses to save it. The player is
/// told why, and asked to try again; the step runs again at each answer, and what follows it runs once it is kept.
/// </summary>
public sealed class SaveAgainNotice : Keeper<SaveAgainNotice>
{
    private static SaveAgainNotice? shown;

    private MessageWindow window = null!;
    private Label cause = null!;
    private Label waiting = null!;
    private Held? held;

    /// <summary>A step is waiting for the disk.</summary>
    public static bool Waits => shown.Exists() && shown?.held is not null;

    /// <summary>
    /// Runs the step, and then what follows it. Should the disk refuse the step, which is undone by then and must
    /// put back whatever else it changed before it lets the refusal out, it waits here for the player to try again.
    /// </summary>
    /// <param name="waitingKey">The text that says what waits.</param>
    public static void Try(Action step, Action then, string waitingKey)
    {
        // A second step cannot wait beside the first, which holds the player's answer: it meets the refusal as any other.
        if (!shown.Exists() || shown is not { held: null } notice)
        {
            step();
            then();
            return;
        }
        notice.Run(new Held(step, then, waitingKey, Scenes.ActiveName));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        shown ??= this;
    }

    protected override void Compose()
    {
        var again = Button("saving.tryAgain", Tone.Go, Call(this, nameof(TryAgain)), 220);
        // Above whatever screen was waiting, and below the notice that tells of the server's refusals.
        window = StorageNotices.Unsaved(Object, again, 3, Layers.SystemDialog - 1, out cause, out waiting, out _);
    }

    protected override void OnUpdate()
    {
        // The screen that was waiting has gone, such as to the title for the server's maintenance: so has its step.
        if (held is not { } step || step.Scene == Scenes.ActiveName)
            return;
        Log.Error($"A step that waited for the disk was dropped with {step.Scene}.");
        held = null;
        window.Close();
    }

    /// <summary>The player's answer: the step that waits runs again.</summary>
    public void TryAgain()
    {
        if (held is not { } step)
            return;
        held = null;
        Run(step);
    }

    private void Run(Held step)
    {
        long commits = SaveData.Commits;
        try
        {
            step.Step();
        }
        catch (UnsavedException refused) when (refused.Undone)
        {
            // This window alone tells it, and stays, so that every answer meets the same question.
            UnsavedNotice.MeetHeld(refused);
            Hold(step, refused.Failure);
            return;
        }
        catch when (SaveData.Commits == commits)
        {
            // A fault, not a refusal, before anything of the step was kept: a player who was asked may try again.
            if (window.openFlag)
                held = step;
            throw;
        }
        catch
        {
            // A fault after some of the step was kept: it must not run again, and what follows it comes.
            Done(step);
            throw;
        }
        Done(step);
    }

    private void Done(Held step)
    {
        if (window.openFlag)
            window.Close();
        step.Then();
    }

    private void Hold(Held step, SaveFailure failure)
    {
        held = step;
        cause.Text = LocalizationCustom.Get(SaveFailures.TextKey(failure));
        waiting.Text = LocalizationCustom.Get(step.WaitingKey);
        if (!window.openFlag)
            window.Open();
        else
            // A try that met the same refusal still answers the tap.
            window.Shake();
    }

    private sealed record Held(Action Step, Action Then, string WaitingKey, string Scene);
}
