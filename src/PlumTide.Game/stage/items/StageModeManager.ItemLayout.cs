/*
 * Builds the item part of the stage screen and fills the fields that the rest of StageModeManager
 * works with. Footer makes the buttons, hints and flying pictures and ties them into the two
 * HammerItem objects, so it must run before anything reads useHammerFlag, IsAiming or
 * TimeGaugeStop. SkillPet supplies the pet's corner of the footer, ItemFilter the dimmer and
 * ItemDialogs the windows that ask before an item is used. Buttons reach their handlers by method
 * name through Call, and closing a dialog leads back to StopFinishCheckWindow.
 */
namespace PlumTide.Stage;

// The footer with its items and the skill pet, and their windows.
public partial class StageModeManager
{
    private const float FooterY = -352;

    /// <summary>Everything in the footer. The lessons hide it, or parts of it, in the first stages.</summary>
    public SceneObject footerItem = null!;

    /// <summary>The tray under the hammer, the shuffle and the skill pet. It grows to the left.</summary>
    public Sprite footerBackground = null!;
    /// <summary>
    /// The plain hammer's button only; the colour hammer's sits inside rareItemsObject and goes
    /// with that tray.
    /// </summary>
    public SceneObject hammerObject = null!;
    public SceneObject shuffleObject = null!;
    public SceneObject skillCatObject = null!;

    /// <summary>The second tray, with the colour hammer and the rainbow.</summary>
    public SceneObject rareItemsObject = null!;
    /// <summary>
    /// One window serves both hammers: OpenHammerUseWindow fills it for the chosen one and
    /// remembers that one in offeredHammer, which UseHammer then raises.
    /// </summary>
    public MessageWindow hammerUseWindow = null!;

    private SceneObject hammerFillter = null!;
    /// <summary>
    /// A single burst shared by the items: Spark moves it to the struck cell and replays it.
    /// </summary>
    private ParticleEffect hammerParticle = null!;
    private ItemButton rainbowButton = null!;
    private MessageWindow rainbowHint = null!;
    private ItemButton shuffleButton = null!;
    private MessageWindow shuffleCheckWindow = null!;
    private Sprite buyhammerSprite = null!;
    private Label explanatoryLabel = null!;
    private PriceTag hammerCost = null!;
    private CatManager skillCat = null!;
    private SceneObject offsetObject = null!;
    private Label skillRestTimeLabel = null!;
    private SceneObject skillPriceObject = null!;
    private BuyDiamondButton buySkillButton = null!;
    private MessageWindow skillCheckWindow = null!;
    private CatManager skillCheckPet = null!;
    private SceneObject skillCheckPrice = null!;
    private MessageWindow skillHint = null!;

    /// <summary>Says what to do next, over the goals.</summary>
    private static SceneObject Hint(out MessageWindow window, string key = "")
    {
        var words = (key.Length > 0 ? Label(key, 19, 300, 2) : Text(size: 19, width: 300, lines: 2)).At(28, 0);
        var sign = StageKit
            .Sign("Hint", Card(416, 128, Icon("ui_finger", 52).At(-160, 0), words), MessageWindow.TweenType.None)
            .At(29, 335)
            .Keep(out window);
        // Sign sets no textMesh, so the window gets its label here. The hammer hints pass no key,
        // and HammerItem.Describe later sets their words through the window alone.
        window.textMesh = words.Require<Label>();
        return sign;
    }

    /// <summary>
    /// UpdateItems shows this while an item or skill waits for its target and while the shuffle
    /// runs, so its state is overwritten at each update.
    /// </summary>
    private SceneObject ItemFilter() =>
        Node("Item filter", new Solid { Size = WholeScreen, Color = Theme.Dimmer }).Hidden().Keep(out hammerFillter);

    /// <summary>
    /// The name does double duty: it labels the button and is also passed to the handler.
    /// OpenHammerUseWindow compares it with "ColorHammer" and takes any other name for the plain
    /// hammer, so renaming that button would make it offer the wrong tool.
    /// </summary>
    private SceneObject Item(string name, BuyDiamondButton.ItemType row, string method, out ItemButton button) =>
        // A tool is raised and lowered again by its own button.
        Node("Item", button = new ItemButton { row = row })
            .Sized(72, 72)
            .Pressable(name, Call(this, method, name))
            .ActsInPlace();

