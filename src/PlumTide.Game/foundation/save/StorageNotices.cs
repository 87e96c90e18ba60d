namespace PlumTide.Foundation;

/// <summary>The pieces of the notices about the profile's files, which the player must answer before anything else.</summary>
internal static class StorageNotices
{
    /// <summary>A well that lists paths in the profile, one a line.</summary>
    public static SceneObject Paths(IReadOnlyCollection<string> paths, int linesEach = 1) =>
        Well(
            BodyWidth,
            20 + 26 * linesEach * paths.Count,
            Text(string.Join('\n', paths), size: 16, lines: linesEach * paths.Count)
        );

    /// <summary>Opens, over everything, a dialog without a close button, whose one button the back key presses too.</summary>
    public static void Open(SceneObject host, string title, SceneObject button, params IEnumerable<SceneObject> body)
    {
        var dialog = Dialog(title, Column(16, [.. body, button]), closable: false, layer: Layers.SystemDialog);
        host.Add(dialog.BackPresses(button));
        dialog.Require<MessageWindow>().Open();
    }

    /// <summary>
    /// Builds, closed, the window that tells that the disk refused a save: why, what became of the step, the folder that
    /// holds the refused file (the profile's, until it is told otherwise) and one button, which the back key presses too.
    /// </summary>
    public static MessageWindow Unsaved(
        SceneObject host,
        SceneObject button,
        int outcomeLines,
        int layer,
        out Label cause,
        out Label outcome,
        out Label folder
    )
    {
        var dialog = Dialog(
            "saving.title",
            Column(
                12,
                Text(size: 20, lines: 3).Keep(out cause),
                Text(size: 20, lines: outcomeLines).Keep(out outcome),
                Well(BodyWidth, 40, Text(ProfileFolder.Root, size: 14, width: BodyWidth - 20).Keep(out folder)),
                button
            ),
            closable: false,
            layer: layer
        );
        host.Add(dialog.BackPresses(button));
        return dialog.Require<MessageWindow>();
    }
}
