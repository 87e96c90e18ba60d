namespace PlumTide.Shell;

/// <summary>The one way from scene to scene: covers the screen, switches, and uncovers it.</summary>
public sealed partial class SceneManager2 : Component
{
    private const float fadeTime = 0.2f;
    private const float fadeInLateTime = 0.1f;

    /// <summary>How long the way home waits under the cover for a slow server.</summary>
    private const float StartUpPatience = 4;

    /// <summary>The step that each frame takes; none while the cover rests.</summary>
    private Action? updateFunc;
    private string? nextSceneName;
    private float fadeTimer = fadeTime;
    private float lateTimer = fadeInLateTime;

    /// <summary>
    /// Starting reads and parses much that it then lets go of. That memory is given back in a window under the cover of
    /// the first change of scene, in the last frame before the cover starts to lift, once the new scene has had its
    /// first frames: the frame left on the screen while it waits is still wholly covered.
    /// </summary>
    private bool hasGivenBack;

    private bool hasSwitched;

    public static SceneManager2 instance { get; private set; } = null!;

    /// <summary>The scene in which the player chose to start.</summary>
    public static string HomeScene => SaveData.instance.data.cageStartFlag ? SceneName.Cage : SceneName.StageSelect;

    /// <summary>A change has been accepted and its scene is not there yet. Further ones are dropped meanwhile.</summary>
    public bool IsPending => nextSceneName is not null;

    /// <summary>A change is pending or still fading in.</summary>
    public bool IsChanging => IsPending || updateFunc is not null;

    public void Load(string sceneName) => Load(sceneName, 0);

    /// <param name="time">Seconds for which the present scene stays uncovered.</param>
    public void Load(string sceneName, float time) => Begin(sceneName, time, Switch(sceneName));

    /// <summary>Goes to the home scene once the start-up replies are in: they bring a new player's pet and switch features on.</summary>
    public void LoadHome() => Begin(HomeScene, 0, SwitchToHome());

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            Remove();
            return;
        }
        instance = this;
        Object.Persist();
        updateFunc = UpdateFadein;
    }

    protected override void OnUpdate()
    {
        updateFunc?.Invoke();
    }

    private void UpdateFadeout()
    {
        if (MoveCoverTowards(fadeTime))
            updateFunc = null;
    }

    private void UpdateFadein()
    {
        if (hasSwitched && !hasGivenBack && lateTimer <= Clock.UnscaledDeltaTime)
        {
            hasGivenBack = true;
            StartMemory.Release();
            // A run without a window has no frames for a pause to show in, and collects as it goes.
            if (SpareCores.WorkAhead)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
        if (!MoveCoverTowards(0))
            return;
        updateFunc = null;
        loading.SetActive(false);
        MainManager.instance.DisplayFillter = false;
    }

    /// <summary>Waits out the delay, then fades; true at the end. Unscaled, so that a scene which stops time is still uncovered.</summary>
    private bool MoveCoverTowards(float end)
    {
        if ((lateTimer -= Clock.UnscaledDeltaTime) > 0)
            return false;
        fadeTimer = Math.Clamp(fadeTimer + Clock.UnscaledDeltaTime * Math.Sign(end - fadeTimer), 0, fadeTime);
        fadeSprite.Alpha = fadeTimer / fadeTime;
        touchGuard.Enabled = fadeTimer > 0;
        return fadeTimer == end;
    }

    private void Begin(string sceneName, float delay, IEnumerable<Wait> steps)
    {
        if (IsPending)
            return;
        Screen.Orientation = Orientation.Portrait;
        Clock.TimeScale = 1;
        (nextSceneName, updateFunc, lateTimer) = (sceneName, UpdateFadeout, delay);
        loading.SetActive(true);
        MainManager.instance.DisplayFillter = true;
        HelpChange();
        Run(Change(steps));
    }

    private IEnumerable<Wait> Change(IEnumerable<Wait> steps)
    {
        try
        {
            yield return Wait.Until(() => updateFunc is null);
            foreach (var step in steps)
                yield return step;
        }
        finally
        {
            (nextSceneName, updateFunc, lateTimer, hasSwitched) = (null, UpdateFadein, fadeInLateTime, true);
        }
    }

    private static IEnumerable<Wait> Switch(string sceneName)
    {
        var load = Scenes.Load(sceneName);
        yield return Wait.Until(() => load.IsDone);
    }

    private static IEnumerable<Wait> SwitchToHome()
    {
        float giveUpAt = Clock.UnscaledTime + StartUpPatience;
        yield return Wait.Until(() => MainManager.instance.StartUpSettled || Clock.UnscaledTime >= giveUpAt);
        foreach (var step in Switch(HomeScene))
            yield return step;
    }

    private void HelpChange()
    {
        var shown = Dice.Pick(helpList);
        foreach (var tip in helpList)
            tip.SetActive(tip == shown);
    }
}
