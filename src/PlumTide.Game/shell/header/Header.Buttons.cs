/*
 * Builds the header's buttons: a left rail, a right rail with the sale offer, a fold button and a
 * menu that slides out from behind a gear. Compose calls Rails and Menu once the help managers and
 * the settings exist, because the tiles bind their clicks to those objects. Building a button also
 * fills its field, and the Init methods later read those fields to decide what is shown. The
 * inPetRoom flag and RingIsFull settle during building where the help and battle buttons go, so
 * each is made in one place only.
 */
using static PlumTide.Shell.FingerPrefs;
using static PlumTide.Shell.HeaderKit;

namespace PlumTide.Shell;

// The buttons. What is new today hangs on the two rails; everything else is in the gear's menu.
public partial class Header
{
    /// <summary>
    /// Distance of both rails from the middle: the left one stands at -RailX and the right one at
    /// RailX. The gear and the fold button are placed from it too, so changing it moves all of
    /// them.
    /// </summary>
    private const float RailX = 202;
    private const float GearY = 308;
    private const float RailTop = 238;
    /// <summary>
    /// Top of the left rail in the pet room. Elsewhere the rail starts at GearY - 8, which is 300.
    /// </summary>
    private const float BelowGauges = 226;
    private const float RingWidth = 42;
    /// <summary>
    /// Time for the whole slide, in the unit of Clock.DeltaTime. GearSetting divides each frame's
    /// time by it, so a frame of 0.022 moves the menu a tenth of the way; it must not be zero.
    /// </summary>
    private const float MenuTime = 0.22f;

    // The left rail: events on the map; the playground and friends in the room.
    public SceneObject eventButton = null!;
    public SceneObject weeklyEventButton = null!;
    public SceneObject battleEventButton = null!;
    public SceneObject guildEventButton = null!;
    public SceneObject difficultButton = null!;
    public SceneObject eventMapBackButton = null!;
    public SceneObject dressUpSceneButton = null!;
    public SceneObject cageSceneButton = null!;
    public SceneObject dressUpButton = null!;
    public SceneObject raceButton = null!;
    public SceneObject raceSceneButton = null!;
    public SceneObject interchangeButton = null!;
    public SceneObject visitButton = null!;
    public SceneObject strokeRankingButton = null!;
    public SceneObject trainingRankingButton = null!;
    public SceneObject visitReturnButton = null!;

    // The right rail: offers and prizes.
    public SceneObject saleButton = null!;
    public SceneObject rouletteButton = null!;
    public SceneObject packageButton = null!;
    public SceneObject videoButton = null!;
    public SceneObject presentButton = null!;
    public SceneObject helpButton = null!;

    // The menu.
    public SceneObject gearButton = null!;
    public SceneObject capsuleButton = null!;
    public SceneObject wheelGameButton = null!;
    public SceneObject achieveButton = null!;
    public SceneObject collectionButton = null!;
    public SceneObject gachaButton = null!;
    public SceneObject stampButton = null!;
    public SceneObject rankingButton = null!;
    public SceneObject recordsButton = null!;
    public SceneObject guildButton = null!;
    public SceneObject inviteWindowButton = null!;
    public SceneObject createStageButton = null!;
    public SceneObject postedStagesButton = null!;
    public SceneObject screenShotButton = null!;
    public GearSetting gear = null!;

    /// <summary>The buttons whose own features say when they are shown.</summary>
    private readonly List<SceneObject> ownersButtons = [];
    /// <summary>
    /// Parts that InitHideHeaderObject switches on and off together when the header is folded.
    /// Rails adds the two rails here as one node.
    /// </summary>
    private readonly List<SceneObject> hideHeaderObjectList = [];

