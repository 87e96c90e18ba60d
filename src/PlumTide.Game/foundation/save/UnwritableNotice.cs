namespace PlumTide.Foundation;

/// <summary>
/// Tells the player, in place of the game, which part of the profile could not be written at the start, where and why,
/// and quits. The run writes nothing, so the files stay as they were.
/// </summary>
public sealed class UnwritableNotice : Component
{
    protected override void OnStart()
    {
        var fault =
            Unwritable.Found ?? throw new InvalidOperationException("The profile was written to without fault.");
        // On a first start the language follows the country; it is only held in memory, as nothing is written.
        Global.country = Utility.CountryCode ?? "";
        MainManager.InitLanguage();
        var quit = Button("unwritable.quit", Tone.Go).OnClick(Loop.RequestQuit);
        StorageNotices.Open(
            Object,
            "unwritable.title",
            quit,
            Label($"unwritable.what.{fault.What}", lines: 2),
            StorageNotices.Paths([fault.Folder], linesEach: 2),
            Label($"unwritable.why.{fault.Why}", lines: 5)
        );
    }
}
