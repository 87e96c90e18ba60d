namespace PlumTide.Dev;

/// <summary>The scenes and dialogs that runs have shown, and those that they passed by.</summary>
internal sealed class Sights
{
    public HashSet<string> Visited { get; init; } = [];
    public HashSet<string> Opened { get; init; } = [];
    public HashSet<string> Built { get; init; } = [];

    /// <summary>The dialogs in front when a picture was taken; only the tour takes them.</summary>
    public HashSet<string> Pictured { get; init; } = [];

    /// <summary>How often the disk filled, and how often the player was then told that the game could not save.</summary>
    public Dictionary<string, int> Troubles { get; init; } = new() { [DiskFills] = 0, [UnsavedNotices] = 0 };

    private const string DiskFills = "disk fills";
    private const string UnsavedNotices = "unsaved notices";

    public static void Report(IReadOnlyCollection<Sights> runs)
    {
        var visits = runs.SelectMany(run => run.Visited).CountBy(scene => scene).OrderByDescending(pair => pair.Value);
        Console.WriteLine($"Scenes played: {string.Join(", ", visits.Select(pair => $"{pair.Key} {pair.Value}"))}");
        var opened = runs.SelectMany(run => run.Opened).ToHashSet();
        var missed = runs.SelectMany(run => run.Built).Except(opened).Order().ToList();
        Console.WriteLine(
            $"Dialogs opened: {opened.Count} of {opened.Count + missed.Count}. Not: {string.Join(", ", missed)}"
        );
        Console.WriteLine(
            $"Full disks: {runs.Sum(run => run.Troubles[DiskFills])} in {runs.Count(run => run.Troubles[DiskFills] > 0)} runs, "
                + $"and {runs.Sum(run => run.Troubles[UnsavedNotices])} times the player was told that the game could not save."
        );
        var pictured = runs.SelectMany(run => run.Pictured).ToHashSet();
        if (pictured.Count > 0)
            Console.WriteLine(
                $"Dialogs pictured: {pictured.Count}. Opened but not pictured: {string.Join(", ", opened.Except(pictured).Order())}"
            );
    }

    /// <summary>Takes note of everything that this launch shows from now on.</summary>
    public void Follow(GameRun game)
    {
        DialogLayer? front = null;
        Scenes.Loaded += scene =>
        {
            Visited.Add(scene.Name);
            Built.UnionWith(scene.GetAllInChildren<DialogLayer>().Select(NameOf));
        };
        bool full = false;
        int told = 0;
        game.Stepped += () =>
        {
            if (DialogLayer.AnyShown && front != DialogLayer.Front)
                Opened.Add(NameOf(front = DialogLayer.Front!));
            Troubles[DiskFills] += game.DiskIsFull && !full ? 1 : 0;
            Troubles[UnsavedNotices] += UnsavedNotice.Told - told;
            (full, told) = (game.DiskIsFull, UnsavedNotice.Told);
        };
        game.ShotTaken += _ =>
        {
            if (DialogLayer.AnyShown)
                Pictured.Add(NameOf(DialogLayer.Front!));
        };
    }

    /// <summary>A dialog's own name, or for one without a title the name of what holds it.</summary>
    private static string NameOf(DialogLayer layer) =>
        layer.Dialog.Object is { Name: "Dialog", Parent: { } holder }
            ? $"Dialog in {holder.Name}"
            : layer.Dialog.Object.Name;
}