    /// <summary>
    /// The ring on the left rail. Its itemList has the order of the slots built in Ring, and the
    /// slot constants index into that order.
    /// </summary>
    private CircleRotation circleRotation = null!;
    private UILocalizeCustom difficultButtonSprite = null!;
    private FingerHint difficultFinger = null!;
    private SceneObject difficultButtonLevelLockSprite = null!;
    private SceneObject difficultBaloon = null!;
    /// <summary>
    /// Whether the balloon has a reason to show, settled in InitDifficultButton.
    /// UpdateDifficultButton combines it with the button's place in the ring, which changes as the
    /// ring turns.
    /// </summary>
    private bool difficultBaloonDue;
    private SceneObject difficultFree = null!;
    /// <summary>
    /// The tile in catHelpButton opens helpManager, while the one in catCageHelpButton opens
    /// catHelpManager. Follow the click handlers in MenuTiles, not the field names.
    /// </summary>
    private SceneObject catHelpButton = null!;
    private SceneObject catCageHelpButton = null!;
    /// <summary>
    /// The whole right side, sale button included. InitRoomButtons switches it off in the dress-up
    /// room and during a visit, whatever its buttons' own states are.
    /// </summary>
    private SceneObject hideDressScene = null!;
    private SceneObject rails = null!;
    private SceneObject foldButton = null!;
    private SceneObject menuNews = null!;
    private Sprite foldArrow = null!;
    private Readout saleTimerLabel = null!;
    private MenuSheet menu = null!;

    // In a ring of two one hides the other, so without the difficult world the battle hangs on the rail.
    private static bool RingIsFull => DiamondShop.DifficultStageButtonActive;

    /// <summary>
    /// Notes the button as one that its own feature governs, stores it in the field and hands it
    /// back, so that it can be nested in the tree. InitSceneObject later passes the button's own
    /// ActiveSelf to Show, which can therefore turn it off but never on: an owner that has hidden
    /// its button before then keeps it hidden.
    /// </summary>
    private SceneObject Owned(SceneObject button, out SceneObject field)
    {
        ownersButtons.Add(button);
        return field = button;
    }

    /// <summary>The buttons that hang on the two rails and are shown now.</summary>
    public IEnumerable<SceneObject> RailButtons()
    {
        // Goes through the direct children of every rail. ActiveInHierarchy also leaves out
        // buttons whose rail or parent is off, as when the header is folded. The list is lazy, so
        // these states are read while the caller enumerates.
        foreach (var rail in rails.GetAllInChildren<Rail>())
        foreach (var button in rail.Object.Children)
            if (button.ActiveInHierarchy)
                yield return button;
        // The sale button hangs under its own node beside the right rail, so the loop above does
        // not meet it.
        if (saleButton.ActiveInHierarchy)
            yield return saleButton;
    }

    /// <summary>
    /// The fold button is a sibling of the rails and not a child; otherwise folding the header
    /// would hide the button that unfolds it. Its last child sprite is kept as foldArrow, whose
    /// picture InitHideHeaderObject changes.
    /// </summary>
    private SceneObject Rails()
    {
        rails = Node("Rails", LeftRail(), RightRail());
        hideHeaderObjectList.Add(rails);
        return Node(
            "Sides",
            rails,
            IconButton("Fold", "ui_up", Tone.Quiet, Call(this, nameof(SetHideHeaderObject)), 36)
                .ActsInPlace()
                .At(RailX - 52, GearY)
                .Keep(out foldButton)
                .Set<PushButton>(button => foldArrow = button.Object.GetAllInChildren<Sprite>()[^1])
        );
    }

    /// <summary>
    /// The battle button is a direct child here only when the ring is not full; otherwise Ring
    /// builds it and this place stays null. Building it in both would leave battleEventButton
    /// pointing at just one of two copies.
    /// </summary>
    private SceneObject LeftRail() =>
        Node(
                "Left Rail",
                new Rail(),
                Medal("339", "header_map", Tone.Go)
                    .OnClick(() => WorldManager.SetWorld(WorldManager.Mode.Normal))
                    .Keep(out eventMapBackButton),
                Ring(),
                RingIsFull ? null : BattleButton(),
                Medal("header.event", "header_event", Tone.Warn).Hinted(FingerType.NormalEvent).Keep(out eventButton),
                Medal("header.guild_event", "goods_guild", Tone.Quiet)
                    .Hinted(FingerType.GuildEvent)
                    .Keep(out guildEventButton),
                Medal("header.playground", "header_playground", Tone.Go).Keep(out dressUpSceneButton),
                Medal("header.room", "header_house", Tone.Go).Keep(out cageSceneButton),
                Medal("header.dress", "ribbon", Tone.Title).Keep(out dressUpButton),
                Medal("header.race", "header_race", Tone.Quiet).Keep(out raceSceneButton),
                Medal("header.race_event", "header_trophy", Tone.Warn).Keep(out raceButton),
                Friends(),
                Medal("header.home", "header_house", Tone.Go).Keep(out visitReturnButton)
            )
            .At(-RailX, inPetRoom ? BelowGauges : GearY - 8);

