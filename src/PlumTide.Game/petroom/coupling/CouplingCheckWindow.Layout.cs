/*
 * Builds the whole window once, with the parts for choosing, waiting and birth laid over each
 * other. Compose puts Chooser, Progress and Birth into one dialog and keeps references to the
 * parts that change. The other halves of the class then move between stages by switching those
 * parts on and off: Open picks the choice or the wait, and StartBabyAnimation clears the way for
 * the birth. The footer is built here too, but stays outside the dialog.
 */
namespace PlumTide.PetRoom;

public partial class CouplingCheckWindow
{
    private const int OptionCount = 4;
    /// <summary>
    /// ButtonY is shared by the start, speed-up and next buttons, which belong to different stages.
    /// BirthY is where the heart ends its rise; the nest stands 20 above it.
    /// </summary>
    private const float BodyHeight = 480,
        ParentsY = 176,
        ParentX = 112,
        BirthY = 76,
        ButtonY = -208;

    /// <summary>
    /// Filled by Option, one entry per card. The place in this list is the option's number for
    /// SetMagniTime, ShowOptions and the price table, so the order must stay that of creation.
    /// </summary>
    public readonly List<MagniTime> magniTimeList = [];
    public MessageWindow window = null!;
    public SceneObject startButton = null!;
    public BuyDiamondButton buyShortButton = null!;
    public SceneObject finishButtonObject = null!;

    /// <summary>Shows the wait in the room while the window is closed. The room places it.</summary>
    public SceneObject babyFooterObject = null!;

    /// <summary>
    /// The icon pair stands still through the choice and the wait. The after pair is separate, so
    /// that WalkIn can move its pets and change their motions for the birth.
    /// </summary>
    private readonly PetPortrait iconLeftSprite = new(),
        iconRightSprite = new(),
        afterLeftSprite = new(),
        afterRightSprite = new();
    private SceneObject closeButton = null!;
    private SceneObject catObject = null!;
    private SceneObject heartObject = null!;
    /// <summary>
    /// StartBabyAnimation turns this off before it scales the heart itself.
    /// </summary>
    private readonly BreathMove heartBreathMove = new() { sclMoveRadius = new(0.12f), sclMoveSpeed = new(5) };
    private SceneObject textObject = null!;
    private SceneObject parameterObject = null!;
    private Gauge gaugeSprite = null!;
    private Readout restTimeLabel = null!;
    private SceneObject buyShortObject = null!;
    private SceneObject babyCatObject = null!;
    private CatManager babyIconSprite = null!;
    private SceneObject flutteringParticle = null!;
    private Label bornLabel = null!;
    private NameInputWindow babyCatNameInputWindow = null!;
    private Readout restTimeLabelFooter = null!;
    private SceneObject babyIconSpriteFooter = null!;

    protected override void Compose()
    {
        var body = Box(
            BodyWidth,
            BodyHeight,
            Node("Heart", Icon("petlist_heart", 44).With(heartBreathMove)).At(0, ParentsY).Keep(out heartObject),
            Node("Parents", Node("Left", iconLeftSprite).At(-ParentX, 0), Node("Right", iconRightSprite).At(ParentX, 0))
                .At(0, ParentsY)
                .Keep(out catObject),
            Chooser(),
            Progress(),
            Birth()
        );
        Object.Add(
            Dialog("335", body).Keep(out window),
            NameInputWindow.ForPet(newborn: true).Keep(out babyCatNameInputWindow)
        );
        // Registered once, here, and still there at each later opening: Open clears only the list
        // of calls for a finished close.
        window.closeStartMethodList.Add(cageManager.MixCall(CageManager.MixStep.ChooseParents));
        // Found by its name in the finished dialog, so this must come after the dialog is built.
        // The birth hides it.
        closeButton = window.window.Find("Close")!;
        babyFooterObject = Footer();
    }

    private SceneObject Chooser() =>
        textObject = Node(
            "Chooser",
            Label("255", 17, lines: 2).At(0, 62),
            Grid(2, 178, 94, Enumerable.Range(0, OptionCount).Select(Option)).At(0, -68),
            Button("pets.coupling.start", Tone.Go, Call(catSelectWindow, nameof(CatSelectWindow.StartCoupling)), 220)
                .At(0, ButtonY)
                .Keep(out startButton)
        );

