namespace PlumTide.Harness;

/// <summary>The real game from launch to quit, without a window, offering what a player has.</summary>
public sealed partial class GameRun
{
    public const string StartScene = "Start";

    private static readonly TimeSpan frameLength = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);

    private readonly DrawList picture = new();
    private bool crashed;

    private GameRun(PlayProfile profile)
    {
        Profile = profile;
        Device = new TestDevice(World.Country);
    }

    /// <summary>Raised before every frame, once its requests are answered and its time has passed.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Raised by <see cref="Shot"/> with the picture's name.</summary>
    public event Action<string>? ShotTaken;

    /// <summary>Raised when the run is over, however it ended.</summary>
    public event Action? Ended;

    public PlayProfile Profile { get; }

    public PlayWorld World => Profile.World;

    public TestDevice Device { get; }
    public TestNetwork Network => World.Network;

    /// <summary>Every line of the developer log so far.</summary>
    public List<string> LogLines { get; } = [];

    /// <summary>How long the run waits between frames for an open request. Zero lets replies come when they come.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(30);

    public string Scene => Scenes.ActiveName;

    /// <summary>Plays a script as a new player in a world of its own.</summary>
    public static void Play(Action<GameRun> script, int seed = 1)
    {
        using var world = new PlayWorld(seed);
        world.Play(script);
    }

    /// <summary>Plays a script on an empty stage: no scene, no save store and no server.</summary>
    public static void PlayBare(Action<GameRun> script, int seed = 1)
    {
        using var world = new PlayWorld(seed, online: false);
        world.Play(script, firstScene: null);
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            WebRequest.WaitForOpen(Patience);
            WebRequest.Latency = Network.Latency;
            World.Pass(frameLength);
            Stepping?.Invoke();
            Loop.Step();
            if (Loop.QuitRequested)
                Loop.Quit();
            Stepped?.Invoke();
            ThrowFaults();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * Clock.FramesPerSecond));

    /// <summary>Steps until something is so, and fails if it is not within the given game seconds.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryWaitUntil(condition, seconds))
            throw Failure($"Waited {seconds} s in vain for {what}.");
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (int left = (int)(seconds * Clock.FramesPerSecond); !condition(); left--)
        {
            if (left <= 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Waits until a scene is loaded and has had time to fade in.</summary>
    public void WaitForScene(string name)
    {
        WaitUntil(() => Scene == name, what: $"the scene {name}");
        Wait(1);
    }

    /// <summary>Waits until the title is up and the start-up replies are in, so that a touch takes the player on.</summary>
    public void WaitForSettledTitle() =>
        WaitUntil(() => Scene == SceneName.Title && MainManager.instance.StartUpSettled, what: "a settled title");

    /// <summary>Puts a tree into the active scene and lets it start.</summary>
    public SceneObject Show(SceneObject tree)
    {
        tree.SetParent(null);
        Step();
        return tree;
    }

    /// <summary>Draws the screen, which finds missing pictures and labels that do not fit. A tour keeps the picture.</summary>
    public void Shot(string name)
    {
        picture.Build();
        ShotTaken?.Invoke(name);
        ThrowFaults();
    }

    public void Minimise()
    {
        Loop.SetPaused(true);
        ThrowFaults();
    }

    public void Resume()
    {
        Loop.SetPaused(false);
        Step();
    }

    /// <summary>Minimises the game, and comes back after some time.</summary>
    public void Leave(TimeSpan time)
    {
        Minimise();
        WebRequest.WaitForOpen(Patience);
        World.Pass(time);
        Resume();
    }

    /// <summary>Makes the run end as if the process were killed: no quit step follows the script.</summary>
    public void Crash() => crashed = true;

    internal static void Host(PlayProfile profile, int seed, string? firstScene, Action<GameRun> script)
    {
        var game = new GameRun(profile);
        try
        {
            game.Launch(seed, firstScene, script);
            script(game);
            if (!game.crashed)
                Loop.Quit();
            WebRequest.WaitForOpen(game.Patience);
            game.ThrowFaults();
        }
        finally
        {
            game.Ended?.Invoke();
            LetGoOfFiles();
        }
    }

    /// <summary>
    /// A run that quit has closed its databases already. One that was killed or broke off skipped the quit step, and is
    /// let go of as a killed process is: its files are closed, and nothing more is saved.
    /// </summary>
    private static void LetGoOfFiles()
    {
        foreach (var database in Scenes.FindAll<DatabaseManager>())
            database.Close();
        foreach (var database in Scenes.FindAll<Luma.SQLite.SingleDatabaseSQLiteManager>())
            database.Close();
    }

    private void Launch(int seed, string? firstScene, Action<GameRun> script)
    {
        Log.Strict = true;
        Log.Sink = LogLines.Add;
        if (World.Disk is { } disk)
            Unwritable.Disk = disk;
        Loop.Start(
            new Launch(Profile.Folder)
            {
                Checks = [() => World.CheckAtLaunch?.Invoke(Profile.Folder), GameHost.CheckProfile],
                KeptChange = GameHost.KeptChange,
                KeptAside = GameHost.KeptAside,
                Seed = seed,
                WallClock = World.Time,
                SceneSources = [typeof(GameHost).Assembly, typeof(GameRun).Assembly, script.Method.Module.Assembly],
            }
        );
        var line = Network.Connect(World.GreetsWithPrizes);
        Ended += line.Dispose;
        Platform.Provide(line);
        GameHost.Provide(Device, World.ServerAddress, World.OwnServerFolder);
        Platform.Provide(Device.Plugin(Platform.Get<IPlugin>()));
        if (!World.NewsIsUnread)
            Preferences.SetInt(InformationManager.SeenKey, 1);
        SilenceStampNotices();
        World.OnLaunch?.Invoke(this);
        if (firstScene is null)
            return;
        Scenes.Load(firstScene);
        Step();
    }

    private void ThrowFaults()
    {
        World.ThrowServerFault();
        if (Log.Faults.Count > 0)
            throw Failure(string.Join('\n', Log.TakeFaults().Distinct()));
    }

    private PlayException Failure(string message) =>
        new($"{message}\n(scene \"{Scene}\", frame {Clock.Frame}, seed {World.Seed})");
}
