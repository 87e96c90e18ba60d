/*
 * Builds what a visit puts on the screen: the guest header with name and heart meter, the list of
 * hosts, the help, the prize and the error notice. Compose creates them and keeps the parts that
 * the rest of the class moves, fills or opens, so those fields are null until it has run. If the
 * room has a header, TakeButtons then ties its visit buttons to this class.
 */
namespace PlumTide.Social;

public partial class VisitManager
{
    private const int HostsInRow = 2;
    private const float DistanceY = 180;
    /// <summary>
    /// EarnHeart divides the prize size by this one, so the flying heart lands at the size of the
    /// heart in the dialog even if either is changed.
    /// </summary>
    private const float MeterHeartSize = 52;
    private const float PrizeHeartSize = 130;
    /// <summary>
    /// How long the prize dialog stays open. OpenFinish reads it back from the window to time the
    /// shrinking of the meter.
    /// </summary>
    private const float PrizeShownTime = 1.5f;

    public MessageWindow visitWindow = null!;
    public MessageWindow visitErrorWindow = null!;
    public MessageWindow visitDesWindow = null!;
    public MessageWindow getItemWindow = null!;

    private RecyclingList visitUserButtonList = null!;
    private Label friendName = null!;
    private SceneObject friendHeader = null!;
    private SceneObject fliendMeterAndHeartObject = null!;
    /// <summary>
    /// Just the gauge, which OpenFinish shrinks to nothing, while fliendMeterAndHeartObject holds
    /// gauge and heart together and is hidden once the day's hearts are used up.
    /// </summary>
    private SceneObject friendHeartMeterObject = null!;
    private Gauge friendStrokeMeterSprite = null!;
    private SceneObject friendHeartSprite = null!;
    private SceneObject friendHeartScale = null!;
    private SceneObject friendHeartParticle = null!;
    private SceneObject getItemSprite = null!;

    protected override void Compose()
    {
        // The guest header starts hidden, and OnStart shows it only in VisitMode. OnUpdate takes
        // its hidden state as the sign to leave the meter alone.
        Object.Add(
            Layer("Guest", Layers.Header, NameBar(), HeartMeter()).Hidden().Keep(out friendHeader),
            HostsDialog().Keep(out visitWindow),
            HelpDialog().Keep(out visitDesWindow),
            HeartDialog().Keep(out getItemWindow),
            Notice(null, "350", lines: 3).Keep(out visitErrorWindow)
        );
        // Set here because the window exists only once the dialogs above are built.
        getItemWindow.autoCloseTime = PrizeShownTime;
        if (RoomHeader is { } header)
            TakeButtons(header);
    }

    /// <summary>
    /// Whether the button wears a lock is settled once, when this is built.
    /// </summary>
    private void TakeButtons(Header header)
    {
        header
            .visitButton.Calls(Call(this, nameof(OpenVisitWindow)))
            .Add(IsLocked ? Icon("ui_lock", 26).At(18, 20) : null);

        // The header is hidden during a visit, so the way home stands outside it.
        header.visitReturnButton.SetParent(friendHeader);
        // Placed after the change of parent, so the position counts from the guest header. One tap
        // both goes home and calls PlaySpecialAd.
        header
            .visitReturnButton.At(-192, -348)
            .Scaled(1.2f)
            .Calls(Call(this, nameof(SetVisitReturnCage)))
            .Calls(Call(this, nameof(PlaySpecialAd)));
    }

    /// <summary>
    /// The name stays empty here and is written in OnStart.
    /// </summary>
    private SceneObject NameBar() =>
        Node(
                "Host",
                Picture("header_bar").At(0, -7),
                Icon("header_visit", 46).At(-204, 0),
                PlayerText(24, 340).Outlined(edge: Tone.Title.Shade()).Keep(out friendName)
            )
            .At(0, 373);

    /// <summary>
    /// The gauge is kept twice, once to set its value and once to shrink it. The heart is nested so
    /// that friendHeartSprite carries icon and trail along the flight, while friendHeartScale
    /// enlarges the icon alone. It sits at 112, by the right end of the 220 wide gauge, whose half
    /// is 110.
    /// </summary>
    private SceneObject HeartMeter() =>
        Node(
                "Friend Heart",
                Gauge(220, Tone.Warn, 28).Keep(out friendStrokeMeterSprite).Keep(out friendHeartMeterObject),
                Node(
                        "Heart",
                        Icon("ui_heart", MeterHeartSize).Keep(out friendHeartScale),
                        Node(
                                "Trail",
                                new ParticleEffect
                                {
                                    Sprites = ["ui_sparkle", "ui_heart"],
                                    Rate = 24,
                                    Loop = true,
                                    PlayOnEnable = true,
                                    Speed = (90, 200),
                                }
                            )
                            .Hidden()
                            .Keep(out friendHeartParticle)
                    )
                    .At(112, 0, -1)
                    .Keep(out friendHeartSprite)
            )
            .At(0, 304)
            .Keep(out fliendMeterAndHeartObject);

    /// <summary>
    /// Only the frame of the list is made here, with a button built for this manager as the pattern
    /// for its cells, two in a row.
    /// </summary>
    private SceneObject HostsDialog() =>
        Dialog(
            "347",
            Column(
                8,
                Label("349", 19),
                List(388, 470, DistanceY, VisitUserButton.Build(this), HostsInRow).Keep(out visitUserButtonList),
                Row(6, Icon("ui_heart", 34), Label("348", 16, 330, lines: 2).Tinted(Theme.SoftInk))
            )
        );

    /// <summary>
    /// A picture of the idea, from bird and finger by an arrow to the heart, above the text. It
    /// needs nothing from the instance and is closed with its own button.
    /// </summary>
    private static SceneObject HelpDialog() =>
        Dialog(
            "346",
            Column(
                Well(
                    BodyWidth,
                    140,
                    Icon("bird_3_1", 110).At(-96, 0),
                    Icon("ui_finger", 60).At(-52, -22),
                    Icon("ui_right", 40).At(14, 0),
                    Icon("ui_heart", 84).At(102, 0)
                ),
                Label("visit.help", 19, lines: 4),
                Button("kit.ok", Tone.Go).ClosesDialog()
            )
        );

    /// <summary>
    /// Not closable by the player, so it goes away through autoCloseTime. Its heart is the goal of
    /// the flight in EarnHeart, and OnOpened has to call OpenFinish, or that heart would stay
    /// hidden.
    /// </summary>
    private SceneObject HeartDialog() =>
        Dialog(
                "visit.heart",
                Column(
                    Box(BodyWidth, 190, Radiance(230), Icon("ui_heart", PrizeHeartSize).Keep(out getItemSprite)),
                    Label("301", 22),
                    Label("visit.life", 28).Outlined(Theme.Gold)
                ),
                closable: false
            )
            .OnOpened(Call(this, nameof(OpenFinish)));
}
