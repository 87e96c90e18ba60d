using static PlumTide.Shell.MainManager;

namespace PlumTide.Foundation;

/// <summary>
/// Tells the player, once at launch, of saved files that could not be read, where they were put, and what became of
/// what they held. A save set aside is told of once the server has said whether it keeps a backup of it.
/// </summary>
public sealed class DamagedFileNotice : Keeper<DamagedFileNotice>
{
    // Long enough for the server's answer on a slow line; a player is not kept waiting for it past that.
    private const float Patience = 8;

    /// <summary>The player's save, which alone of the databases holds their progress.</summary>
    public required DatabaseManager save;

    /// <summary>Asks the server for the backup of a save that was set aside; none where nothing is asked of it.</summary>
    public MainManager? mainManager;

    // What the player is still to be told, kept with the settings from the moment each file is set aside until the
    // notice opens, so that a game killed meanwhile, while it takes the save back from the server say, tells it next time.
    private const string OwedKey = "DamagedFilesOwed";

    // The server's answer about the backup of the save that is owed, kept beside it from the step that applies the
    // restore, whose end the same write of the settings records: a game killed before the player has read the notice
    // tells the same at the next start, which asks the server no more.
    private const string AnswerKey = "DamagedSaveBackup";

    private enum Kind
    {
        Save,
        Data,
        Settings,
    }

    private List<(Kind Kind, string File)> owed = [];

    /// <summary>Notes with the settings, at once, a database that has just been set aside.</summary>
    public static void OweDatabase(string keptAside) => OweAtOnce(Kind.Data, keptAside);

    /// <summary>Notes with the settings, at once, the settings file that has just been set aside.</summary>
    public static void OweSettings(string keptAside) => OweAtOnce(Kind.Settings, keptAside);

    /// <summary>Notes the server's answer about the backup beside what is owed, if anything is.</summary>
    public static void Answered(BackupAnswer answer)
    {
        if (answer is BackupAnswer.Restored or BackupAnswer.None && Preferences.GetString(OwedKey) != "")
            Preferences.SetString(AnswerKey, answer.ToString());
    }

    // A database is noted as data: the one the save was set aside from is known by its place when the notice starts.
    private static void OweAtOnce(Kind kind, string keptAside)
    {
        string file = Path.GetRelativePath(ProfileFolder.Root, keptAside);
        string[] lines = Preferences.GetString(OwedKey).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        foreach (string line in lines)
            if (line.Split(':', 2) is [_, var noted] && noted == file)
                return;
        Preferences.SetString(OwedKey, string.Join('\n', [.. lines, $"{kind}:{file}"]));
        Preferences.Save();
    }

    // Loops rather than queries: every start runs this, and queries over the kinds would be compiled as it waits.
    protected override void OnStart()
    {
        owed = [.. Earlier()];
        Owe(Kind.Save, save.KeptAside);
        foreach (var database in Scenes.FindAll<DatabaseManager>())
            if (database != save)
                Owe(Kind.Data, database.KeptAside);
        Owe(Kind.Settings, Preferences.KeptAside);
        if (owed.Count == 0)
            return;
        Preferences.SetString(OwedKey, string.Join('\n', owed.Select(entry => $"{entry.Kind}:{entry.File}")));
        Preferences.Save();
        // The record has taken back the machine's id by now, so a backup of the lost save is due if there is one.
        if (owed.Any(entry => entry.Kind == Kind.Save) && mainManager is { LoadUserStatusFirst: true } backups)
            Run(OpenOnceAnswered(backups));
        else
            Open(
                Enum.TryParse<BackupAnswer>(Preferences.GetString(AnswerKey), out var answered)
                    ? answered
                    : BackupAnswer.Unasked
            );
    }

    private void Owe(Kind kind, string? path)
    {
        if (path is null)
            return;
        string file = Path.GetRelativePath(ProfileFolder.Root, path);
        int noted = owed.FindIndex(entry => entry.File == file);
        if (noted < 0)
            owed.Add((kind, file));
        else
            owed[noted] = (kind, file);
    }

    /// <summary>
    /// What was set aside and not yet told, by this start or an earlier one, of the files still where they were put. A
    /// database kept aside from the save's own place is the save.
    /// </summary>
    private IEnumerable<(Kind, string)> Earlier()
    {
        string saveFile = Path.GetRelativePath(ProfileFolder.Root, Path.GetFullPath(save.WorkingPath));
        foreach (string line in Preferences.GetString(OwedKey).Split('\n', StringSplitOptions.RemoveEmptyEntries))
            if (
                line.Split(':', 2) is [var kind, var file]
                && Enum.TryParse<Kind>(kind, out var known)
                && Path.Exists(Path.Combine(ProfileFolder.Root, file))
            )
                yield return (
                    known == Kind.Data && file.StartsWith(saveFile + ".", StringComparison.Ordinal) ? Kind.Save : known,
                    file
                );
    }

    private IEnumerable<Wait> OpenOnceAnswered(MainManager backups)
    {
        float giveUpAt = Clock.UnscaledTime + Patience;
        yield return Wait.Until(() =>
            backups.Backup is not (BackupAnswer.Unasked or BackupAnswer.Asking) || Clock.UnscaledTime >= giveUpAt
        );
        Open(backups.Backup is BackupAnswer.Asking or BackupAnswer.Unasked ? BackupAnswer.Unreached : backups.Backup);
    }

    private void Open(BackupAnswer backup)
    {
        bool Has(Kind kind) => owed.Any(entry => entry.Kind == kind);
        // Each with the lines that its longest language takes.
        (string Key, int Lines)?[] told =
        [
            !Has(Kind.Save)
                ? null
                : backup switch
                {
                    BackupAnswer.Restored => ("storage.damaged.save.restored", 3),
                    BackupAnswer.Unreached => ("storage.damaged.save.unreached", 5),
                    _ => ("storage.damaged.save.afresh", 3),
                },
            Has(Kind.Data) ? ("storage.damaged.data", 3) : null,
            Has(Kind.Settings) ? ("storage.damaged.settings", 2) : null,
        ];

        // Told only once the player has closed it: a game killed while it shows tells it again.
        var ok = Button("kit.ok", Tone.Go).ClosesDialog().OnClick(Told);
        StorageNotices.Open(
            Object,
            "storage.damaged.title",
            ok,
            [
                .. told.OfType<(string Key, int Lines)>().Select(text => Label(text.Key, lines: text.Lines)),
                Label("storage.damaged.kept", lines: 2),
                StorageNotices.Paths([.. owed.Select(entry => entry.File)]),
            ]
        );
    }

    private static void Told()
    {
        Preferences.DeleteKey(OwedKey);
        Preferences.DeleteKey(AnswerKey);
    }
}
