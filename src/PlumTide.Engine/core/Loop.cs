using System.Globalization;

namespace PlumTide.Engine;

/// <summary>The main loop. Its host, a window or a test, calls <see cref="Step"/> sixty times a game second.</summary>
public static class Loop
{
    private static float fixedStepsDue;

    public static bool IsPaused { get; private set; }

    /// <summary>The game asked to end; the host then calls <see cref="Quit"/>.</summary>
    public static bool QuitRequested { get; private set; }

    public static bool HasQuit { get; private set; }

    public static void Start(Launch launch)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Clock.Source = launch.WallClock;
        if (launch.Seed is int seed)
            Dice.Seed(seed);
        // Finding the scenes reads nothing of the profile, and takes a good while: it goes on beside the checks.
        var registering = Task.Run(() =>
        {
            foreach (var assembly in launch.SceneSources)
                Scenes.Register(assembly);
        });
        ProfileFolder.Open(launch.ProfileFolder);
        Preferences.Open(Path.Combine(ProfileFolder.Root, "preferences.json"));
        // Everything that the run writes is checked before anything is, so that a profile it cannot use stays as it was.
        foreach (var check in launch.Checks)
            check();
        Preferences.CheckWritable();
        ProfileFolder.Make();
        string? keptAside = Preferences.KeepUnreadableAside();
        Preferences.SettleDraft(launch.KeptChange);
        if (keptAside is not null)
            launch.KeptAside?.Invoke(keptAside);
        SoundBank.ReadAhead();
        registering.GetAwaiter().GetResult();
    }

    /// <summary>Runs one frame.</summary>
    public static void Step()
    {
        if (IsPaused || HasQuit)
            return;

        Clock.Advance();
        Scenes.FinishLoads();
        WebRequest.DeliverReplies();
        Lifecycle.StartPending();
        Scenes.ReadAheadStarted();
        ReadInput();
        for (fixedStepsDue += Clock.TimeScale; fixedStepsDue >= 1; fixedStepsDue--)
            Lifecycle.Run(Phase.FixedStep);
        Lifecycle.Run(Phase.Update);
        Routine.AdvanceAll();
        Tween.AdvanceAll();
        Lifecycle.StartPending();
        Lifecycle.Run(Phase.LateUpdate);
        Lifecycle.DestroyPending();
        Preferences.Save();
    }

    /// <summary>Stops or resumes the frames, and tells every running component.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused || HasQuit)
            return;
        IsPaused = paused;
        Lifecycle.Run(paused ? Phase.Pause : Phase.Resume);
        Preferences.Save();
    }

    public static void RequestQuit() => QuitRequested = true;

    /// <summary>Ends the run: the quit step, once, and then every object's destruction.</summary>
    public static void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        Lifecycle.Run(Phase.Quit);
        Scenes.UnloadAll();
        Preferences.Save();
    }

    private static void ReadInput()
    {
        try
        {
            Pointer.BeginFrame();
            Keyboard.BeginFrame();
            PointerEvents.Dispatch();
        }
        catch (Exception e)
        {
            Escapes.Report(e);
        }
        Lifecycle.StartPending();
    }
}
