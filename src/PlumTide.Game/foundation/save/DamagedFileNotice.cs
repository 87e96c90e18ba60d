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
        var names = Well(
            BodyWidth,
            20 + 26 * files.Length,
            Text(string.Join('\n', files), size: 16, lines: files.Length)
        );
        var dialog = Dialog(
            "storage.damaged.title",
            Column(16, Label("storage.damaged.text", lines: 5), names, ok),
            closable: false,
            layer: Layers.SystemDialog
        );
        Object.Add(dialog.BackPresses(ok));
        dialog.Require<MessageWindow>().Open();
    }
}
