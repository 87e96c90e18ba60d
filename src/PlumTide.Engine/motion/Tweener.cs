namespace PlumTide.Engine;

public enum Repeat
{
    Once,
    Loop,
    PingPong,
}

/// <summary>A tween that is part of its object. It plays while enabled, either way, and switches itself off at its end.</summary>
public abstract class Tweener : Component
{
    private bool backwards;
    private float waited;

    public float Duration { get; set; } = 1;

    public float Delay { get; set; }

    public Ease Ease { get; set; }

    /// <summary>Takes the place of the ease when set.</summary>
    public Curve? Curve { get; set; }

    public Repeat Repeat { get; set; }

    public bool IgnoreTimeScale { get; set; }

    /// <summary>How far it has played, from 0 to 1.</summary>
    public float Progress { get; set; }

    /// <summary>Runs when a tween that plays once reaches its end.</summary>
    public Action? Finished { get; set; }

    public void PlayForward() => (backwards, Enabled) = (false, true);

    public void PlayReverse() => (backwards, Enabled) = (true, true);

    /// <summary>Goes back to the start of the present direction, without playing.</summary>
    public void ResetToBeginning()
    {
        (Progress, waited) = (backwards ? 1 : 0, 0);
        Sample();
    }

    /// <summary>Plays forwards from the start.</summary>
    public void Restart()
    {
        PlayForward();
        ResetToBeginning();
    }

    protected abstract void Apply(float amount);

    protected override void OnStart() => Sample();

    protected override void OnUpdate()
    {
        float step = IgnoreTimeScale ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        if ((waited += step) < Delay)
            return;

        Progress += (backwards ? -1 : 1) * (Duration > 0 ? step / Duration : 1);
        bool atEnd = backwards ? Progress <= 0 : Progress >= 1;
        if (atEnd && Repeat == Repeat.Loop)
            Progress -= MathF.Floor(Progress);
        Progress = Math.Clamp(Progress, 0, 1);
        if (atEnd && Repeat == Repeat.PingPong)
            backwards = !backwards;
        Sample();

        if (!atEnd || Repeat != Repeat.Once)
            return;
        (Enabled, waited) = (false, 0);
        Finished?.Invoke();
    }

    private void Sample() => Apply(Curve?.Evaluate(Progress) ?? Ease.Apply(Progress));
}

public sealed class PositionTween : Tweener
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    protected override void Apply(float amount) => Object.LocalPosition = Vector3.Lerp(From, To, amount);
}

public sealed class ScaleTween : Tweener
{
    public Vector3 From { get; set; } = Vector3.One;
    public Vector3 To { get; set; } = Vector3.One;

    protected override void Apply(float amount) => Object.LocalScale = Vector3.Lerp(From, To, amount);
}

public sealed class RotationTween : Tweener
{
    public float From { get; set; }
    public float To { get; set; }

    protected override void Apply(float amount) => Object.LocalAngle = float.Lerp(From, To, amount);
}

public sealed class AlphaTween : Tweener
{
    public float From { get; set; } = 1;
    public float To { get; set; } = 1;

    protected override void Apply(float amount) => Fading.SetAlpha(Object, float.Lerp(From, To, amount));
}

public sealed class ColorTween : Tweener
{
    public Color From { get; set; } = Color.White;
    public Color To { get; set; } = Color.White;

    protected override void Apply(float amount) => Object.Require<Widget>().Color = Color.Lerp(From, To, amount);
}
