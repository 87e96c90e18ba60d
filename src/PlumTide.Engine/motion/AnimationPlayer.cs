namespace PlumTide.Engine;

/// <summary>One named state of an <see cref="AnimationPlayer"/>.</summary>
/// <param name="Pose">Poses the player's object at a time from 0 to 1.</param>
public sealed record AnimationState(string Name, float Length, Action<SceneObject, float> Pose)
{
    public bool Loop { get; init; }

    /// <summary>The state that follows this one's end; none holds the last pose.</summary>
    public string? Next { get; init; }

    /// <summary>Calls by name on the player's object, each at a time from 0 to 1.</summary>
    public (float Time, string Method)[] Events { get; init; } = [];
}

/// <summary>Plays one of its named states at a time.</summary>
public sealed class AnimationPlayer : Component
{
    private int plays;
    private float eventsUpTo;

    public List<AnimationState> States { get; init; } = [];

    /// <summary>The state that starts whenever the player is enabled.</summary>
    public string? Initial { get; set; }

    public AnimationState? Current { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>How many of the state's lengths have passed; it reaches 1 and goes on.</summary>
    public float NormalizedTime { get; private set; }

    public bool IsIn(string state) => Current?.Name == state;

    public bool Has(string state) => States.Exists(known => known.Name == state);

    /// <summary>Starts a state from its beginning.</summary>
    public void Play(string state) => Play(state, 0);

    /// <summary>Starts a state at a time from 0 to 1.</summary>
    public void Play(string state, float time)
    {
        Current = States.Find(known => known.Name == state);
        (NormalizedTime, eventsUpTo) = (time, MathF.BitDecrement(time));
        plays++;
        if (Current is null)
            Log.Fault($"{Object.Path} has no animation state {state}.");
        else
            Current.Pose(Object, time);
    }

    public void Stop()
    {
        Current = null;
        plays++;
    }

    protected override void OnEnable()
    {
        if (Initial is not null)
            Play(Initial);
    }

    protected override void OnUpdate()
    {
        if (Current is not { } state)
            return;
        bool wasOver = !state.Loop && NormalizedTime >= 1;
        NormalizedTime += state.Length > 0 ? Clock.DeltaTime * Speed / state.Length : 1;
        if (wasOver)
            return;

        state.Pose(Object, state.Loop ? NormalizedTime % 1 : Math.Clamp(NormalizedTime, 0, 1));
        int play = plays;
        (float from, eventsUpTo) = (eventsUpTo, NormalizedTime);
        foreach (var (time, method) in state.Events)
        {
            float due = state.Loop ? Math.Max(0, MathF.Floor(NormalizedTime - time)) + time : time;
            if (due > from && due <= NormalizedTime)
                Object.Send(method);
            // An event may have started another state.
            if (play != plays)
                return;
        }
        if (!state.Loop && NormalizedTime >= 1 && state.Next is { } next)
            Play(next);
    }
}