    private SceneObject Ring()
    {
        // The order is a contract with WeeklySlot, DifficultSlot and BattleSlot: weekly 0,
        // difficult 1, battle 2. Battle comes last so that the other two keep their numbers when
        // it is missing.
        SceneObject[] slots =
        [
            Medal("header.weekly", "header_weekly", Tone.Quiet)
                .Hinted(FingerType.WeeklyEvent)
                .Keep(out weeklyEventButton),
            DifficultButton(),
            .. RingIsFull ? [BattleButton()] : Array.Empty<SceneObject>(),
        ];
        // The front depth grows with the number of slots: Layers.Header + 3 for two and
        // Layers.Header + 4 for three.
        circleRotation = new CircleRotation
        {
            width = RingWidth,
            height = 5,
            frontDepth = Layers.Header + slots.Length + 1,
            scale = true,
            scaleMin = 0.6f,
        };
        // Adding the items in slot order makes an item's index equal to its slot number. Each item
        // is attached to the button itself, so item.Object can be compared with difficultButton
        // and asked whether the button is on.
        foreach (var slot in slots)
        {
            var item = new CircleRotationItem();
            slot.With(new Sprite(), item);
            circleRotation.itemList.Add(item);
        }
        // Each slot gets a layer of its own inside the ring. The full ring is also moved 24 to the
        // right of the rail's line.
        return Node("Ring", circleRotation, slots.Select(slot => Layer("Slot", Layers.Header, slot)))
            .At(RingIsFull ? 24 : 0, 0);
    }

    private SceneObject BattleButton() =>
        Medal("header.battle", "header_battle", Tone.Shop).Hinted(FingerType.BattleEvent).Keep(out battleEventButton);

    /// <summary>
    /// The lock and the free mark stand almost on the same spot, which works because
    /// InitDifficultButton never marks a locked world as free. The key "Sprite2" is the one for the
    /// normal world and is replaced elsewhere.
    /// </summary>
    private SceneObject DifficultButton() =>
        Medal("Sprite2", "header_storm", Tone.Title)
            .Keep(out difficultButtonSprite)
            .Calls(Call(this, nameof(PressDifficultButton)))
            .Hinted(FingerType.Difficlt)
            .Keep(out difficultFinger)
            .Add(
                Icon("ui_lock", 28).At(20, 22).Keep(out difficultButtonLevelLockSprite),
                Icon("map_free", 26).At(20, 24).Keep(out difficultFree),
                Card(150, 40, Label("342", 15, 134).At(0, 2)).At(116, 8).Keep(out difficultBaloon)
            )
            .Keep(out difficultButton);

    /// <summary>One button from behind which the three that concern other players slide out.</summary>
    private SceneObject Friends()
    {
        // The drawer is built first because the opener needs its AnimationPlayer.
        // InitFriendButtons decides about visits and strokes, while the training button follows
        // its owner; the opener is shown if at least one of the three is on.
        var drawer = InterchangeButton.Drawer(
            Medal("header.visit", "header_visit", Tone.Quiet).Hinted(FingerType.Visit).Keep(out visitButton),
            Medal("header.strokes", "pet", Tone.Quiet).Keep(out strokeRankingButton),
            Owned(Medal("header.training", "ham_level_star", Tone.Quiet), out trainingRankingButton)
        );
        var opener = new InterchangeButton { animator = drawer.Require<AnimationPlayer>() };
        return Medal("header.friends", "header_friends", Tone.Shop)
            .Add(drawer.At(0, 0, 1))
            .With(opener)
            .Calls(Call(opener, nameof(InterchangeButton.OpenInterchange)))
            // It folds the drawer out and in again where it stands.
            .ActsInPlace()
            .Keep(out interchangeButton);
    }

    private SceneObject RightRail()
    {
        // Made before the tree because the right rail takes it as its Obstacle. Its node is
        // shifted back by salePlace, so a child standing at salePlace lands on the rail's top at
        // (202, 238).
        saleButton = TimedMedal("header.sale", "header_sale", Tone.Shop, out saleTimerLabel);
        return Node(
                "Offers",
                Node("Starter Sale", saleButton).At(RailX - salePlace.X, RailTop - salePlace.Y),
                Node(
                        "Right Rail",
                        new Rail { Obstacle = saleButton },
                        Owned(Medal("header.roulette", "header_roulette", Tone.Title).Badged(), out rouletteButton),
                        Owned(Medal("header.package", "goods_coins_5", Tone.Warn), out packageButton),
                        Owned(Medal("header.present", "header_present", Tone.Quiet).Badged(), out presentButton),
                        Owned(Medal("header.video", "header_video", Tone.Go), out videoButton),
                        inPetRoom ? null : UnreadHelp(Medal("header.help", "header_help", Tone.Go))
                    )
                    .At(RailX, RailTop)
            )
            .Keep(out hideDressScene);
    }

