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

    protected override void OnStart()
    {
        if (
            Scenes.FindAll<DatabaseManager>().All(database => database.KeptAside is null)
            && Preferences.KeptAside is null
        )
            return;
        // The record has taken back the machine's id by now, so a backup of the lost save is due if there is one.
        if (save.KeptAside is not null && mainManager is { LoadUserStatusFirst: true } backups)
            Run(OpenOnceAnswered(backups));
        else
            Open(BackupAnswer.Unasked);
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
        var databases = Scenes.FindAll<DatabaseManager>().Where(database => database.KeptAside is not null).ToList();
        // Each with the lines that its longest language takes.
        (string Key, int Lines)?[] told =
        [
            save.KeptAside is null
                ? null
                : backup switch
                {
                    BackupAnswer.Restored => ("storage.damaged.save.restored", 3),
                    BackupAnswer.Unreached => ("storage.damaged.save.unreached", 5),
                    _ => ("storage.damaged.save.afresh", 3),
                },
            databases.Any(database => database != save) ? ("storage.damaged.data", 3) : null,
            Preferences.KeptAside is null ? null : ("storage.damaged.settings", 2),
        ];
        string[] files =
        [
            .. databases
                .Select(database => database.KeptAside)
                .Append(Preferences.KeptAside)
                .OfType<string>()
                .Select(path => Path.GetRelativePath(ProfileFolder.Root, path)),
        ];

        var ok = Button("kit.ok", Tone.Go).ClosesDialog();
        StorageNotices.Open(
            Object,
            "storage.damaged.title",
            ok,
            [
                .. told.OfType<(string Key, int Lines)>().Select(text => Label(text.Key, lines: text.Lines)),
                Label("storage.damaged.kept", lines: 2),
                StorageNotices.Paths(files),
            ]
        );
    }
}
