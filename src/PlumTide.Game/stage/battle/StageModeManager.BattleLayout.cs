/*
 * Builds the battle's display and keeps hold of the parts that the battle code changes. Battle
 * makes three pieces: the panel with names, scores and gauge, the count-down, and the result
 * dialog. The first two start hidden and InitBattle switches them on. ShowTug is the one method
 * here that runs during play, and it draws the current share and scores.
 */
namespace PlumTide.Stage;

// The player is on the left in blue, and the rival on the right in coral.
public partial class StageModeManager
{
    /// <summary>
    /// Width of both bars and also the scale of the knot's travel; the two must stay equal for the
    /// knot to sit where the bars meet.
    /// </summary>
    private const float TugWidth = 300;

    public MessageWindow winWindow = null!;
    public SceneObject countObject = null!;

    /// <summary>What the battle's display takes the place of.</summary>
    private readonly List<SceneObject> battleInvisibleList = [];
    private SceneObject battleObject = null!;
    /// <summary>
    /// Separate from the panel round it, so that the scores can stay hidden until the count-down is
    /// over.
    /// </summary>
    private SceneObject battleScores = null!;
    private Sprite enemyGauge = null!;
    private Sprite playerGauge = null!;
    private SceneObject tugKnot = null!;
    private Counter enemyScoreLabel = null!;
    private Counter playerScoreLabel = null!;
    private Label enemyNameLabel = null!;
    private Label playerNameLabel = null!;
    private CatManager enemyCatIcon = null!;
    private CatManager playerCatIcon = null!;
    private Label countLabel = null!;
    private SceneObject winSprite = null!;
    private SceneObject loseSprite = null!;
    private SceneObject winParticleObject = null!;
    private Label winEnemyNameLabel = null!;
    private Label winPlayerNameLabel = null!;
    private CatManager winEnemyCatIcon = null!;
    private CatManager winPlayerCatIcon = null!;

    /// <summary>
    /// Used for the pets at the gauge as well as those in the result dialog. The caller gets the
    /// pet through the out parameter and places the node itself.
    /// </summary>
    private static SceneObject Fighter(out CatManager pet) =>
        CatManager.PetIcon().Keep(out pet).Set<CatManager>(icon => icon.moveIconFlag = true);

    /// <summary>
    /// The text is 16 narrower than the plate, which leaves a margin of 8 on either side of a long
    /// name.
    /// </summary>
    private static SceneObject NamePlate(Tone tone, float width, out Label name) =>
        Plate(tone, width, 34, PlayerText(16, width - 16).Outlined(edge: tone.Shade()).At(0, 2).Keep(out name));

    /// <summary>
    /// Returns the part unchanged, so that a call can be wrapped round it in the middle of a
    /// layout.
    /// </summary>
    private SceneObject HiddenInBattle(SceneObject part)
    {
        battleInvisibleList.Add(part);
        return part;
    }

    /// <summary>
    /// The count-down's text starts empty, since CountDownAnimation writes each number. The dialog
    /// is not hidden here; CheckWinWindow opens it.
    /// </summary>
    private SceneObject Battle() =>
        Node(
            "Battle",
            Layer("Tug of war", Layers.Hud, Contestants().At(GoalPanelX, 346), Tug().At(0, 252))
                .Hidden()
                .Keep(out battleObject),
            Layer("Count-down", Layers.Header, Radiance(300), StageKit.Logo("", Theme.Gold, 150).Keep(out countLabel))
                .Hidden()
                .Keep(out countObject),
            WinDialog()
        );

    /// <summary>
    /// Names and scores mirror each other about the middle, the player at negative x and the rival
    /// at positive x.
    /// </summary>
    private SceneObject Contestants() =>
        Card(
            GoalPanelWidth,
            88,
            NamePlate(Tone.Quiet, 122, out playerNameLabel).At(-65, 19),
            NamePlate(Tone.Warn, 122, out enemyNameLabel).At(65, 19),
            Icon("header_battle", 36).At(0, -16),
            Node(
                    "Scores",
                    Text(size: 24, width: 104).At(-74, -16).Counts("{0}", out playerScoreLabel),
                    Text(size: 24, width: 104).At(74, -16).Counts("{0}", out enemyScoreLabel)
                )
                .Hidden()
                .Keep(out battleScores)
        );

    /// <summary>
    /// Both bars lie on the same spot at full width. The rival's has its fill inverted, so it grows
    /// from the right while the player's grows from the left, and the two meet without overlap. The
    /// knot comes after the bars to lie over the seam.
    /// </summary>
    private SceneObject Tug() =>
        Node(
            "Tug",
            Picture("ui_track", TugWidth + 8, 32),
            Picture(Tone.Quiet.Sprite("bar"), TugWidth, 24)
                .Set<Sprite>(bar => bar.Fill = Fill.Horizontal)
                .Keep(out playerGauge),
            Picture(Tone.Warn.Sprite("bar"), TugWidth, 24)
                .Set<Sprite>(bar => (bar.Fill, bar.InvertFill) = (Fill.Horizontal, true))
                .Keep(out enemyGauge),
            Icon("ui_star", 42).Throbbing(1.15f, 0.4f).Keep(out tugKnot),
            Node("Player", Fighter(out playerCatIcon)).Scaled(0.8f).At(-194, 10),
            Node("Rival", Fighter(out enemyCatIcon)).Scaled(0.8f).At(194, 10)
        );

    private void ShowTug()
    {
        (playerGauge.FillAmount, enemyGauge.FillAmount) = (dispRate, 1 - dispRate);
        // A share of 0.5 puts the knot in the middle at 0. The limits 0.125 and 0.875 put it at
        // -112.5 and 112.5, so it stays on the track.
        tugKnot.X = (dispRate - 0.5f) * TugWidth;
        playerScoreLabel.Show(score.currentValue);
        enemyScoreLabel.Show(enemyDispScore);
    }

    /// <summary>
    /// Win and lose texts share one box, and the cheers stand behind the player's pet.
    /// CheckWinWindow switches them by battleWin before it opens the dialog, so both outcomes use
    /// this one layout. It has no close control of its own: the OK button closes it, and the back
    /// key is passed to that same button.
    /// </summary>
    private SceneObject WinDialog() =>
        Dialog(
                "event.battle",
                Column(
                    8,
                    Box(
                        BodyWidth,
                        76,
                        Label("efect_4", 48).Outlined(Theme.Gold).Keep(out winSprite),
                        Label("Sprite60", 42).Outlined(Theme.Sea).Keep(out loseSprite)
                    ),
                    Box(
                        BodyWidth,
                        150,
                        Node("Cheers", Radiance(190), Confetti()).At(-92, 0).Keep(out winParticleObject),
                        Node("Player", Fighter(out winPlayerCatIcon)).Scaled(1.3f).At(-92, 0),
                        Icon("header_battle", 52),
                        Node("Rival", Fighter(out winEnemyCatIcon)).Scaled(1.3f).At(92, 0)
                    ),
                    Row(
                            16,
                            NamePlate(Tone.Quiet, 168, out winPlayerNameLabel),
                            NamePlate(Tone.Warn, 168, out winEnemyNameLabel)
                        )
                        .Sized(BodyWidth, 50),
                    Button("kit.ok", Tone.Go).ClosesDialog().Keep(out SceneObject ok)
                ),
                closable: false
            )
            .BackPresses(ok)
            .Keep(out winWindow);
}
