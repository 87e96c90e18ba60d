/*
 * Builds the pet list window and works out where its icons, shelves and pair panel stand. Compose
 * creates the parts once, and AddIcon then adds one tile at a time to the scrolling content.
 * LayOut is called at each opening and switches between the full list and a shorter one with the
 * chosen pair above it. PlaceOf is the one grid formula, shared by adding, sorting and the scroll
 * limits, so all three agree.
 */
namespace PlumTide.PetRoom;

public partial class CatSelectWindow
{
    /// <summary>
    /// The number of icons side by side. PlaceOf centres the middle column by subtracting 1, which
    /// fits only a width of 3.
    /// </summary>
    private const int Row = 3;
    private const float DistanceX = 130,
        DistanceY = 130;
    private const float ListWidth = 400,
        ListHeight = 440;

    /// <summary>The height that the pair takes from the list.</summary>
    private const float specialDistance = 160;

    public MessageWindow catSelectWindow = null!;
    public ScrollView catDraggablePanel = null!;
    public CouplingCheckWindow couplingCheckWindow = null!;
    public PushButton couplingButton = null!;

    private Label desLabel = null!;
    private Sprite listBack = null!;
    private SceneObject cabinet = null!;
    private SceneObject shelves = null!;
    private SceneObject sortButton = null!;
    private SceneObject babyButton = null!;
    private SceneObject babyBackButton = null!;
    private SceneObject couplingLock = null!;
    private SceneObject coupleInfo = null!;
    private readonly PetPortrait[] pairPortraits = [new(), new()];

    /// <summary>Keeps touches from the room between a closing and the reopening.</summary>
    private SceneObject newFilterBuff = null!;
    private BuyDiamondButton button = null!;

    protected override void Compose()
    {
        var body = Column(
            8,
            Text(size: 16, width: ListWidth, lines: 2).Tinted(Theme.SoftInk).Keep(out desLabel),
            ListArea(),
            Buttons()
        );
        // The body is built first, so its fields are filled when the dialog takes it in. The
        // blocker starts hidden and is shown only during a reopening.
        Object.Add(
            Dialog("", body).Named("Pet List").Keep(out catSelectWindow),
            Node("Coupling", couplingCheckWindow = new CouplingCheckWindow(this, cageManager)),
            Node("Baby Capacity").Sells(BuyDiamondButton.ItemType.BabyCapacity).Keep(out button),
            Layer("Reopening", Layers.Dialog, Blocker()).Hidden().Keep(out newFilterBuff)
        );
    }

    /// <summary>
    /// Counts from the top left, with Y falling row by row. Place 5 is column 2 of row 1, so it
    /// lies at (130, -130).
    /// </summary>
    private static Vector2 PlaceOf(int place) => new((place % Row - 1) * DistanceX, -(place / Row) * DistanceY);

    /// <summary>
    /// The portrait's node starts hidden, so an empty seat shows just its cushion.
    /// </summary>
    private static SceneObject Seat(PetPortrait portrait) =>
        Node("Seat", Picture("petlist_cushion").At(0, -38), Node("Parent", portrait).Hidden());

    /// <summary>
    /// The pair panel is centred at (440 - 160) / 2 + 4 = 144. With its height of 152, its top edge
    /// meets the top of the area at 220.
    /// </summary>
    private SceneObject ListArea() =>
        Box(
            ListWidth,
            ListHeight,
            cabinet = Node(
                "Cabinet",
                Well(ListWidth, ListHeight).Keep(out listBack),
                Scroll(ListWidth, ListHeight, shelves = Node("Shelves")).Keep(out catDraggablePanel)
            ),
            PairPanel().At(0, (ListHeight - specialDistance) / 2 + 4).Hidden().Keep(out coupleInfo)
        );

    private SceneObject PairPanel() =>
        Card(
            ListWidth,
            specialDistance - 8,
            Seat(pairPortraits[0]).At(-DistanceX, 16),
            Seat(pairPortraits[1]).At(DistanceX, 16),
            Icon("pet_heart", 56).At(0, 32).Throbbing(1.12f, 0.6f),
            Button("312", Tone.Go, Call(this, nameof(OpenCouplingDes)), 132, 52).At(0, -34).Keep(out couplingButton)
        );

    /// <summary>
    /// The last two buttons share one place. PrepareMode shows at most one of them, depending on
    /// the mode.
    /// </summary>
    private SceneObject Buttons() =>
        Box(
            ListWidth,
            52,
            Button("pets.sort", Tone.Quiet, Call(this, nameof(TouchSortButton)), 170, 52, "petlist_sort")
                .At(-104, 0)
                .Keep(out sortButton),
            Button("95", Tone.Warn, Call(this, nameof(CloseNormalAndOpenCoupling)), 200, 52, "petlist_nest_egg")
                .Add(Icon("ui_lock", 32).At(88, 18).Keep(out couplingLock))
                .At(90, 0)
                .Keep(out babyButton),
            Button("93", Tone.Shop, Call(this, nameof(CloseCouplingAndOpenNormal)), 200, 52, "cat_face")
                .At(90, 0)
                .Keep(out babyBackButton)
        );

    private CatIcon AddIcon()
    {
        // The count before adding is the index of the new icon.
        var place = PlaceOf(catIconList.Count);
        // The first icon of a row brings the shelf for the whole row. Sorting only swaps icons
        // among the same places, so the shelves never have to move.
        if (catIconList.Count % Row == 0)
            shelves.Add(Picture("petlist_shelf").At(0, place.Y + CatIcon.ShelfY));
        catDraggablePanel.Content.Add(CatIcon.Build(cageManager).At(place.X, place.Y).Keep(out CatIcon icon));
        catIconList.Add(icon);
        return icon;
    }

    private void LayOut(bool coupling)
    {
        const float Rim = 4;
        // With a pair, the list shrinks to 280 and its middle moves down by 80, which keeps its
        // lower edge where it was and frees the space above.
        float taken = coupling ? specialDistance : 0;
        coupleInfo.SetActive(coupling);
        (cabinet.Y, listBack.Height) = (-taken / 2, ListHeight - taken);

        var view = catDraggablePanel;
        var size = new Vector2(ListWidth, listBack.Height - 2 * Rim);
        // An unchanged size keeps the player's scroll position. The limits are also left alone
        // then, so all icons must have been added before the first call.
        if (view.ViewSize == size)
            return;
        // The offset that brings the first row to the top of the view. The full list has a view
        // height of 432, which gives (432 - 130) / 2 - 4 = 147.
        float top = (size.Y - DistanceY) / 2 - Rim;
        // The offset that brings the last row to the bottom. Twelve icons end at Y -390, which
        // gives 390 - 147 = 243. Three icons give -147, and the Max below raises that to the top
        // offset, so a short list does not scroll.
        float bottom = -PlaceOf(catIconList.Count - 1).Y - top;
        (view.ViewSize, view.Limits, view.Offset) = (size, (top, Math.Max(top, bottom)), top);
    }
}
