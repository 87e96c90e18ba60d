namespace PlumTide.Engine;

/// <summary>
/// One running change of an object. Different kinds run together, and a new one replaces the old one of its kind.
/// It takes its starting value when its delay ends, and waits while its object is inactive.
/// </summary>
[Shared]
public abstract partial class Tween
{
    // Sixty steps of a sixtieth must make a second, whatever the rounding.
    private const float Tolerance = 1e-4f;

    private static readonly List<Tween> running = [];

    private readonly Kind kind;
    private readonly float duration;
    private Ease ease;
    private float delay;
    private float elapsed;
    private bool begun;
    private bool unscaled;
    private Action? onBegin;
    private Action? onComplete;

    private protected Tween(SceneObject target, Kind kind, float duration)
    {
        (Target, this.kind, this.duration) = (target, kind, duration);
        var siblings = target.Tweens ??= [];
        for (int i = siblings.Count - 1; i >= 0; i--)
            if (siblings[i].kind == kind)
                siblings[i].Stop();
        siblings.Add(this);
        running.Add(this);
    }

    private protected enum Kind
    {
        Move,
        Scale,
        Rotate,
        Fade,
        Value,
    }

    /// <summary>Completed, stopped or replaced.</summary>
    public bool IsOver { get; private set; }

    private protected SceneObject Target { get; }

    /// <summary>Whether any tween of the object is running or waiting.</summary>
    public static bool IsRunning(SceneObject? target) => target.Exists() && target.Tweens is { Count: > 0 };

    /// <summary>Stops every tween of the object where it is; none of them completes.</summary>
    public static void Stop(SceneObject? target)
    {
        while (target?.Tweens is [.., var last])
            last.Stop();
    }

    public void Stop()
    {
        IsOver = true;
        Target.Tweens?.Remove(this);
    }

    /// <summary>The ease; linear unless given.</summary>
    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Runs whatever the time scale.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    /// <summary>Runs when the delay has ended.</summary>
    public Tween OnBegin(Action action)
    {
        onBegin += action;
        return this;
    }

    /// <summary>Runs on completion, when the object is already free for another tween.</summary>
    public Tween Then(Action action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Completes with a call by name.</summary>
    public Tween Then(SceneObject? receiver, string methodName, object? argument = null) =>
        Then(() => receiver.Send(methodName, argument));

    internal static void AdvanceAll()
    {
        // Tweens that a completion starts take their first step in the next frame.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            try
            {
                running[i].Advance();
            }
            catch (Exception e)
            {
                running[i].Stop();
                Escapes.Report(e);
            }
        }
        running.RemoveAll(static tween => tween.IsOver);
    }

    private protected abstract void Begin();

    private protected abstract void Apply(float progress);

    private void Advance()
    {
        if (!Target.Exists())
            Stop();
        float step = unscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        if (IsOver || !Target.ActiveInHierarchy || step == 0)
            return;

        elapsed += step;
        if (elapsed < delay)
            return;
        if (!begun)
        {
            begun = true;
            onBegin?.Invoke();
            if (IsOver)
                return;
            Begin();
        }

        bool finished = elapsed - delay >= duration - Tolerance;
        Apply(finished ? 1 : ease.Apply((elapsed - delay) / duration));
        if (!finished || IsOver)
            return;
        Stop();
        onComplete?.Invoke();
    }
}
