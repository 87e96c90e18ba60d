/*
 * Builds the profile dialog, the name input, two yes-or-no questions and the goodbye scene, and
 * keeps the parts that change later. The small methods each return one section, which Compose
 * stacks into a column. InitText and UpdateStatus later fill the kept labels, pictures and price
 * tags, while the goodbye animation moves the kept scene nodes. Buttons reach their handlers by
 * method name through Call.
 */
namespace PlumTide.PetRoom;

public partial class CatStatusWindow
{
    private const float Width = 392,
        HouseX = 128;

    public MessageWindow catStatusWindow = null!;

    /// <summary>
    /// Filled by Price while the layout is built. InitText then writes the same sum to the tag in
    /// the sale question and the one on the Sell button.
    /// </summary>
    private readonly List<PriceTag> priceTags = [];
    /// <summary>
    /// More than a picture: its catNo and identityNo say which pet the window is about, and
    /// UpdateStatus looks up the row by them.
    /// </summary>
    private CatManager iconSprite = null!;
    private SceneObject babyIconSprite = null!;
    private Label breedLabel = null!;
    private Label catNameLabel = null!;
    /// <summary>
    /// Lies on the same spot as catNameLabel. UpdateStatus shows it when the name is empty, so the
    /// two texts do not overlap.
    /// </summary>
    private SceneObject noNameLabel = null!;
    private Label strokeNumLabel = null!;
    private Label eatNumLabel = null!;
    /// <summary>
    /// Its Value is read back by WantsToPair, so the gauge decides about pairing as well as showing
    /// the love.
    /// </summary>
    private Gauge loveBarSprite = null!;
    private SceneObject loveMaxLabel = null!;
    private Sprite mixButtonSprite = null!;
    private Label skillLabel = null!;
    private PushButton effectButton = null!;
    private PushButton sellButton = null!;
    private NameInputWindow catNameInputWindow = null!;
    private MessageWindow checkWindow = null!;
    /// <summary>
    /// InitText gives it the pet's picture on every Open, before the sale question can be asked.
    /// </summary>
    private Sprite leaverSprite = null!;
    private MessageWindow removeEffectCheckWindow = null!;
    private MessageWindow goodByeWindow = null!;
    /// <summary>
    /// The outer node carries the leaving pet's position, babyScale inside it the size, and
    /// babySprite inside that the actor. Walking and growing thus act on separate nodes.
    /// </summary>
    private SceneObject babyMove = null!;
    private SceneObject babyScale = null!;
    private CatManager babySprite = null!;
    private SceneObject myHouseSprite = null!;
    private SceneObject otherHouseSprite = null!;
    private SceneObject heartObject = null!;

    /// <summary>
    /// The goodbye dialog starts its animation from OnOpened, so whoever opens it need not start it
    /// as well. It is not closable, since the sale waits for the animation's end.
    /// </summary>
    protected override void Compose() =>
        Object.Add(
            Dialog("321", Column(10, Identity(), Counts(), Love(), SkillCard(), Buttons())).Keep(out catStatusWindow),
            NameInputWindow.ForPet().Keep(out catNameInputWindow),
            Question(
                    "328",
                    Well(BodyWidth, 112, Icon("", 96).At(-70, 0).Keep(out leaverSprite), Price(28).At(64, 0)),
                    nameof(OepnGoodByeWindow)
                )
                .Keep(out checkWindow),
            Question("pets.effect.ask", Icon("ui_sparkle", 56), nameof(RemoveEffect)).Keep(out removeEffectCheckWindow),
            Dialog("pets.goodbye", GoodByeScene(), closable: false)
                .OnOpened(Call(this, nameof(StartGoodByeAnimation)))
                .Keep(out goodByeWindow)
        );

    /// <summary>
    /// Returns the well and hands out its number label, which UpdateStatus fills. The caption and
    /// icon stay as they are built here.
    /// </summary>
    private static SceneObject Count(string key, string icon, out Label number) =>
        Well(
            191,
            68,
            Icon(icon, 48).At(-62, 0),
            Label(key, 15, 118).Tinted(Theme.SoftInk).At(28, 16),
            Text(size: 24, width: 118).At(28, -11).Keep(out number)
        );

    private SceneObject Identity() =>
        Box(
            Width,
            164,
            Picture("petlist_porthole").At(-116, 0),
            Node("Stand", CatManager.PetIcon().Keep(out iconSprite)).Scaled(1.15f).At(-116, 0),
            Icon("petlist_baby", 44).At(-170, -56).Keep(out babyIconSprite),
            Text(size: 22, width: 216).Tinted(Tone.Title.Shade()).At(86, 62).Keep(out breedLabel),
            Well(
                    216,
                    62,
                    Label("322", 14, 200).Tinted(Theme.SoftInk).At(0, 16),
                    PlayerText(20, 204).At(0, -9).Keep(out catNameLabel),
                    Label("320", 20, 204).InButtonLanguage().Tinted(Theme.SoftInk).At(0, -9).Keep(out noNameLabel)
                )
                .At(86, 10),
            Button("326", Tone.Quiet, Call(this, nameof(OpenCatNameInputWindow)), 170, 48).At(86, -54)
        );

