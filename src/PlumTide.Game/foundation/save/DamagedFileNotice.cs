namespace PlumTide.Foundation;

/// <summary>Tells the player, once at launch, of saved files that could not be read and where they were put.</summary>
public sealed class DamagedFileNotice : Keeper<DamagedFileNotice>
{
    protected override void OnStart()
    {
        string[] files =
        [
            .. Scenes
                .FindAll<DatabaseManager>()
                .Select(database => database.KeptAside)
                .Append(Preferences.KeptAside)
                .OfType<string>()
                .Select(path => Path.GetRelativePath(ProfileFolder.Root, path)),
        ];
        if (files is [])
            return;

        var ok = Button("kit.ok", Tone.Go).ClosesDialog();
        StorageNotices.Open(
            Object,
            "storage.damaged.title",
            ok,
            Label("storage.damaged.text", lines: 5),
            StorageNotices.Paths(files)
        );
    }
}
