namespace PlumTide.PetRoom;

// Dust gathers in two loose heaps every few hours.
public partial class CageManager
{
    public const int DustMaxX = 240,
        DustMaxY = 200,
        DustLen = 32,
        DustNumMin = 5,
        DustNumMax = 8;
    private const float DustSeconds = 9000;

    public DustManager? dustManagerBase;
    public ParticleEffect dustPuff = null!;

    /// <summary>The specks of this visit, the wiped ones too.</summary>
    public List<DustManager> dustList = [];

    public DustManager? CheckActiveDust() => dustList.Find(static speck => speck.Exists() && speck.Object.ActiveSelf);

    private static Vector2 RandomPoint(int reachX, int reachY) =>
        new(Dice.Range(-reachX, reachX), Dice.Range(-reachY, reachY));

    private void InitDust()
    {
        if (VisitManager.VisitMode || dustManagerBase is null)
            return;
        if (Data.dustTimer <= 0)
            Data.dustNum = Dice.Range(DustNumMin, DustNumMax);
        if (Data.dustNum <= 0)
            return;

        var reach = new Vector2(DustMaxX, DustMaxY) - dustManagerBase.boxCollider.Size / 2;
        Vector2[] heaps = [RandomPoint(DustMaxX, DustMaxY), RandomPoint(DustMaxX, DustMaxY)];
        for (int i = 0; i < Data.dustNum; i++)
        {
            ref var heap = ref heaps[Dice.Range(0, heaps.Length)];
            var speck = dustManagerBase.Object.Clone();
            speck.XY = Vector2.Clamp(heap, -reach, reach);
            speck.SetActive(true);
            dustList.Add(speck.Require<DustManager>());
            heap = speck.XY + RandomPoint(DustLen, DustLen);
        }
        Data.dustTimer = DustSeconds;
    }

    // Dust is drawn under everything but touched before the furniture, so that no piece can sit on the last speck.
    // Its area is drawn in from the sides, where the header's buttons would cover it.
    private SceneObject Dust()
    {
        const float Narrowing = 0.8f;
        dustManagerBase = new DustManager
        {
            cageManager = this,
            boxCollider = new Collider { Size = new(56, 48), ShowsHand = true },
        };
        dustPuff = new ParticleEffect
        {
            Sprites = ["ui_sparkle"],
            Colors = [Color.White, Theme.Gold],
            Burst = 9,
            Drag = 3,
        };
        return Layer(
                "Dusty floor",
                Layers.Scene,
                Node(
                        "Dust",
                        dustManagerBase,
                        Layer("Fluff", BackdropDepth + 1, Picture("room_dust").Scaled(1 / Narrowing, 1))
                    )
                    .With(dustManagerBase.boxCollider)
                    .Hidden(),
                Node("Puff", dustPuff)
            )
            .Scaled(Narrowing, 1)
            .At(0, -62);
    }
}
