namespace PlumTide.Engine;

/// <summary>A clipped window onto <see cref="Content"/>, which is dragged, flung, wheeled or sprung along one axis.</summary>
public sealed class ScrollView : Component
{
    /// <summary>How far one notch of the wheel scrolls.</summary>
    public const float WheelStep = 70;

    private const float WheelSpring = 16;
    private const float Friction = 0.94f;
    private const float ReturnRate = 0.2f;
    private const float OverdragResistance = 0.35f;
    private const float Settled = 0.1f;

    private readonly Panel window = new();
    private readonly Collider touchArea = new();
    private float velocity;
    private float dragged;
    private float? springTarget;
    private float springStrength;
    private (float Min, float Max) range;

    public required Vector2 ViewSize
    {
        get;
        set
        {
            field = value;
            window.Clip = Rect.Around(default, value);
            touchArea.Size = value;
        }
    }

    public bool Horizontal { get; init; }

    /// <summary>The object that moves; at offset 0 its origin is the middle of the view.</summary>
    public SceneObject Content { get; } = new("Content");

    /// <summary>The least and greatest offset; none keeps what the content draws within the view.</summary>
    public (float Min, float Max)? Limits { get; set; }

    /// <summary>The content's position along the axis. Setting it stops any motion.</summary>
    public float Offset
    {
        get => Position;
        set => (Position, velocity, springTarget) = (value, 0, null);
    }

    public bool IsDragging { get; private set; }

    public bool IsMoving => IsDragging || velocity != 0 || springTarget is not null;

    /// <summary>The limits in force.</summary>
    public (float Min, float Max) Range
    {
        get
        {
            if (Limits is { } limits)
                return limits;
            var bounds = Content.Bounds();
            float half = Along(ViewSize) / 2;
            float farEnd = half - Along(bounds.Max),
                nearEnd = -half - Along(bounds.Min);
            // Content that fits stays at the top, or at the left.
            return farEnd <= nearEnd ? (farEnd, nearEnd)
                : Horizontal ? (nearEnd, nearEnd)
                : (farEnd, farEnd);
        }
    }

    private float Position
    {
        get => Along(Content.XY);
        set => Content.XY = Horizontal ? new(value, Content.Y) : new(Content.X, value);
    }

    /// <summary>Shows the top, or the left end.</summary>
    public void ScrollToStart() => Offset = Horizontal ? Range.Max : Range.Min;

    /// <summary>Glides to an offset within the limits; a greater strength is quicker.</summary>
    public void SpringTo(float offset, float strength = 8)
    {
        range = Range;
        (springTarget, springStrength, velocity) = (Within(offset), strength, 0);
    }

    internal void Grab() => Offset = Position;

    internal void Drag(Vector2 screenDelta)
    {
        if (!IsDragging)
            (IsDragging, range) = (true, Range);
        var camera = Camera.Of(Object);
        float step = Along(
            (
                Object.FromScene(camera.ScreenToScene(screenDelta)) - Object.FromScene(camera.ScreenToScene(default))
            ).AsVector2()
        );
        if (Within(Position + step) != Position + step)
            step *= OverdragResistance;
        Position += step;
        dragged += step;
    }

    internal void Release()
    {
        IsDragging = false;
        if (Within(Position) != Position)
            SpringTo(Position, WheelSpring);
    }

    internal void Wheel(float notches) =>
        SpringTo((springTarget ?? Position) + notches * (Horizontal ? WheelStep : -WheelStep), WheelSpring);

    protected override void Compose() => Object.With(window, touchArea).Add(Content);

    protected override void OnDisable()
    {
        IsDragging = false;
        Offset = springTarget ?? Position;
    }

    protected override void OnUpdate()
    {
        if (IsDragging)
            (velocity, dragged) = (float.Lerp(velocity, dragged, 0.5f), 0);
        else if (springTarget is { } target)
            Spring(target);
        else if (velocity != 0)
            Coast();
    }

    private void Spring(float target)
    {
        Position = float.Lerp(Position, target, 1 - MathF.Exp(-springStrength * Clock.Step));
        if (Math.Abs(Position - target) < Settled)
            Offset = target;
    }

    private void Coast()
    {
        Position += velocity;
        bool outside = Within(Position) != Position;
        velocity *= outside ? ReturnRate : Friction;
        if (Math.Abs(velocity) >= Settled)
            return;
        velocity = 0;
        if (outside)
            SpringTo(Position, WheelSpring);
    }

    private float Within(float offset) => Math.Clamp(offset, range.Min, Math.Max(range.Min, range.Max));

    private float Along(Vector2 vector) => Horizontal ? vector.X : vector.Y;
}
