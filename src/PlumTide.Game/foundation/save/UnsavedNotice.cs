using SQLite;

namespace PlumTide.Foundation;

/// <summary>
/// Meets a save that the disk refuses during play: a change has been undone by then, and anything else waits in memory
/// for the next save. The player is told so, once until a save gets through again, and once more should a step be undone
/// after they were told that what they did was kept. The next step tries again.
/// </summary>
public sealed class UnsavedNotice : Component
{
    private static UnsavedNotice? shown;
    private static bool told;
    private static bool toldUndone;

    private MessageWindow window = null!;
    private Label cause = null!;
    private Label outcome = null!;

    /// <summary>How often the player has been told in this run.</summary>
    public static int Told { get; private set; }

    /// <summary>A save got through, so that the next refusal is news again.</summary>
    public static void Saved() => told = false;

    /// <summary>Takes an exception that a step let out: a save the disk refused is met here, and anything else is not.</summary>
    public static bool Meet(Exception error)
    {
        var unsaved = Find<UnsavedException>(error);
        if ((unsaved is null && Find<SQLiteException>(error) is null) || SaveFailures.Of(error) is not { } failure)
            return false;
        // A row written on its own, outside a change, wrote nothing; what its step changed in memory waits for a save.
        bool undone = unsaved?.Undone == true;
        Log.Error(
            $"The game could not save{(undone ? ", and the step was undone" : "")}: {error.GetBaseException().Message}"
        );
        Tell(failure, undone);
        return true;
    }

    protected override void OnCreate()
    {
        if (shown.Exists())
        {
            Object.Destroy();
            return;
        }
        shown = this;
        Object.Persist();
        Escapes.Meet = Meet;
        Preferences.WriteFailed = error => Tell(SaveFailures.Of(error) ?? SaveFailure.Unwritten, undone: false);
    }

    protected override void Compose()
    {
        var ok = Button("kit.ok", Tone.Go).ClosesDialog();
        var dialog = Dialog(
            "saving.title",
            Column(
                12,
                Text(size: 20, lines: 3).Keep(out cause),
                Text(size: 20, lines: 2).Keep(out outcome),
                Well(BodyWidth, 40, Text(ProfileFolder.Root, size: 14, width: BodyWidth - 20)),
                ok
            ),
            closable: false,
            layer: Layers.SystemDialog
        );
        Object.Add(dialog.BackPresses(ok));
        window = dialog.Require<MessageWindow>();
    }

    private static void Tell(SaveFailure failure, bool undone)
    {
        // That a step was undone is news to a player who has only heard that everything is kept.
        if ((told && (toldUndone || !undone)) || !shown.Exists() || shown is not { } notice)
            return;
        (told, toldUndone) = (true, undone);
        Told++;
        notice.cause.Text = LocalizationCustom.Get(
            failure switch
            {
                SaveFailure.Full => "saving.full",
                SaveFailure.ReadOnly => "saving.readOnly",
                SaveFailure.InUse => "saving.inUse",
                _ => "saving.unwritten",
            }
        );
        notice.outcome.Text = LocalizationCustom.Get(undone ? "saving.undone" : "saving.keptForNow");
        if (!notice.window.openFlag)
            notice.window.Open();
    }

    private static T? Find<T>(Exception? error)
        where T : Exception
    {
        for (; error is not null; error = error.InnerException)
            if (error is T found)
                return found;
        return null;
    }
}
