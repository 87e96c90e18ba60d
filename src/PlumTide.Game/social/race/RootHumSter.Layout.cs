/*
 * Builds a runner's poses, signs and lane, and holds the helpers that animate them. Compose
 * creates one figure per motion with only the running one visible, and ShowPose swaps them. Lane
 * wraps the runner with its hurdle, food and place sign, and stores them in the runner's fields;
 * the race logic measures distances from these, so the lane must exist before the runner's first
 * update.
 */
using static PlumTide.PetRoom.CatManager;

namespace PlumTide.Social;

public sealed partial class RootHumSter
{
    /// <summary>The figure is drawn this far behind the runner's place, which the camera keeps in the middle.</summary>
    public const float FigureX = -150;

    private const float FigureScale = 0.88f;
    private const float LeapHeight = 96;

    public RunSpeed runspeed = null!;
    /// <summary>
    /// Lane fills hurdleobj and foodobj, while hurdleBody comes from Compose.
    /// </summary>
    public SceneObject hurdleobj = null!,
        foodobj = null!,
        hurdleBody = null!,
        mapMarker = null!;
    public Label statusLabel = null!;

    private SceneObject run = null!,
        hurdle = null!,
        eat = null!,
        giveUp = null!,
        none = null!,
        stroke = null!,
        jump = null!;
    /// <summary>
    /// The one pose now active. ShowPose relies on it to know what to hide, so poses should be
    /// switched only through that method.
    /// </summary>
    private SceneObject shownPose = null!,
        playerMark = null!,
        sweat = null!,
        hukidashi = null!,
        hukidashi2_2 = null!,
        hurdleFrame = null!;
    private Sprite food = null!,
        rankSprite = null!;
    private Label animationLabel = null!;
    private MessageWindow rankWindow = null!;

    /// <summary>The hamster in one motion, facing the finish.</summary>
    public static SceneObject Figure(MotionType motion)
    {
        // The negative horizontal scale mirrors the figure.
        var figure = HamsterFigure.Build(motion, onTheSpot: true).Scaled(-FigureScale, FigureScale);
        // The shadow is part of the figure and would rise with it during a leap, so the hurdle
        // pose goes without.
        figure.Find("Mover/hamster_shadow")?.SetActive(motion != MotionType.Hurdle);
        return figure;
    }

    /// <summary>A runner with its lane's hurdle, food and signs.</summary>
    public static SceneObject Lane(RootHumSter runner) =>
        Node(
            "Lane",
            Picture("header_tag", 140, 26)
                .At(76, -26)
                .Add(Text("", 15, 128).Tinted(Color.White).Keep(out runner.statusLabel)),
            Node("Hurdle", Node("Frame", Picture("race_hurdle").At(0, 30)).At(-36, -44).Keep(out runner.hurdleFrame))
                .Keep(out runner.hurdleobj),
            Node("Food", Picture("race_dish").At(-36, -24), Icon("food_1_1", 104).At(-36, -24).Keep(out runner.food))
                .Keep(out runner.foodobj),
            Node("Runner", runner),
            StageKit
                .Sign("Place", Icon("", 72).Keep(out runner.rankSprite), MessageWindow.TweenType.Scale)
                .At(2690, -17.8f)
                .Keep(out runner.rankWindow)
        );

    protected override void Compose()
    {
        // RunSpeed sits on the running figure alone. Hiding that pose is what halts the runner
        // while it eats, stumbles, rests or leaps.
        Object.Add(
            Node(
                    "Poses",
                    shownPose = run = Figure(MotionType.Run).With(runspeed = new RunSpeed { rootHumster = this }),
                    hurdle = Node("Leap", hurdleBody = Figure(MotionType.Hurdle)).Hidden(),
                    eat = Figure(MotionType.Eat).Hidden(),
                    giveUp = Figure(MotionType.GiveUp).Hidden(),
                    none = Figure(MotionType.None).Hidden(),
                    stroke = Figure(MotionType.Stroke).Hidden(),
                    jump = Figure(MotionType.ParchStart).Drifting(new(0, 24), 0.25f).Hidden(),
                    sweat = Picture("race_sweat").At(-40, 36).Drifting(new(-5, 5), 0.25f).Hidden(),
                    playerMark = Picture("race_you")
                        .Add(Label("race.you", 14, 48).Outlined(edge: Tone.Warn.Shade()).At(-3, 1))
                        .At(-58, 4),
                    hukidashi = Balloon("race.jump"),
                    hukidashi2_2 = Balloon("race.rest")
                )
                .At(FigureX, 0),
            Node("Verdict", Text("", 28, 140).Outlined(Theme.Gold).Hidden().Keep(out animationLabel))
                .At(FigureX - 60, 0, -1)
        );
        // Has to follow Object.Add, because it searches the children for the parts to dress.
        Init();
    }

    private static SceneObject Balloon(string key) =>
        Picture("race_balloon")
            .Add(Label(key, 22, 124).Tinted(Theme.Coral).At(0, 7))
            .At(92, 72)
            .Throbbing(1.08f, 0.2f)
            .Hidden();

    private void ShowPose(SceneObject pose)
    {
        // OnUpdate asks for a pose every frame, so an unchanged one is left alone and not switched
        // off and on again.
        if (pose == shownPose)
            return;
        shownPose.SetActive(false);
        (shownPose = pose).SetActive(true);
    }

    /// <summary>
    /// A parabola over the leap, with share running from 0 to 1. Halfway, 4 * 0.5 * 0.5 = 1 gives
    /// the full height at (150, 96); at 1 the body is down again at (300, 0). Only the body moves
    /// here: the runner's own X stays at the take-off point until UpdateJump adds LeapLength.
    /// </summary>
    private void PlaceInLeap(float share) =>
        hurdleBody.XY = new(LeapLength * share, LeapHeight * 4 * share * (1 - share));

    /// <summary>
    /// Turns the inner frame and not hurdleobj, whose X is the reference for PastHurdle.
    /// </summary>
    private void KnockHurdleOver()
    {
        Tween.RotateBy(hurdleFrame, -78, 0.4f).Eased(Ease.OutBounce);
        Sound(MainManager.SoundType.HinderCrush);
    }

    private void AnimationLabelGood() => Announce("Good!", MainManager.SoundType.Star);

    private void AnimationLabelMiss() => Announce("Miss", MainManager.SoundType.Damage);

    private void Announce(string verdict, MainManager.SoundType sound)
    {
        animationLabel.Text = verdict;
        // Put back at its starting height each time, since the tween below leaves it raised at 70.
        animationLabel.Object.At(132, 37).SetActive(true);
        Tween.MoveY(animationLabel.Object, 70, 1).Eased(Ease.OutSine).Then(AnimationLabelEnd);
        Sound(sound);
    }

    private void AnimationLabelEnd() => animationLabel.Object.SetActive(false);
}
