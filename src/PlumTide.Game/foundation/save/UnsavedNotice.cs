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

    // The outcomes of the server's refusals told, and the paths that it refused, since it last took one of those again.
    // Any other answer may have written nothing, and so says nothing of the server's disk.
    private static readonly HashSet<string> toldOfServer = [];
    private static readonly HashSet<string> refusedPaths = [];

    private MessageWindow window = null!;
    private Label cause = null!;
    private Label outcome = null!;
    private Label folder = null!;
    private UILocalizeCustom title = null!;

    // Whether the window tells of the server's refusal rather than of the game's own.
    private bool tellingOfServer;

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
        if (shown.Exists() && shown is { tellingOfServer: false, window.openFlag: true } notice)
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
    /// The player is told why, where, and what became of the step: a request that nobody waits for only told the server
    /// of what the game had done, which the game keeps all the same; one that a handler waits for gives or spends
    /// nothing. Each is told once until the server takes a request that it refused before, and never over the game's
    /// own refusal, which matters more.
    /// </summary>
    /// <param name="awaited">Whether a handler waits for the reply, to give or spend on it.</param>
    public static void MeetServer(WebRequest reply, bool awaited)
    {
        string path = Uri.TryCreate(reply.Url, UriKind.Absolute, out var url) ? url.AbsolutePath : reply.Url;
        if (!reply.Headers.GetValueOrDefault("STATUS", "").Contains(" 507 "))
        {
            if (reply.Error is null && refusedPaths.Contains(path))
            {
                toldOfServer.Clear();
                refusedPaths.Clear();
            }
            return;
        }
        if (JsonMapper.Read<ServerRefusal>(reply.Text) is not { } refusal)
            return;
        var cause = SQLiteException.New((SQLite3.Result)refusal.sqlite, refusal.error ?? "");
        Log.Error($"The game's server could not keep {reply.Url}: {cause.Message}");
        refusedPaths.Add(path);
        // While the game's own saves are refused, its own notice has told what became of the step.
        string outcome = (awaited, Refusing) switch
        {
            (true, false) => "saving.serverGaveNothing",
            (true, true) => "saving.serverUnkept",
            (false, false) => "saving.serverNoted",
            (false, true) => "saving.serverNotedToo",
        };
        if (
            toldOfServer.Contains(outcome)
            || shown.Exists() && shown is { tellingOfServer: false, window.openFlag: true }
        )
            return;
        var server = Platform.Get<ServerAddress>();
        var failure = SaveFailures.OfDatabase(refusal.sqlite, server.Folder);
        if (Tell(failure, outcome, once: false, server.Folder ?? server.Base))
            toldOfServer.Add(outcome);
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
        window = StorageNotices.Unsaved(Object, ok, 3, Layers.SystemDialog, out cause, out outcome, out folder);
        title = window.Object.Find("Window/Ribbon")!.GetInChildren<UILocalizeCustom>()!;
    }

    /// <param name="once">Whether the player is then not told again until a save gets through.</param>
    /// <param name="server">Where the game's server keeps its data, for its own refusal; none for the game's.</param>
    /// <returns>Whether the player was told.</returns>
    private static bool Tell(SaveFailure failure, string outcome, bool once = true, string? server = null)
    {
        // That a step was undone is news to a player who has only heard that everything is kept.
        bool undone = outcome == "saving.undone";
        if ((once && told && (toldUndone || !undone)) || !shown.Exists() || shown is not { } notice)
            return false;
        if (once)
            (told, toldUndone) = (true, undone);
        Told++;
        notice.tellingOfServer = server is not null;
        notice.title.key = server is null ? "saving.title" : "saving.serverTitle";
        notice.title.OnLocalize();
        notice.cause.Text = LocalizationCustom.Get(SaveFailures.TextKey(failure, ofServer: server is not null));
        notice.outcome.Text = LocalizationCustom.Get(outcome);
        notice.folder.Text = server ?? ProfileFolder.Root;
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
