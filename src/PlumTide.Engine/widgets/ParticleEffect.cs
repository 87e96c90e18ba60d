namespace PlumTide.Engine;

/// <summary>
/// A burst or a stream of small pictures. Each particle is a function of its age, so an effect costs nothing until it
/// is drawn and takes no numbers from <see cref="Dice"/>.
/// </summary>
public sealed class ParticleEffect : Widget
{
    private static uint plays;

    private float startedAt;
    private float emitsFor;
    private bool played;
    private uint seed;

    /// <summary>The pictures found for <see cref="Sprites"/>, so that a frame of many particles looks each up once.</summary>
    private (string Name, Image? Image)[] found = [];

    /// <summary>Each particle shows one of these pictures.</summary>
    public string[] Sprites { get; set; } = [];

    /// <summary>Each particle has one of these tints; none means white.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>How many leave at once when the effect starts.</summary>
    public int Burst { get; set; }

    /// <summary>How many leave each second after that, from anywhere within the widget's size.</summary>
    public float Rate { get; set; }

    /// <summary>How long the stream lasts when it does not loop.</summary>
    public float Duration { get; set; }

    public bool Loop { get; set; }

    /// <summary>Plays whenever the effect is shown.</summary>
    public bool PlayOnEnable { get; set; }

    public float Lifetime { get; set; } = 0.6f;

    public (float Min, float Max) Speed { get; set; } = (60, 160);

    /// <summary>The middle of the fan that particles leave in, in degrees; 90 is up.</summary>
    public float Direction { get; set; } = 90;

    public float Spread { get; set; } = 360;

    /// <summary>Downward pull, in units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the starting speed is lost, per second.</summary>
    public float Drag { get; set; }

    public (float Min, float Max) StartSize { get; set; } = (12, 20);

    /// <summary>The size at the end of a life, as a share of the starting size.</summary>
    public float EndScale { get; set; } = 0.4f;

    /// <summary>The fastest turning either way, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Seconds since the effect was played.</summary>
    public float Time => played ? Clock.Time - startedAt : 0;

    public bool IsPlaying => played && Time < emitsFor + Lifetime;

    public void Play()
    {
        (played, startedAt, seed) = (true, Clock.Time, ++plays);
        emitsFor = Loop ? float.PositiveInfinity : Duration;
    }

    /// <summary>Ends the stream; particles on their way live on.</summary>
    public void Stop() => emitsFor = Math.Min(emitsFor, Time);

    public void Clear() => played = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Clear();

    /// <summary>How many particles may be in the air now: those of the burst while it lasts, and the stream's.</summary>
    internal int Flying
    {
        get
        {
            if (!IsPlaying || Sprites.Length == 0)
                return 0;
            float time = Time;
            int stream = Rate <= 0 ? 0 : Math.Max(0, StreamLast(time) - StreamFirst(time) + 1);
            return (time < Lifetime ? Burst : 0) + stream;
        }
    }

    internal override bool ShowsNothing => !IsPlaying || Sprites.Length == 0;

    protected override void Draw(DrawContext context)
    {
        if (ShowsNothing)
            return;
        float time = Time;
        float share = context.ParticleShare;
        for (int i = 0; i < Burst && time < Lifetime; i++)
            DrawParticle(context, i, time, share);
        if (Rate <= 0)
            return;
        for (int i = StreamFirst(time); i <= StreamLast(time); i++)
            DrawParticle(context, Burst + i, time - i / Rate, share);
    }

    private int StreamFirst(float time) => Math.Max(0, (int)((time - Lifetime) * Rate));

    private int StreamLast(float time) => (int)(Math.Min(time, emitsFor) * Rate);

    private void DrawParticle(DrawContext context, int index, float age, float share)
    {
        uint state = seed * 7919 + (uint)index * 104729;
        // Each particle has its own place in the line, so that those left out when many are flying stay out; it is
        // drawn from numbers of its own, so that leaving some out moves none of the rest.
        uint rank = ~state;
        if (share < 1 && Next(ref rank) >= share)
            return;
        float life = age / (Lifetime * float.Lerp(0.75f, 1, Next(ref state)));
        int pick = (int)(Next(ref state) * Sprites.Length);
        string name = Sprites[pick];
        if (life is < 0 or >= 1)
            return;
        if (Picture(pick) is not { } image)
        {
            Log.Fault($"There is no picture \"{name}\" for the particles of {Object.Path}.");
            Clear();
            return;
        }

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction + (Next(ref state) - 0.5f) * Spread));
        float travel = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        var position =
            Area.Min
            + Size * new Vector2(Next(ref state), Next(ref state))
            + new Vector2(cos, sin) * float.Lerp(Speed.Min, Speed.Max, Next(ref state)) * travel
            - new Vector2(0, Gravity * age * age / 2);
        float fullScale = StartSize.Max / image.Size.X;
        float scale =
            float.Lerp(StartSize.Min, StartSize.Max, Next(ref state)) / image.Size.X * float.Lerp(1, EndScale, life);
        float angle = float.DegreesToRadians((Next(ref state) * 2 - 1) * Spin * (age + 1));
        var tint = Colors.Length == 0 ? Color : Color * Colors[(int)(Next(ref state) * Colors.Length)];
        float fadeIn = index < Burst ? 1 : life * 8;

        var place =
            Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(position);
        context.Add(
            image,
            Corners.Of(Rect.Around(default, image.Size)).Transform(place),
            Corners.OfImage(Rect.Unit),
            tint.WithAlpha(tint.A * Math.Min(1, Math.Min(fadeIn, (1 - life) * 3))),
            fullScale * Math.Max(1, EndScale)
        );
    }

    private Image? Picture(int pick)
    {
        if (found.Length != Sprites.Length)
            found = new (string, Image?)[Sprites.Length];
        string name = Sprites[pick];
        if (!ReferenceEquals(found[pick].Name, name))
            found[pick] = (name, ArtLibrary.Find(null, name));
        return found[pick].Image;
    }

    // A small hash, so that a particle gets the same numbers in every frame.
    private static float Next(ref uint state)
    {
        uint x = state += 0x9E3779B9;
        x = (x ^ x >> 16) * 0x21F0AAAD;
        x = (x ^ x >> 15) * 0x735A2D97;
        return (x >> 8) / (float)(1 << 24);
    }
}