    private SceneObject Footer()
    {
        var plain = Item(
            "Hammer",
            BuyDiamondButton.ItemType.HammerOne,
            nameof(OpenHammerUseWindow),
            out var hammerButton
        );
        var colored = Item(
            "ColorHammer",
            BuyDiamondButton.ItemType.ColorHammer,
            nameof(OpenHammerUseWindow),
            out var colorButton
        );
        // The buttons stand 82 apart: hammer at 192, shuffle at 110, pet at 28. The second tray is
        // centred on -151 with its items 41 to either side, which puts them at -192 and -110,
        // mirroring the first two. Moving one button means shifting its neighbours and tray too.
        var footer = Layer(
                "Footer",
                Layers.Hud,
                Picture("stage_tray", 252, 84)
                    .At(236, FooterY)
                    .Set<Sprite>(tray => tray.Pivot = Pivot.Right)
                    .Keep(out footerBackground),
                plain.At(192, FooterY).Keep(out hammerObject),
                Item("Shuffle", BuyDiamondButton.ItemType.Shuffle, nameof(OnClickShuffleButton), out shuffleButton)
                    .At(110, FooterY)
                    .Keep(out shuffleObject),
                Picture("stage_tray", 170, 84)
                    .At(-151, FooterY)
                    .Keep(out rareItemsObject)
                    .Add(
                        colored.At(-41, 0),
                        Item(
                                "Rainbow",
                                BuyDiamondButton.ItemType.Rainbow,
                                nameof(OnClickRainbowButton),
                                out rainbowButton
                            )
                            .At(41, 0)
                    ),
                SkillPet()
            )
            .Keep(out footerItem);

        // Apart from the footer, so that a swing ends even if the footer is hidden meanwhile.
        var tools = Layer(
            "Tools",
            Layers.Hud + 2,
            Hint(out var hammerHint),
            Hint(out var colorHint),
            Hint(out rainbowHint, "stage.rainbowHint"),
            Hint(out skillHint, "stage.skillHint"),
            StageKit.StarBurst().Keep(out hammerParticle),
            Icon("sword", 50).Hidden().Keep(out Sprite hammerSprite),
            Icon("colorHammer", 50).Hidden().Keep(out Sprite colorHammerSprite)
        );
        // Made only now, because the button comes from the footer and the picture and hint from
        // the tools layer. The hammer code reaches all three through this object alone.
        hammer = new HammerItem
        {
            takesColor = false,
            button = hammerButton,
            sprite = hammerSprite,
            checkWindow = hammerHint,
        };
        // With takesColor set, CanStrike is stricter, Strike turns to the whole colour, and Stock
        // reads the other save field.
        colorHammer = new HammerItem
        {
            takesColor = true,
            button = colorButton,
            sprite = colorHammerSprite,
            checkWindow = colorHint,
        };
        return Node("Items", footer, tools);
    }

    /// <summary>
    /// The pet is spread over three depths: the glowing box that takes the press lies in the
    /// footer, the actor one layer above, and the cooldown text and price above that. All of them
    /// are kept under skillCatObject, so that the corner can be handled as one.
    /// </summary>
    private SceneObject SkillPet()
    {
        // Shared by the box, the actor, the text and the price, which have separate parents and
        // would drift apart if placed one by one.
        const float HomeX = 28;
        return Node(
                "Skill",
                Box(76, 80, Picture("ui_glow", 90, 90).Tinted(Theme.Gold))
                    .Pressable("Skill pet", Call(this, nameof(CallCat)))
                    .At(HomeX, FooterY + 4)
                    .Keep(out offsetObject),
                Layer(
                    "Actor",
                    Layers.Hud + 1,
                    CatManager
                        .PetActor()
                        .Posed(CatManager.MotionType.None)
                        .At(HomeX, FooterY + 4)
                        .Scaled(0.76f)
                        .Set<CatManager>(pet => pet.posStopFlag = true)
                        .Keep(out skillCat)
                ),
                Layer(
                    "Cooling",
                    Layers.Hud + 2,
                    Text(size: 14, width: 84).Outlined().At(HomeX, FooterY + 36).Keep(out skillRestTimeLabel),
                    Picture("map_tag", 66, 24)
                        .At(HomeX, FooterY - 28)
                        .Keep(out skillPriceObject)
                        .Add(LivePrice(BuyDiamondButton.ItemType.Skill, 14).Outlined().Keep(out buySkillButton))
                )
            )
            .Keep(out skillCatObject);
    }

    private SceneObject[] ItemDialogs()
    {
        // Built ahead of the dialogs because each label is needed twice: as content of its
        // question, and afterwards as the textMesh of the window that Keep hands out.
        var shuffleWords = Text(lines: 2);
        var skillWords = Text(lines: 2);
        SceneObject[] dialogs =
        [
            Dialog(
                    "",
                    Column(
                        12,
                        Well(
                            BodyWidth,
                            120,
                            Icon("", 96).At(-44, 0).Keep(out buyhammerSprite),
                            PriceTag(size: 28).At(66, 0).Keep(out hammerCost)
                        ),
                        Text(lines: 2).Keep(out explanatoryLabel),
                        Button("stage.use", Tone.Go, Call(this, nameof(UseHammer)), 200).ClosesDialog()
                    )
                )
                .Named("Use hammer")
                .Keep(out hammerUseWindow),
            Question("517", shuffleWords, Icon("shuffle", 96), nameof(CheckYesShuffle)).Keep(out shuffleCheckWindow),
            Question(
                    "stage.useSkill",
                    skillWords,
                    Node(
                        "Skill",
                        CatManager.PetIcon().Cheering().Keep(out skillCheckPet),
                        LivePrice(BuyDiamondButton.ItemType.Skill).At(112, -30).Keep(out skillCheckPrice)
                    ),
                    nameof(CheckYes)
                )
                .Keep(out skillCheckWindow),
        ];
        (shuffleCheckWindow.textMesh, skillCheckWindow.textMesh) = (
            shuffleWords.Require<Label>(),
            skillWords.Require<Label>()
        );
        // Each way of closing must offer to resume the play, since opening the hammer window stops
        // it. StopFinishCheckWindow resumes only if there is no result, no skill target is being
        // chosen, no shop pause is on and no hammer flight, shuffle or skill holds the clock. A
        // dialog added to the array gets this too; one built elsewhere does not.
        foreach (var dialog in dialogs)
            dialog.OnClosed(Call(this, nameof(StopFinishCheckWindow)));
        return dialogs;
    }
}