    /// <summary>
    /// The texts start without values; ShowOptions fills them in, and hides a card, with those
    /// after it, once a time or a chance is 0.
    /// </summary>
    private SceneObject Option(int index)
    {
        // The press hands over the index as text, which SetMagniTime parses and checks against the
        // list.
        var frame = Card(
                168,
                84,
                Node("Chosen", Picture("ui_card_glow", 168, 84), Icon("ui_check", 32).At(68, 30))
                    .Keep(out SceneObject chosen),
                Icon("map_clock", 28).At(-52, 19),
                Text(size: 20, width: 100).At(14, 19).Keep(out Label time),
                Icon("petlist_baby", 30).At(-52, -15),
                Text(size: 22, width: 100).Tinted(Tone.Warn.Shade()).At(14, -15).Keep(out Label chance)
            )
            .Pressable($"Option {index}", Call(this, nameof(SetMagniTime), $"{index}"));
        // Adding to the list is a side effect of building the card, so Option must run just once
        // for each index, in rising order.
        magniTimeList.Add(new(frame, time, chance, chosen));
        return frame;
    }

    /// <summary>
    /// The caption and the buy button share one parent, buyShortObject, so that ShowFinished can
    /// take both away together when there is nothing left to shorten.
    /// </summary>
    private SceneObject Progress() =>
        parameterObject = Node(
            "Progress",
            Well(BodyWidth, 200).At(0, -12),
            Node("Nest", Icon("petlist_nest_egg", 124).At(0, 44)).At(0, -14).Rocking(3, 0.7f),
            Gauge(300, Tone.Warn, 26).At(0, -50).Keep(out gaugeSprite),
            Text(size: 24, width: 320).With(restTimeLabel = new Readout()).At(0, -86),
            Node(
                    "Speed Up",
                    Label("334", 18).At(0, -150),
                    ShopKit
                        .BuyButton(BuyDiamondButton.ItemType.CouplingShortening, tone: Tone.Shop)
                        .Calls(cageManager.MixCall(CageManager.MixStep.ConfirmSpeedUp))
                        .At(0, ButtonY)
                        .Keep(out buyShortButton)
                )
                .Keep(out buyShortObject)
        );

    /// <summary>
    /// The parts start hidden and are brought in by the steps of the animation. The pet comes
    /// between the back and the front picture of the nest, and the 1.4 scale set here is the size
    /// that BabyScaleTween grows to.
    /// </summary>
    private SceneObject Birth() =>
        Node(
            "Birth",
            Node(
                    "Baby",
                    Picture("petlist_nest_back").At(0, -38),
                    CatManager.PetIcon().Set<CatManager>(pet => pet.moveIconFlag = true).Keep(out babyIconSprite),
                    Picture("petlist_nest_front").At(0, -38)
                )
                .Scaled(1.4f)
                .At(0, BirthY + 20)
                .Hidden()
                .Keep(out babyCatObject),
            Node("Left Parent", afterLeftSprite).At(-ParentX, -50).Hidden(),
            Node("Right Parent", afterRightSprite).At(ParentX, -50).Hidden(),
            Confetti().At(0, BirthY).Hidden().Keep(out flutteringParticle),
            Text(size: 20).At(0, -154).Hidden().Keep(out bornLabel),
            Button("kit.next", Tone.Go, Call(this, nameof(BornBaby)))
                .At(0, ButtonY)
                .Hidden()
                .Keep(out finishButtonObject)
        );

    /// <summary>
    /// The time and the baby icon take nearly the same spot, because OnUpdate shows only one of
    /// them: the time during the wait, the icon once it is over. The tag itself appears only while
    /// there is a pair.
    /// </summary>
    private SceneObject Footer() =>
        Picture("header_tag", 112, 28)
            .Add(
                Icon("petlist_nest_egg", 40).At(-52, 4),
                Text(size: 15, width: 82).Tinted(Color.White).With(restTimeLabelFooter = new Readout()).At(11, 0),
                Icon("petlist_baby", 34).At(10, 4).Throbbing(1.25f, 0.4f).Keep(out babyIconSpriteFooter)
            )
            .Pressable("Nest Timer", Call(catSelectWindow, nameof(CatSelectWindow.OpenCoupling)))
            .Hidden();
}
