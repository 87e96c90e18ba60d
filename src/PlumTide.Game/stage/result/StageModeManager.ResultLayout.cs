/*
 * Builds the result screen and the dialogs that follow it, and fills the fields through which the
 * rest of the class drives them. Result lays out one sheet with two faces, one for a clear and one
 * for a game over, above buttons that both share. RewardDialogs builds the windows for treasure,
 * levels, pets and records. Both have to run before a clear is settled, because that step already
 * uses retryLogo, levelMeter and levelUpManager. Parts that depend on the outcome start hidden.
 */
namespace PlumTide.Stage;

public partial class StageModeManager
{
    /// <summary>Above the play, and below the dialogs that a result opens.</summary>
    private const int ResultLayer = Layers.Dialog - 100;
    /// <summary>
    /// The level meter, an event's best score and the moveTarget of the stars share this height, so
    /// a change moves them together.
    /// </summary>
    private const float MeterY = 52;

    public StarManager starManager = null!;
    public LevelMeter levelMeter = null!;
    public LevelUpManager levelUpManager = null!;

    /// <summary>Takes every touch while the result runs.</summary>
    public SceneObject resultFilter = null!;

    private readonly List<PushButton> resultEndButtonList = [];
    private UnlockManager unlockManager = null!;
    /// <summary>
    /// The face of a clear, for ordinary stages as well as for events.
    /// </summary>
    private SceneObject record = null!;
    /// <summary>
    /// The face of a game over. It starts hidden, while record starts visible.
    /// </summary>
    private SceneObject item = null!;
    private CatManager resultPet = null!;
    private Counter recordLabel = null!;
    private Label bonusScoreLabel = null!;
    private ParticleEffect bonusScoreParticle = null!;
    private SceneObject getCoinObject = null!;
    private Counter getCoinLabel = null!;
    private SceneObject coinRewardBonusObject = null!;
    private Label coinRewardBonusLabel = null!;
    private SceneObject eventResult = null!;
    private Label bestRecordLabel = null!;
    private SceneObject retrySameButton = null!;
    private SceneObject retryButton = null!;
    private TouchMessage createResultWindowBackButton = null!;
    private BuyDiamondButton lifeBuyButton = null!;
    private MessageWindow itemGetWindow = null!;
    private Sprite getItemSprite = null!;
    /// <summary>
    /// The title label of itemGetWindow, not a label of its own.
    /// </summary>
    private Label getItemName = null!;
    private Label getItemNum = null!;
    private Label getPowerLabel = null!;
    /// <summary>
    /// Despite the name this reports no error: it tells of a new pet that went to the presents,
    /// with waitingPet as its picture.
    /// </summary>
    private MessageWindow errorWindow = null!;
    private CatManager waitingPet = null!;
    private MessageWindow lastStageClearWindow = null!;
    private MessageWindow newRecordWindow = null!;
    private Label newRecordLabel = null!;

    private SceneObject Result()
    {
        // The three buttons are made first, because the button list, the contents and the
        // ResultWindow below take them as finished objects.
        var close = CloseButton(Call(this, nameof(StageBack))).Keep(out createResultWindowBackButton);
        // Widths of 156 and 186 around -98 and 83 span -176 to -20 and -10 to 176, which leaves a
        // gap of 10 and even margins.
        retrySameButton = Button("stage.again", Tone.Quiet, Call(this, nameof(RetrySameStage)), 156).At(-98, -184);
        // The caption stays empty here; MoveToNextStage or SettlePlayerStage writes it through
        // retryLogo.
        retryButton = Button("", Tone.Go, Call(this, nameof(Retry)), 186).Named("Onward").At(83, -184);
        resultEndButtonList.AddRange(
            ((SceneObject[])[close, retrySameButton, retryButton]).Select(button => button.Require<PushButton>())
        );

        // The full sheet ends at -240, so the video offer, 68 high around -280, begins 6 below it.
        // The sponsor rows at 350 and -356 lie outside the sheet too.
        var contents = Node(
            "Contents",
            ClearFace().Keep(out record),
            GameOverFace().Hidden().Keep(out item),
            retrySameButton,
            retryButton,
            VideoOffer().At(0, -280),
            IconButton("Share", "header_letter", Tone.Quiet, size: 48)
                .With(stageShareButton = new())
                .At(-186, 226)
                .Hidden(),
            SponsorIcons(adIconRewardTopList).At(0, 350),
            SponsorIcons(adIconRewardDownList).At(0, -356)
        );
        // Contents and the close button are handed over and not added to the layer, since
        // ResultWindow puts both into its own tree in Compose.
        resultWindow = new ResultWindow
        {
            contents = contents,
            closeButton = close,
            retryLogo = retryButton.Require<Label>(),
        };
        lifeBuyButton = new BuyDiamondButton { itemType = BuyDiamondButton.ItemType.LifeUp, stageFreeFlag = true };
        return Layer(
            "Result",
            ResultLayer,
            Node(nameof(ResultWindow), resultWindow),
            Blocker("Result filter").At(0, 0, -500).Hidden().Keep(out resultFilter),
            Node("Life seller", lifeBuyButton)
        );
    }