    /// <summary>
    /// Two wells of 191 and the gap of 10 make 392, which is Width. A change to one of these
    /// numbers needs the others adjusted.
    /// </summary>
    private SceneObject Counts() =>
        Row(10, Count("323", "pet", out strokeNumLabel), Count("324", "shop_icon_bowl_1", out eatNumLabel));

    /// <summary>
    /// UpdateStatus changes the Pair picture but does not switch off its press, so GoToCoupling
    /// tests WantsToPair itself. The gauge and the label for full love share one spot, the label
    /// lying over the bar.
    /// </summary>
    private SceneObject Love() =>
        Well(
            Width,
            76,
            Icon("pet_heart", 42).At(-162, 0),
            Label("325", 15, 240).Tinted(Theme.SoftInk).AlignedLeft().At(-126, 19),
            Gauge(244, Tone.Warn, 28).At(-8, -11).Keep(out loveBarSprite),
            Label("pets.max", 16, 120).Outlined().At(-8, -11).Keep(out loveMaxLabel),
            Icon("bt_mix_on", 62)
                .Keep(out mixButtonSprite)
                .Pressable("Pair", Call(this, nameof(GoToCoupling)))
                .At(156, 0)
        );

    /// <summary>
    /// Skills may return two descriptions with an empty line between them, which takes three of the
    /// four lines even when both are short.
    /// </summary>
    private SceneObject SkillCard() =>
        Well(
            Width,
            108,
            Icon("petlist_skill", 52).At(-160, 12),
            Label("pets.skill", 14, 64).Tinted(Theme.SoftInk).At(-160, -28),
            Text(size: 16, width: 306, lines: 4).AlignedLeft().At(-120, 0).Keep(out skillLabel)
        );

    /// <summary>
    /// The Sell button carries a caption with a price below it, so it is put together from a
    /// pressable picture. It follows the same 191 + 10 + 191 sum as the counts.
    /// </summary>
    private SceneObject Buttons() =>
        Row(
            10,
            Button("pets.effect.off", Tone.Title, Call(this, nameof(CheckRemoveEffect)), 191, 62)
                .Keep(out effectButton),
            Picture(Tone.Warn.Sprite("button"), 191, 62)
                .Sized(191, 62)
                .Add(
                    Label("327", 17, 160).InButtonLanguage().Outlined(edge: Tone.Warn.Shade()).At(0, 15),
                    Price(17).Outlined(edge: Tone.Warn.Shade()).At(0, -8)
                )
                .Pressable("Sell", Call(this, nameof(OpenCheckWindow)))
                .Keep(out sellButton)
        );

    /// <summary>
    /// Registers the new tag in priceTags, so a price made here is filled by InitText without
    /// needing a field of its own.
    /// </summary>
    private SceneObject Price(float size) => PriceTag(size: size).Set<PriceTag>(priceTags.Add);

    /// <summary>
    /// Takes the name of the method that Yes calls on this component. Yes does not close the
    /// question, so that method must close it or load a scene, as OepnGoodByeWindow and
    /// RemoveEffect do. A back press counts as No.
    /// </summary>
    private SceneObject Question(string key, SceneObject picture, string yes) =>
        Dialog(
                null,
                Column(
                    14,
                    Label(key, lines: 2),
                    picture,
                    Row(
                        Button("kit.no", Tone.Quiet).ClosesDialog().Keep(out SceneObject no),
                        Button("kit.yes", Tone.Warn, Call(this, yes))
                    )
                ),
                closable: false
            )
            .BackPresses(no);

    private SceneObject GoodByeScene()
    {
        // The pet and the heart start at scale 0 and stay unseen until the animation grows them.
        // The houses stand at x = -128 and 128, the same HouseX from which the animation takes its
        // positions.
        var scene = Box(
            400,
            280,
            Picture("petlist_lane"),
            Icon("petlist_home", 124).At(-HouseX, 14).Keep(out myHouseSprite),
            Icon("petlist_neighbour", 124).At(HouseX, 14).Keep(out otherHouseSprite),
            babyMove = Node("Leaver", babyScale = Node("Size", CatManager.PetActor().Keep(out babySprite)).Scaled(0)),
            Icon("pet_heart", 52).Scaled(0).Keep(out heartObject)
        );
        (babySprite.iconFlag, babySprite.moveIconFlag) = (true, true);
        return scene;
    }
}
