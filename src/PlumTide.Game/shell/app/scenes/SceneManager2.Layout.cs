/*
 * Builds the cover that hides a change of scene, and gets its pictures ready before it is needed.
 * ReadCoverAhead and PaintCoverAhead both walk CoverPictures, so a picture used by the cover but
 * missing there is not prepared ahead. Compose builds the cover and fills helpList, loading,
 * fadeSprite and touchGuard, through which the rest of the class shows it, fades it, blocks
 * touches and picks a tip. Those fields are null or empty until then, so Compose has to run before
 * a change begins.
 */
using static PlumTide.Foundation.Kit;

namespace PlumTide.Shell;

public sealed partial class SceneManager2
{
    /// <summary>The pictures of the loading cover.</summary>
    public const string Atlas = "loading";

    /// <summary>
    /// The wave slides from x 0 to 80 and then jumps back, so the loop looks unbroken only if the
    /// picture repeats at this distance.
    /// </summary>
    private const float WaveLength = 80;

    /// <summary>
    /// Key names the tip's node and its label, and Picture is its icon. CoverPictures reads this
    /// list too, so a tip added here is also prepared ahead.
    /// </summary>
    private static readonly (string Key, string Picture)[] Tips =
    [
        ("tip.moves", "move_plus"),
        ("tip.lives", "ui_heart"),
        ("tip.first_clear", "add_life"),
        ("tip.combo", "block_5_1"),
        ("tip.hammer", "sword"),
        ("tip.stars", "ui_star"),
        ("tip.stroke", "bird_3_1"),
        ("tip.login", "ui_coin"),
    ];

    private const string DeckBird = "bird_1_1";

    /// <summary>
    /// The cover's pictures: those of its own atlas, the bird on its deck and the pictures of its tips. The cover is the
    /// first thing shown.
    /// </summary>
    public static IEnumerable<(string? Atlas, string Name)> CoverPictures =>
        ArtLibrary
            .NamesIn(Atlas)
            .Select(name => ((string?)Atlas, name))
            .Concat(Tips.Select(tip => ((string?)null, tip.Picture)).Prepend((null, DeckBird)));

    /// <summary>Has the cover's pictures read on spare cores. Any thread may ask.</summary>
    public static void ReadCoverAhead()
    {
        foreach (var (atlas, name) in CoverPictures)
            ArtLibrary.Prepare(atlas, name);
    }

    /// <summary>Has the cover's pictures painted ahead of the first frame. Asked on the main thread.</summary>
    public static void PaintCoverAhead()
    {
        foreach (var (atlas, name) in CoverPictures)
            ArtLibrary.PaintAhead(atlas, name);
    }

    private readonly List<SceneObject> helpList = [];
    /// <summary>
    /// The same layer as fadeSprite: this handle switches the whole cover on and off, the other
    /// sets its alpha.
    /// </summary>
    private SceneObject loading = null!;
    private Panel fadeSprite = null!;
    private Collider touchGuard = null!;

    protected override void Compose()
    {
        // Tips start hidden, and HelpChange shows one at each change. The list must be full before
        // the card below takes it.
        foreach (var (key, picture) in Tips)
            helpList.Add(Node(key, Icon(picture, 72).At(-140, 3), Label(key, 21, 264, lines: 3).At(48, 3)).Hidden());
        Object.Add(
            Layer(
                    "Cover",
                    Layers.Cover,
                    Blocker().Keep(out touchGuard),
                    Picture("loading_sea"),
                    Boat().At(0, -18),
                    Picture("loading_wave")
                        .With(
                            new PositionTween
                            {
                                From = new(0, -52, 0),
                                To = new(WaveLength, -52, 0),
                                Duration = 1.4f,
                                Repeat = Repeat.Loop,
                                IgnoreTimeScale = true,
                            }
                        ),
                    Picture("loading_card").Add(helpList).At(0, -190),
                    Row(
                            Icon("loading_helm", 44).With(new RotateLoadingEffect { angle = -12 }),
                            Label("app.loading", 24, 130).Outlined().AlignedLeft()
                        )
                        .At(0, -310)
                )
                .Keep(out loading)
                .Keep(out fadeSprite)
        );
    }

    /// <summary>
    /// The tween sits on the outer node and the deck hangs 108 above it, so the boat rocks about a
    /// point below its deck instead of spinning on its middle. One way from -3 to 4 takes 0.9
    /// seconds, there and back 1.8.
    /// </summary>
    private static SceneObject Boat() =>
        Node(
                "Boat",
                Node(
                        "Deck",
                        Picture("loading_rigging"),
                        Picture(DeckBird, 88, 88).Scaled(-1, 1).At(-62, -42),
                        Picture("loading_hull")
                    )
                    .At(0, 108)
            )
            .With(
                new RotationTween
                {
                    From = -3,
                    To = 4,
                    Duration = 0.9f,
                    Ease = Ease.InOutSine,
                    Repeat = Repeat.PingPong,
                    IgnoreTimeScale = true,
                }
            );
}