    /// <summary>
    /// KeepStars shows the level meter for a stage, and SetRecord shows the Event node in its place
    /// for an event, where ShowClear hides the stars. The bonus score and its burst sit at (54,
    /// -106), right where the coins are: the Well is at (54, -62) and holds them 44 lower. The
    /// negative x scale mirrors the pet.
    /// </summary>
    private SceneObject ClearFace() =>
        Node(
            "Clear",
            CatManager.PetIcon().Cheering().At(-128, -62).Scaled(-1.12f, 1.12f).Keep(out resultPet),
            Well(
                    244,
                    146,
                    Label("stage.score", 18, 200).Tinted(Theme.SoftInk).At(0, 48),
                    Text(size: 42, width: 228).Outlined(Theme.Gold).At(0, 8).Counts("{0:N0}", out recordLabel),
                    Node(
                            "Coins",
                            Icon("ui_coin", 34).At(-40, 0),
                            Text(size: 24, width: 110).AlignedLeft().At(-18, 0).Counts("+{0}", out getCoinLabel)
                        )
                        .At(0, -44)
                        .Hidden()
                        .Keep(out getCoinObject)
                )
                .At(54, -62),
            Node(nameof(LevelMeter), levelMeter = new LevelMeter { notStart = true }).At(0, MeterY).Hidden(),
            Node(
                    "Event",
                    Radiance(190).At(0, 140),
                    Icon("event_badge", 120).At(0, 140),
                    Text(size: 28).At(0, MeterY).Keep(out bestRecordLabel)
                )
                .Hidden()
                .Keep(out eventResult),
            Node(
                    "Stars",
                    starManager = new StarManager
                    {
                        landed = Call(this, nameof(StartLevelUpAnime)),
                        delivered = Call(this, nameof(EndLevelUpAnime)),
                        moveTarget = new(LevelMeter.BadgeX, MeterY),
                    }
                )
                .At(0, 150),
            StageKit.StarBurst().At(54, -106).Keep(out bonusScoreParticle),
            Text(size: 19, width: 240).Outlined(Theme.Gold).At(54, -106).Hidden().Keep(out bonusScoreLabel)
        );

    /// <summary>
    /// Starts hidden. Its video leads to GetCoinReward, which raises the coins and hides the card
    /// again.
    /// </summary>
    private SceneObject VideoOffer() =>
        Card(
                404,
                68,
                Text(size: 16, width: 230, lines: 2).At(-74, 0).Keep(out coinRewardBonusLabel),
                Button("video.free", Tone.Go, width: 140, height: 50, icon: "header_video")
                    .Named("Coin Video")
                    .PlaysVideo(Call(this, nameof(GetCoinReward)))
                    .Set<RewardAdButton>(video => video.stagCoinUpFlag = true)
                    .At(122, 0)
            )
            .Hidden()
            .Keep(out coinRewardBonusObject);

    private SceneObject[] RewardDialogs()
    {
        // Built ahead of the array, because the title label can be read only once Keep has filled
        // itemGetWindow.
        var treasure = Showcase(
                "",
                Node(
                    "Prize",
                    Icon("", 112).Keep(out getItemSprite),
                    Text(size: 30, width: 120).Outlined().At(62, -48).Keep(out getItemNum)
                ),
                Text(lines: 2).Keep(out getPowerLabel)
            )
            .Named("Treasure")
            .Keep(out itemGetWindow);
        getItemName = itemGetWindow.titleLabel!;
        return
        [
            treasure,
            Node(
                nameof(LevelUpManager),
                levelUpManager = new LevelUpManager { finished = Call(this, nameof(CloseLevelUpAnime)) }
            ),
            Node(nameof(UnlockManager), unlockManager = new UnlockManager()),
            Showcase(
                    "stage.newFriend",
                    CatManager.PetIcon().Cheering().Scaled(1.4f).Keep(out waitingPet),
                    Label("stage.petInPresents", lines: 3)
                )
                .Keep(out errorWindow),
            Showcase("stage.allClear", Icon("result_star_1", 130), Label("401", lines: 3))
                .Keep(out lastStageClearWindow),
            Showcase("Sprite62", Icon("event_badge", 124), Text(size: 42).Outlined(Theme.Gold).Keep(out newRecordLabel))
                .Keep(out newRecordWindow),
        ];
    }
}
