using CsvHelper;

namespace PlumTide.PetRoom;

/// <summary>The effects that pets wear: streams of little pictures, listed in <c>content/petroom/effects.csv</c>.</summary>
public static partial class WornEffects
{
    private const string NamePrefix = "Bird_Ef_";
    private const float Lifetime = 2;
    private static readonly Vector2 Source = new(104, 44);

    private static readonly Dictionary<int, Look> looks = Content
        .ReadTable<Look>("petroom/effects.csv")
        .ToDictionary(look => look.id);

    /// <summary>A new object to put on a pet's picture, or null when there is no such effect.</summary>
    public static SceneObject? Create(int effectNo)
    {
        if (!looks.TryGetValue(effectNo, out var look))
            return null;
        var stream = new ParticleEffect
        {
            Sprites = look.sprites.Split(' '),
            Size = Source,
            Rate = look.rate,
            Lifetime = Lifetime,
            Loop = true,
            PlayOnEnable = true,
            Direction = look.direction,
            Spread = look.spread,
            Speed = (look.speed * 0.6f, look.speed),
            StartSize = (look.size * 0.7f, look.size),
            EndScale = 0.8f,
            Spin = look.spin,
        };
        return Node(NamePrefix + effectNo, Node("Stream", stream).At(0, look.height));
    }

    [CsvRecord]
    internal sealed partial class Look
    {
        public int id { get; set; }
        public string sprites { get; set; } = "";

        /// <summary>Where the pictures appear, above the pet's middle.</summary>
        public float height { get; set; }
        public float rate { get; set; }
        public float direction { get; set; }
        public float spread { get; set; }
        public float speed { get; set; }
        public float size { get; set; }
        public float spin { get; set; }
    }
}
