/*
 * Plays the show for a drawn capsule and reveals the prize. Play fits the hidden layer out for one
 * draw and makes it active; the animation player then passes the elapsed time to Pose, which
 * derives the whole picture from that time alone. Finish ends the show, called by OnUpdate at full
 * length or by a late enough touch, then hides the layer and calls Finished. Whether the layer is
 * active is the only record that a show is running.
 */
using Kind = PlumTide.Shop.BuyDiamondWindow.Category;

namespace PlumTide.Prizes;

/// <summary>The handle turns, a capsule rolls out and bursts open. Meanwhile nothing behind it can be touched.</summary>
public sealed class CapsuleShow : Component
{
    /// <summary>From this share of the show on, a touch ends it.</summary>
    public const float GachaNextTime = 0.55f;

    // Seconds from the start. The sound has its pop at OpensAt.
    private const float RollsAt = 0.8f;
    private const float OpensAt = 1.4f;
    private const float BurstTime = 0.45f;
    /// <summary>
    /// The capsule has burst by 1.4 + 0.45 = 1.85 seconds, and touches count from 0.55 * 4 = 2.2,
    /// so a touch cannot end the show before the prize is fully out.
    /// </summary>
    private const float Length = 4;
    private const float MachineScale = 1.35f;
    private const float MachineY = -70;
    private const float BallSize = 190;

    private AnimationPlayer gachaAnimator = null!;
    private CapsuleMachine machine = null!;
    private SceneObject tent = null!;
    private SceneObject ball = null!;
    private Sprite ballSprite = null!;
    private Sprite lidSprite = null!;
    private SceneObject prize = null!;
    private RewardIcon collectionItem = null!;
    private SceneObject dressUpItem = null!;
    private HamsterAnimation hamsterAnimation = null!;
    private SceneObject newSprite = null!;
    private Label nameLabel = null!;

    public required Action Finished { get; init; }

    public bool IsPlaying => gachaAnimator.Object.ActiveSelf;

    public void Play(GachaTest.RouletteList drawn, bool isNew, List<GachaTest.Category> groups, bool dressUp)
    {
        machine.Paint(dressUp);
        // The globe is filled with the rarities of the groups that the draw was made from, not
        // just that of the winner.
        machine.Stock(groups.SelectMany(group => group.pieces).Select(piece => piece.rare));
        ballSprite.Name = lidSprite.Name = CapsuleMachine.SetBallSprite(drawn.rare);
        newSprite.SetActive(isNew);

        // A dress item is shown on a hamster and anything else as an icon. Both objects are set
        // each time, because they still hold the state of the last show.
        bool worn = drawn.Kind == Kind.DressUpGacha;
        dressUpItem.SetActive(worn);
        collectionItem.Object.SetActive(!worn);
        if (worn)
            hamsterAnimation.WearOnly(drawn.e_id, drawn.e_vol);
        else
            collectionItem.Show(drawn.Kind, drawn.e_id, drawn.e_vol);
        // Collection ids start at 1 and NameOf counts from 0, hence the - 1.
        nameLabel.Text = drawn.Kind switch
        {
            Kind.Collection => CollectionItem.NameOf(drawn.e_id - 1),
            Kind.DressUpGacha => DressUp.GetName((DressUp.Type)drawn.e_id, drawn.e_vol),
            _ => BuyDiamondWindow.GetRewardName(drawn.Kind, drawn.e_id),
        };

        // The layer turns active only once its contents are set, so the last draw's prize is not
        // seen.
        gachaAnimator.Object.SetActive(true);
        MainManager.PlaySound(MainManager.SoundType.Gacha);
    }

    public void TouchSkipObject()
    {
        if (IsPlaying && gachaAnimator.NormalizedTime >= GachaNextTime)
            Finish();
    }

    protected override void OnUpdate()
    {
        if (IsPlaying && gachaAnimator.NormalizedTime >= 1)
            Finish();
    }

