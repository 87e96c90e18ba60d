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
    private static bool toldOfServer;

    private const string ServerUnkept = "saving.serverUnkept";

    private MessageWindow window = null!;
    private Label cause = null!;
    private Label outcome = null!;

    // The text of the outcome shown last.
    private string? telling;

    /// <summary>How often the player has been told in this run.</summary>
    public static int Told { get; private set; }

    /// <summary>A save got through, so that the next refusal is news again.</summary>
    public static void Saved() => told = false;

    /// <summary>The disk has refused a save that the player was told of, and none has got through since.</summary>
    public static bool Refusing => told;

    /// <summary>Takes an exception that a step let out: a save the disk refused is met here, and anything else is not.</summary>
    public static bool Meet(Exception error) => Meet(error, asked: false);

    /// <summary>
    /// Takes a refusal that a window of its own tells, such as <see cref="SaveAgainNotice"/>, which holds the step for the
    /// player to try again. It counts as told, once until a save gets through, and this notice does not open over that
    /// window: should it be open already, it gives way, since that window names the same cause.
    /// </summary>
    public static void MeetHeld(UnsavedException refused)
    {
        Log.Error(
            $"The game could not save, and the step waits to be tried again: {refused.GetBaseException().Message}"
        );
        if (!told)
            Told++;
        (told, toldUndone) = (true, true);
        if (shown.Exists() && shown is { telling: not ServerUnkept, window.openFlag: true } notice)
            notice.window.Close();
    }

    /// <param name="asked">
    /// Whether the player's own press let it out, from a window that stays open to be tried again. Once they have been
    /// told, that window answers each such press with a shake, so that a try that met the same refusal is not silent.
    /// </param>
    private static bool Meet(Exception error, bool asked)
    {
        var unsaved = Find<UnsavedException>(error);
        if ((unsaved is null && Find<SQLiteException>(error) is null) || SaveFailures.Of(error) is not { } failure)
            return false;
        // Rows are written inside a save or a change, which undo them whole. An error of the database alone comes from a
        // write outside them, a fault that the rows report; nothing holds what it failed to write, so none is kept.
        bool undone = unsaved?.Undone ?? true;
        Log.Error(
            $"The game could not save{(undone ? ", and the step was undone" : "")}: {error.GetBaseException().Message}"
        );
        if (!Tell(failure, undone ? "saving.undone" : "saving.keptForNow") && undone && asked)
            DialogLayer.Front?.Dialog.Shake();
        return true;
    }

    /// <summary>
    /// Takes a reply in which the game's server says that its disk refused the request, of which it then kept nothing.
    /// The player is told why, once until the server takes a request again.
    /// </summary>
    public static void MeetServer(WebRequest reply)
    {
        if (!reply.Headers.GetValueOrDefault("STATUS", "").Contains(" 507 "))
        {
            toldOfServer &= reply.Error is not null;
            return;
        }
        if (JsonMapper.Read<ServerRefusal>(reply.Text) is not { } refusal)
            return;
        var cause = SQLiteException.New((SQLite3.Result)refusal.sqlite, refusal.error ?? "");
        Log.Error($"The game's server could not keep {reply.Url}: {cause.Message}");
        if (toldOfServer)
            return;
        toldOfServer = true;
        Tell(SaveFailures.Of(cause) ?? SaveFailure.Unwritten, ServerUnkept, once: false);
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
        // What escapes comes from the player's own presses, or from a screen's own doing while they look at it.
        Escapes.Meet = error => Meet(error, asked: true);
        Preferences.WriteFailed = error => Tell(SaveFailures.Of(error) ?? SaveFailure.Unwritten, "saving.keptForNow");
    }

    protected override void Compose()
    {
        var ok = Button("kit.ok", Tone.Go).ClosesDialog();
        window = StorageNotices.Unsaved(Object, ok, 2, Layers.SystemDialog, out cause, out outcome);
    }

    /// <param name="once">Whether the player is then not told again until a save gets through.</param>
    /// <returns>Whether the player was told.</returns>
    private static bool Tell(SaveFailure failure, string outcome, bool once = true)
    {
        // That a step was undone is news to a player who has only heard that everything is kept.
        bool undone = outcome == "saving.undone";
        if ((once && told && (toldUndone || !undone)) || !shown.Exists() || shown is not { } notice)
            return false;
        if (once)
            (told, toldUndone) = (true, undone);
        Told++;
        notice.cause.Text = LocalizationCustom.Get(SaveFailures.TextKey(failure));
        notice.outcome.Text = LocalizationCustom.Get(notice.telling = outcome);
        if (!notice.window.openFlag)
            notice.window.Open();
        return true;
    }

    private sealed record ServerRefusal(string? error, int sqlite);

    private static T? Find<T>(Exception? error)
        where T : Exception
    {
        for (; error is not null; error = error.InnerException)
            if (error is T found)
                return found;
        return null;
    }
}