    /// <summary>Invites a new player to the help: from the rail on the map, and from the menu in the room, whose floor is kept free.</summary>
    private SceneObject UnreadHelp(SceneObject button) =>
        helpButton = button.Calls(Call(helpManager, nameof(HelpManager.OpenHelp)));

    private SceneObject Menu()
    {
        // The position given here is the open one. GearSetting multiplies it by a curve that
        // starts at 0, so the sheet grows out of the gear's corner and comes to rest at (26, -28).
        var sheet = Node("Sheet", menu = new MenuSheet()).At(26, -28);
        menu.Tiles.Add(MenuTiles());
        // The gear must exist before the tree below, which binds its Close and Open and fills its
        // fillter and gearSprite fields while being built.
        gear = new GearSetting
        {
            gearTime = MenuTime,
            gearComponentList = [GearSetting.GearComponent.PoppingOut(sheet)],
        };
        // The dimmer starts hidden, is switched on by Open and closes the menu when touched. The
        // icon's turn of -120 is likewise the open angle: it stands at 0 when closed and at -60
        // halfway.
        return Layer("Gear", Layers.Header + 10)
            .With(gear)
            .Add(
                Dimmer().With(new TouchMessage { Clicked = gear.Close }).At(0, 0, 1).Hidden().Keep(out gear.fillter),
                Node(
                        "Corner",
                        sheet,
                        Picture(Tone.Title.Sprite("button"), 52, 52)
                            .Add(Icon("header_gear", 36).Turned(-120).At(0, 2).Keep(out gear.gearSprite))
                            .Pressable("Menu", Call(gear, nameof(GearSetting.Open)))
                            .ActsInPlace()
                            .Keep(out gearButton)
                            .Add(Picture(Tone.Warn.Sprite("dot"), 20, 20).At(19, 19).Hidden().Keep(out menuNews))
                    )
                    .At(RailX, GearY)
            );
    }

    /// <summary>
    /// These are built once, and the Init methods then hide what does not apply. The unread help is
    /// the exception: it is null outside the pet room, where RightRail makes it instead. Tiles
    /// without a click here get one from their feature or stay hidden. InitSceneObject adds the
    /// closing of the menu to each tile.
    /// </summary>
    private SceneObject?[] MenuTiles() =>
        [
            Owned(Tile("header.gacha", "c_roulette_icon").Badged(), out capsuleButton),
            Owned(Tile("header.wheel", "shop_icon_wheel_9"), out wheelGameButton),
            Tile("header.achievements", "event_badge").Badged().Keep(out achieveButton),
            Tile("header.collection", "header_album").Badged().Keep(out collectionButton),
            Tile("header.gacha", "c_roulette_icon").Keep(out gachaButton),
            Owned(Tile("header.stamps", "header_stamp").Badged(), out stampButton),
            Owned(Tile("header.ranking", "header_podium"), out rankingButton),
            Owned(Tile("header.records", "header_trophy"), out recordsButton),
            Owned(Tile("header.guild", "goods_guild"), out guildButton),
            Tile("header.invite", "header_letter").Keep(out inviteWindowButton),
            Owned(Tile("header.editor", "header_pencil"), out createStageButton),
            Owned(Tile("posted.button", "editor_bottle"), out postedStagesButton),
            Owned(Tile("header.photo", "header_camera"), out screenShotButton),
            Tile("header.pet_care", "cat_face")
                .Calls(Call(catHelpManager, nameof(HelpManager.OpenHelp)))
                .Keep(out catCageHelpButton),
            Tile("header.help", "header_help")
                .Calls(Call(helpManager, nameof(HelpManager.OpenHelp)))
                .Keep(out catHelpButton),
            inPetRoom
                ? UnreadHelp(
                    Tile("header.help", "header_help").Add(Badge().At(22, 28).Set<Badge>(mark => mark.Text = "!"))
                )
                : null,
            Tile("header.settings", "header_sliders").Calls(Call(setting, nameof(Setting.Open))),
        ];
}
