using PlumTide.Desktop;

namespace PlumTide.Dev;

/// <summary>
/// Inside the real game, does one kind of thing again and again until it is killed, and says on its output what the game
/// holds: "loaded" once the start has settled, then "state" in the frame after each change, by when the change must be on
/// the disk. Each figure comes with the way in which the act under way may move it.
/// </summary>
internal abstract class KillAct : Component
{
    /// <summary>The acts by name, in the order in which the kills take turns.</summary>
    public static readonly (string Name, Func<KillAct> Make)[] All =
    [
        ("saves", () => new Hoarder()),
        ("stage", () => new StageAct()),
        ("lesson", () => new LessonAct()),
        ("purchase", () => new PurchaseAct()),
        ("result", () => new ResultAct()),
    ];

    private const int StillFrames = 2;

    private Ledger? lastFrame;
    private Ledger? printed;
    private int stillFor;
    private bool started;

    protected static SaveData.Data Data => SaveData.instance.data;

    public static void Play(string profile, string act)
    {
        var make =
            All.FirstOrDefault(known => known.Name == act).Make ?? throw new DevException($"No act is named {act}.");
        Scenes.Loaded += scene =>
        {
            if (scene.Name == SceneName.Title && !FindRunning())
                scene.Add(Kit.Node(act, make()));
        };
        DesktopGame.Play(profile, serverAddress: null, () => new PlayWindow());
    }

    /// <summary>The figures that the game holds now, with the ways in which the act under way may move them.</summary>
    protected abstract Ledger Holding();

    /// <summary>The act itself, from a settled title on.</summary>
    protected abstract IEnumerable<Wait> Act();

    protected override void OnCreate() => Object.Persist();

    protected override void OnStart() => Run(Begin());

    protected override void OnUpdate()
    {
        // Last frame's figures, whose changes have been saved by now.
        if (started && lastFrame is not null && lastFrame.ToString() != printed?.ToString())
            Print(lastFrame);
    }

    protected override void OnLateUpdate()
    {
        var now = started ? Holding() : null;
        stillFor = now is not null && now.SameFigures(lastFrame) ? stillFor + 1 : 0;
        lastFrame = now;
    }

    /// <summary>Says at once what the game holds, for a change that the act knows to be saved.</summary>
    protected void Report() => Print(lastFrame = Holding());

    /// <summary>Waits until the figures have stood still long enough to have been reported.</summary>
    protected Wait Settled() =>
        Wait.Until(() => stillFor >= StillFrames && printed?.ToString() == lastFrame?.ToString());

    /// <summary>Taps whatever of this name, text key or caption can be tapped, once it can.</summary>
    protected static IEnumerable<Wait> Tap(string thing)
    {
        yield return Wait.Until(() => GameRun.TapPoint(thing) is not null);
        foreach (var wait in TapAt(GameRun.TapPoint(thing)!.Value))
            yield return wait;
    }

    protected static IEnumerable<Wait> Tap(SceneObject thing)
    {
        yield return Wait.Until(() => GameRun.TapPoint(thing) is not null);
        foreach (var wait in TapAt(GameRun.TapPoint(thing)!.Value))
            yield return wait;
    }

    protected static IEnumerable<Wait> TapAt(Vector2 screen)
    {
        Pointer.Press(screen);
        Pointer.Release(screen);
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
    }

    protected static IEnumerable<Wait> Drag(Vector2 from, Vector2 to)
    {
        Pointer.Press(from);
        yield return Wait.NextFrame;
        Pointer.Move(to);
        yield return Wait.NextFrame;
        Pointer.Release(to);
        yield return Wait.NextFrame;
    }

    protected static IEnumerable<Wait> CloseDialogs()
    {
        while (DialogLayer.AnyShown)
        {
            Keyboard.PressBack();
            yield return Wait.Seconds(0.6f);
        }
    }

    protected static bool CanTap(string thing) => GameRun.TapPoint(thing) is not null;

    private static bool FindRunning() => Scenes.Find<KillAct>() is not null;

    private IEnumerable<Wait> Begin()
    {
        // The first restore from the server would race with the act.
        yield return Wait.Until(() => MainManager.instance.StartUpSettled && !SceneManager2.instance.IsChanging);
        Console.WriteLine($"loaded {Holding()}");
        started = true;
        foreach (var wait in Act())
            yield return wait;
    }

    private void Print(Ledger ledger)
    {
        printed = ledger;
        Console.WriteLine($"state {ledger}");
    }
}
