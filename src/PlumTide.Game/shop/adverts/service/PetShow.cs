/*
 * Plays a short dance of three pets in a window, and tells the caller whether it ran to its end.
 * Play picks an act, dresses the parts that Compose built and opens the window; OnUpdate then
 * moves them until the time is up and closes it. The closing of the window runs End, which reports
 * the result. The stored callback is also the playing state, set from Play until End.
 */
namespace PlumTide.Shop;

/// <summary>A few seconds in which three pets dance for one of the island's goods.</summary>
public sealed class PetShow : Component
{
    public const float Length = 5;
    private const float FloorY = -84;
    private const float HopHeight = 30;
    private const float HopsPerSecond = 1.6f;

    private static readonly (string Goods, int[] Pets)[] acts =
    [
        ("advert_seeds", [1, 3, 2]),
        ("advert_soda", [6, 16, 4]),
        ("advert_ferry", [18, 19, 15]),
    ];

    private readonly List<Sprite> dancers = [];
    private MessageWindow window = null!;
    private Sprite goods = null!;
    private Label slogan = null!;
    private Label hint = null!;
    private Gauge progress = null!;
    private Action<bool>? ended;
    private float elapsed;
    private int showsGiven;

    /// <summary>Each is the name of a picture and the key of its slogan.</summary>
    public static IEnumerable<string> Sponsors => acts.Select(act => act.Goods);

    public bool IsPlaying => ended is not null;

    /// <param name="ended">Is told whether the show was watched to its end.</param>
    /// <param name="actNo">Without one the acts take turns.</param>
    public void Play(bool rewarded, Action<bool> ended, int? actNo = null)
    {
        // Only a show without an actNo moves the turn on. The remainder wraps the count: with
        // three acts, the fourth show has number 3 and gets act 0 again.
        var act = acts[(actNo ?? showsGiven++) % acts.Length];
        (this.ended, elapsed, progress.Value) = (ended, 0, 0);
        (goods.Name, slogan.Text) = (act.Goods, LocalizationCustom.Get(act.Goods));
        hint.Text = LocalizationCustom.Get(rewarded ? "advert.stay" : "advert.break");
        foreach (var (dancer, kind) in dancers.Zip(act.Pets))
            dancer.Name = CatManager.GetImageName(kind, 1);
        window.Open();
        MainManager.PlaySound(MainManager.SoundType.Mission);
    }

    protected override void Compose() =>
        Object.Add(
            Dialog(
                    "advert.title",
                    Column(
                        10,
                        Box(
                            400,
                            320,
                            Picture("advert_stage"),
                            Radiance(190).At(0, 44),
                            Icon("advert_seeds", 132).At(0, 44).Keep(out goods),
                            Dancer(-112),
                            Dancer(0),
                            Dancer(112)
                        ),
                        Text(size: 22, width: 390, lines: 2).Keep(out slogan),
                        Gauge(BodyWidth).Keep(out progress),
                        Text(size: 16, width: 390).Tinted(Theme.SoftInk).Keep(out hint)
                    ),
                    layer: Layers.SystemDialog
                )
                .OnClosed(Call(this, nameof(End)))
                .Keep(out window)
        );

    protected override void OnUpdate()
    {
        if (!IsPlaying || !window.openFlag)
            return;
        // Unscaled time lets the show run on when the game's own time is slowed or stopped.
        elapsed += Clock.UnscaledDeltaTime;
        progress.Value = elapsed / Length;
        goods.Object.LocalAngle = 6 * MathF.Sin(elapsed * 3);
        for (int i = 0; i < dancers.Count; i++)
        {
            // Each pet is a third of a hop ahead of the one before it. One beat is one hop: at
            // beat 0.5 the sine is 1, so the pet is at its highest, -84 + 30 = -54, and tilted by
            // 9.
            float beat = elapsed * HopsPerSecond + i / 3f;
            float swing = MathF.Sin(beat * MathF.PI);
            (dancers[i].Object.Y, dancers[i].Object.LocalAngle) = (FloorY + HopHeight * MathF.Abs(swing), 9 * swing);
            // The whole beats are taken in pairs, so a pet turns round after every second hop:
            // beats 0 and 1 face one way, 2 and 3 the other.
            dancers[i].Flip = (int)beat / 2 % 2 == 0 ? Flip.None : Flip.Horizontal;
        }
        if (elapsed >= Length)
            window.Close();
    }

    private SceneObject Dancer(float x) => Icon("bird_1_1", 104).At(x, FloorY).Set<Sprite>(dancers.Add);

    private void End()
    {
        // The callback is cleared before it is called, so that IsPlaying is already false inside
        // it and it may start another show. A further closing then reports nothing.
        var tell = ended;
        ended = null;
        tell?.Invoke(elapsed >= Length);
    }
}