    protected override void Compose() =>
        Object.Add(
            Layer(
                    "Capsule",
                    Layers.Popup,
                    Picture("prize_tent").Keep(out tent),
                    Blocker("Skip Capsule").With(new TouchMessage { playSound = false, Clicked = TouchSkipObject }),
                    CapsuleMachine.Build().Scaled(MachineScale).At(0, MachineY).Keep(out machine),
                    prize = Node(
                        "Prize",
                        Radiance(460),
                        ShopKit.Reward(190).Keep(out collectionItem),
                        dressUpItem = Node("Worn", HamsterAnimation.Preview().Keep(out hamsterAnimation)).Scaled(2),
                        newSprite = HeaderKit.Sticker("prizes.new").At(-92, 100).Turned(14),
                        Ribbon("", 400).At(0, -180).Keep(out nameLabel),
                        Confetti()
                    ),
                    ball = Node("Ball", Half(upper: false).Keep(out ballSprite), Half(upper: true).Keep(out lidSprite))
                )
                .With(
                    gachaAnimator = new AnimationPlayer
                    {
                        States = [new("Draw", Length, (_, time) => Pose(time * Length))],
                        Initial = "Draw",
                    }
                )
                .Hidden()
        );

    /// <summary>
    /// Both halves use the same full picture, each filled to half its height from opposite ends, so
    /// that together they look like one ball until they part.
    /// </summary>
    private static SceneObject Half(bool upper) =>
        Picture("gacha_4", BallSize, BallSize)
            .Set<Sprite>(half => (half.Fill, half.FillAmount, half.InvertFill) = (Fill.Vertical, 0.5f, upper));

    /// <summary>
    /// The share of a phase that has passed, held between 0 and 1: at 1.1 seconds, a phase from 0.8
    /// to 1.4 gives 0.5. The two ends must differ, or the division has no meaning.
    /// </summary>
    private static float Progress(float seconds, float from, float to) =>
        Math.Clamp((seconds - from) / (to - from), 0, 1);

    private void Finish()
    {
        // Hidden before the call, so IsPlaying is already false when Finished runs.
        gachaAnimator.Object.SetActive(false);
        Finished();
    }

    private void Pose(float seconds)
    {
        // The phases follow one another: the handle turns until 0.8, the capsule rolls until 1.4
        // and bursts until 1.85. Each share stays at 1 once its phase is over.
        float turned = Progress(seconds, 0, RollsAt);
        float rolled = Progress(seconds, RollsAt, OpensAt);
        float opened = Progress(seconds, OpensAt, OpensAt + BurstTime);

        tent.Opacity = Progress(seconds, 0, 0.15f);
        machine.handle.LocalAngle = -360 * Ease.InOutSine.Apply(turned);
        // The sine is 0 at both ends of the turn, so the shaking swells and dies away, and the
        // capsules end up back in their places.
        machine.Rattle(seconds, 6 * MathF.Sin(turned * MathF.PI));
        machine.Object.LocalAngle = 3 * MathF.Sin(turned * MathF.PI) * MathF.Sin(seconds * 30);
        machine.Object.Opacity = 1 - rolled * rolled;

        ball.SetActive(rolled > 0 && opened < 1);
        // The roll starts at the chute as the enlarged, shifted machine shows it, (42 * 1.35, -118
        // * 1.35 - 70) = (56.7, -229.3), and ends in the middle. The sine adds an arc that is 130
        // high halfway.
        ball.XY =
            Vector2.Lerp(CapsuleMachine.Chute * MachineScale + new Vector2(0, MachineY), default, rolled)
            + new Vector2(0, 130 * MathF.Sin(rolled * MathF.PI));
        ball.Scaled(float.Lerp(0.28f, 1, rolled)).Turned(360 * Ease.OutSine.Apply(rolled)).Opacity =
            1 - opened * opened;
        lidSprite.Object.At(-90 * opened, 220 * opened).Turned(50 * opened);
        ballSprite.Object.At(70 * opened, -200 * opened).Turned(30 * opened);

        prize.SetActive(opened > 0);
        // OutBack swells past full size before it settles at 1, which makes the prize spring out.
        prize.Scaled(Ease.OutBack.Apply(opened));
    }
}
