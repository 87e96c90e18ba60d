namespace PlumTide.Dev;

/// <summary>The scenes and dialogs that runs have shown, and those that they passed by.</summary>
internal sealed class Sights
{
    public HashSet<string> Visited { get; init; } = [];
    public HashSet<string> Opened { get; init; } = [];
    public HashSet<string> Built { get; init; } = [];

    public static void Report(IReadOnlyCollection<Sights> runs)
    {
        var visits = runs.SelectMany(run => run.Visited).CountBy(scene => scene).OrderByDescending(pair => pair.Value);
        Console.WriteLine($"Scenes played: {string.Join(", ", visits.Select(pair => $"{pair.Key} {pair.Value}"))}");
        var opened = runs.SelectMany(run => run.Opened).ToHashSet();
        var missed = runs.SelectMany(run => run.Built).Except(opened).Order().ToList();
        Console.WriteLine(
            $"Dialogs opened: {opened.Count} of {opened.Count + missed.Count}. Not: {string.Join(", ", missed)}"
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
        game.Stepped += () =>
        {
            if (DialogLayer.AnyShown && front != DialogLayer.Front)
                Opened.Add(NameOf(front = DialogLayer.Front!));
        };
    }

    private static string NameOf(DialogLayer layer) => layer.Dialog.Object.Name;
}
