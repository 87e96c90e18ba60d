/*
 * Builds the dress-up dialog: the stage for the hamster, the race figures, the capacity card, the
 * three tabs and the scrolling grid. Build keeps the labels, tabs, arrows and scroll view in
 * fields that the window's other methods fill and switch later, so it must finish before the
 * window is enabled. It also ties closing to the hamster's walk: the close button starts the walk
 * back, and the dialog's closed event puts the hamster back in the room.
 */
namespace PlumTide.PetRoom;

public partial class DressUpWindow
{
    /// <summary>
    /// The vertical distance is negative because y grows upwards and the second row lies below the
    /// first.
    /// </summary>
    private const float itemDistanceX = 65,
        itemDistanceY = -65;
    private const float DepthInFront = 200;
    private const int Rows = 2,
        ColumnsInView = 5;

    private static readonly Vector2 FrontPlace = new(0, 37);

    public MessageWindow messageWindow = null!;
    public BuyDiamondButton dressCapacityPlusButton = null!;
    public ScrollView draggablePanelArrow = null!;

    /// <summary>
    /// Indexed by the type's number. Tab fills the entries, and CreateShopitemList needs them all
    /// filled.
    /// </summary>
    private readonly Sprite[] tabFilterList = new Sprite[(int)DressUp.Type.Max];
    private SceneObject frontHamsterParent = null!,
        arrowLeft = null!,
        arrowRight = null!;
    private Label dressCapacityLabel = null!,
        speedLabel = null!,
        staminaLabel = null!,
        gutsLabel = null!,
        gluttonousLabel = null!;

    /// <summary>The closed dialog.</summary>
    public SceneObject Build()
    {
        var dialog = Dialog(
                "dress.title",
                Box(
                    404,
                    424,
                    Picture("dress_stage").At(-92, 114),
                    Column(
                            4,
                            Stat("dress.speed", "pet_fx_bolt", out speedLabel),
                            Stat("dress.stamina", "pet_fx_heart", out staminaLabel),
                            Stat("dress.guts", "pet_fx_flame", out gutsLabel),
                            Stat("dress.gluttonous", "pet_fx_strawberry", out gluttonousLabel),
                            Capacity()
                        )
                        .At(114, 114),
                    Tab(DressUp.Type.clothes).At(-124, -22),
                    Tab(DressUp.Type.face).At(0, -22),
                    Tab(DressUp.Type.head).At(124, -22),
                    Label("365", 17).Tinted(Theme.SoftInk).At(0, -62),
                    Wardrobe().At(0, -146)
                )
            )
            .Keep(out messageWindow);
        messageWindow.window.With(this);
        // Closing and the walk back start together, so they are given the same half second;
        // ReturnHamster, which ends the walk, runs once the dialog has closed.
        messageWindow.tweenTime = WalkSeconds;
        var close = messageWindow.window.Find("Close")!;
        // The button has to go through CloseDressUpWindow, which starts the walk and records the
        // items as seen before it closes the dialog.
        close.Set<TouchMessage>(touch => touch.Clicked = CloseDressUpWindow);
        return dialog
            .Add(frontHamsterParent = Node("Front").At(-92, 30, -DepthInFront))
            .OnClosed(Call(this, nameof(ReturnHamster)));
    }

    /// <summary>Lights the tab of the type that the grid shows.</summary>
    public void CreateShopitemList()
    {
        foreach (var (type, plate) in tabFilterList.Index())
            plate.Name = (type == (int)baseCategory ? Tone.Title : Tone.Off).Sprite("plate");
    }

    private static SceneObject Stat(string key, string icon, out Label value) =>
        Well(
            176,
            33,
            Icon(icon, 24).At(-70, 0),
            Label(key, 15, 90).AlignedLeft().At(-54, 0),
            Text(size: 19, width: 46).AlignedRight().At(80, 0).Keep(out value)
        );

    private SceneObject Capacity() =>
        Card(
            176,
            46,
            Icon("ribbon", 34).At(-64, 1),
            Text(size: 22, width: 70).At(-4, 1).Keep(out dressCapacityLabel),
            IconButton("More Slots", "ui_plus", Tone.Go, size: 40)
                .At(62, 0)
                .Sells(BuyDiamondButton.ItemType.DressCapacity)
                .Keep(out dressCapacityPlusButton)
        );

    public SceneObject TabOf(DressUp.Type type) => tabFilterList[(int)type].Object;

    /// <summary>
    /// The type travels as its number in text, because SetTab parses a string.
    /// </summary>
    private SceneObject Tab(DressUp.Type type) =>
        Plate(Tone.Off, 120, 48, Label($"dress.{type}", 18, 104).Outlined().At(0, 2))
            .Keep(out tabFilterList[(int)type])
            .Pressable($"dress.{type}")
            .OnClick(() => SetTab($"{(int)type}"));

    private SceneObject Wardrobe()
    {
        draggablePanelArrow = new ScrollView
        {
            ViewSize = new(ColumnsInView * itemDistanceX, 136),
            Horizontal = true,
            Limits = (LeftLimit, RightLimit),
        };
        // There are as many tiles as the largest entry of TypeItemMax, since the tabs share one
        // grid. The list must be empty here, as entry i is taken to be the tile just added. Item
        // numbers start at 1 because 0 means that nothing is worn.
        for (int i = 0; i < DressUp.TypeItemMax.Max(); i++)
        {
            dressUpItemList.Add(new DressUpItem { dressUpWindow = this, itemNo = i + 1 });
            draggablePanelArrow.Content.Add(
                dressUpItemList[i]
                    .Build()
                    .At((i / Rows - ColumnsInView / 2) * itemDistanceX, (i % Rows - 0.5f) * itemDistanceY)
            );
        }
        // arrowLeft sits at the right edge: it moves the content left, to LeftLimit, and so brings
        // later items into view. arrowRight does the opposite.
        return Well(
            404,
            140,
            Node("Wardrobe", draggablePanelArrow),
            IconButton("Later Items", "ui_right", Tone.Quiet, size: 36)
                .At(183, 0)
                .OnClick(() => draggablePanelArrow.SpringTo(LeftLimit))
                .Keep(out arrowLeft),
            IconButton("Earlier Items", "ui_left", Tone.Quiet, size: 36)
                .At(-183, 0)
                .OnClick(() => draggablePanelArrow.SpringTo(RightLimit))
                .Keep(out arrowRight)
        );
    }
}
