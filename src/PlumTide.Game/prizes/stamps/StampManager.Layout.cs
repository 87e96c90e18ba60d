/*
 * Builds the stamp card's dialogs and poses its two animations. Compose makes one tile for each
 * bird, then the card, the choice of birds, the confirming question, the prize dialog and the
 * notice of a full card, and ties the header's button to Init. The card holds FirstAnimation,
 * which brings the stamps down, and SecondAnimation, which swells the banner. CheckAnimation reads
 * how far each has run to move from stamps to banner to the choice of birds.
 */
namespace PlumTide.Prizes;

public sealed partial class StampManager
{
    private const float StampingTime = 1.6f;
    private const float ClearTime = 1.6f;
    /// <summary>
    /// A bird's place here, from 1, is its id, and id - 1 is its slot in the saved StampGetList.
    /// Reordering or inserting birds would therefore give old saves the wrong ones as taken. The
    /// count matches stampCardMax, as each traded card uses up one bird.
    /// </summary>
    private static readonly int[] birds = [11, 20, 22, 24, 29, 33, 37];

    private readonly List<StampIconBase> stampIconList =
    [
        .. Enumerable.Range(1, Cells).Select(number => new StampIconBase(number)),
    ];
    private readonly List<StampBirdIconBase> stampBirdIconList = [];
    private MessageWindow stampDialog = null!;
    private MessageWindow birdChoice = null!;
    private MessageWindow stampNotice = null!;
    private MessageWindow checkDialog = null!;
    private MessageWindow successDialog = null!;
    private SceneObject congraturationDialog = null!;
    private AnimationPlayer FirstAnimation = null!;
    private AnimationPlayer SecondAnimation = null!;
    private RewardIcon checkSprite = null!;
    private RewardIcon successSprite = null!;
    private Label checkName = null!;
    private Label missingLabel = null!;
    private Badge stampEndIcon = null!;

    protected override void Compose()
    {
        // Made here and not in a field initializer, as the stamps are, because each tile needs
        // this manager to report its press to.
        stampBirdIconList.AddRange(birds.Select((bird, i) => new StampBirdIconBase(this, i + 1, bird)));
        var tiles = stampBirdIconList.ConvertAll(bird => Node($"Bird {bird.id}", bird));
        Object.Add(
            CardDialog().Keep(out stampDialog),
            Dialog("stamps.choose", Column(4, Row(4, tiles[..4]), Row(4, tiles[4..]))).Keep(out birdChoice),
            PrizeKit
                .Question(
                    "stamps.confirm",
                    Column(4, ShopKit.Reward(140).Keep(out checkSprite), Text(size: 24).Keep(out checkName)),
                    Call(this, nameof(GetBird))
                )
                .Keep(out checkDialog),
            PrizeKit.PrizeDialog("prizes.won", "prizes.newPet", out successSprite).Keep(out successDialog),
            Dialog(
                    "stamps.full",
                    Column(
                        Box(BodyWidth, 130, Radiance(190), Icon("header_stamp", 110)),
                        Label("stamps.full.text", lines: 2),
                        Button("stamps.open", Tone.Go, width: 220).ClosesDialog().OnClick(Init)
                    )
                )
                .Keep(out stampNotice)
        );
        stampEndIcon = stampButton.Calls(Call(this, nameof(Init))).Require<Badge>();
    }

    private SceneObject CardDialog() =>
        Dialog(
            "stamps.title",
            Column(
                10,
                Label("stamps.text", 17, 390, lines: 3),
                Box(
                    400,
                    214,
                    Picture("stamp_card"),
                    Grid(Cells / 2, 72, 82, stampIconList.Select(cell => Node("Stamp", cell)))
                        .With(
                            FirstAnimation = new AnimationPlayer
                            {
                                States = [new("Stamp On", StampingTime, (_, time) => PoseStamps(time))],
                                Initial = "Stamp On",
                            }
                        ),
                    congraturationDialog = Box(0, 0, Radiance(340), Ribbon("stamps.full", 360), Confetti())
                        .At(0, 0, -1)
                        .Hidden()
                        .With(
                            SecondAnimation = new AnimationPlayer
                            {
                                States = [new("Stamp Clear Animation", ClearTime, PoseBanner)],
                                Initial = "Stamp Clear Animation",
                            }
                        )
                ),
                Text(size: 20, width: 390).Keep(out missingLabel),
                Row(0, birds.Select(bird => Icon(CatManager.GetImageName(bird, 1), 56)))
            )
        );

    /// <summary>
    /// The banner reaches full size at time 0.25, after overshooting a little, and holds it for the
    /// rest of the state.
    /// </summary>
    private static void PoseBanner(SceneObject banner, float time) =>
        banner.Scaled(Ease.OutBack.Apply(Math.Min(1, time * 4)));

    /// <summary>The stamps come down one after another, once the card has opened.</summary>
    private void PoseStamps(float time)
    {
        // Stamp i starts down at time (2 + i) / 12 and lands at (3 + i) / 12: the first lands at
        // 0.25, the tenth at 1. The 2 is the pause before the first, and the last lands at 1
        // whatever Cells is. Empty places are pressed too, but Press plays no sound for a hidden
        // stamp.
        for (int i = 0; i < Cells; i++)
            stampIconList[i].Press(Math.Clamp(time * (Cells + 2) - 2 - i, 0, 1));
    }
}
