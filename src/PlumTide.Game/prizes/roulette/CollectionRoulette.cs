/*
 * Runs a wheel that offers collection pieces and cats only while the player lacks them. A purchase
 * or a watched video leads to TouchStart, which gathers the paid board and hands the base class
 * one face for each group. The base class spins and sets targetNo, then EnterItem draws a piece
 * within that group and GetItem grants and logs it. The faces and categoryList must keep the same
 * order, since targetNo indexes both.
 */
using Lumaris.Web.Json;
using static PlumTide.Shop.BuyDiamondButton;
using Kind = PlumTide.Shop.BuyDiamondWindow.Category;

namespace PlumTide.Prizes;

/// <summary>Sells collection pieces on a wheel, and never one that the player has. No scene holds it at present.</summary>
public sealed class CollectionRoulette : PrizeWheel
{
    public const int DefaultRoulettePrice = 300;

    private const int PaidBoard = 1;
    private const int ShareBoard = 2;

    /// <summary>
    /// Static, so it outlives the scene. It starts from the local table and is replaced as a whole
    /// once the server sends usable rows.
    /// </summary>
    public static List<GachaTest.RouletteList> roulette_list = Content.ReadTable<GachaTest.RouletteList>(
        "prizes/collection-wheel.csv"
    );
    /// <summary>
    /// When true, the cells are equally wide whatever their chance. The draw still follows the
    /// percentages of the groups.
    /// </summary>
    public static bool DispPercentageEqualFlag = true;
    public static bool board3DFlag = true;
    public static int RoulettePrice = DefaultRoulettePrice;
    public static Kind PayItem = Kind.Coin;

    public List<GachaTest.Category> categoryList = [];
    public MessageWindow loginWindow = null!;

    private BuyDiamondButton collectionRouletteButton = null!;
    private PriceTag priceLabel = null!;
    private Readout coinNum = null!;
    /// <summary>
    /// Index into the pieces of the group at targetNo. It belongs to the current spin only after
    /// EnterItem has drawn it.
    /// </summary>
    private int pieceListNo;

    protected override bool Tilted
    {
        get => board3DFlag;
        set => board3DFlag = value;
    }

    /// <summary>
    /// Only a prize from the paid board offers to share, so a board won by sharing does not lead to
    /// yet another.
    /// </summary>
    protected override bool MayShare => categoryList[targetNo].pieces[0].gacca_id == PaidBoard;

    protected override Face Won => FaceOf(categoryList[targetNo], pieceListNo);

    public void OpenCollectionRouletteWindow()
    {
        // An empty board is only announced, and takes no price.
        if (Board(PaidBoard).Count == 0)
            CreateTarget(PaidBoard);
        else
        {
            UpdatePrice(ItemType.CollectionGacha, RoulettePrice, diamond: PayItem != Kind.Coin);
            collectionRouletteButton.OpenBuyWindow();
        }
    }

    public void TouchStart() => CreateTarget(PaidBoard);

    public void RewardAdResult()
    {
        TouchStart();
        loginWindow.Close();
    }

    protected override void Compose() =>
        Object
            .With(
                collectionRouletteButton = new BuyDiamondButton
                {
                    itemType = ItemType.CollectionGacha,
                    onClickFlag = false,
                }
            )
            .OnBought(Call(this, nameof(TouchStart)))
            .Add(
                Dialog(
                        "331",
                        Column(
                            PrizeKit.Purse(out coinNum),
                            Icon("roulette_icon_2", 130),
                            PriceButton("Collection Wheel", Call(this, nameof(OpenCollectionRouletteWindow)))
                                .Keep(out priceLabel),
                            Label("332", lines: 2),
                            VideoButton(nameof(RewardAdResult))
                        )
                    )
                    .Keep(out loginWindow),
                WheelScreens("331")
            );

    protected override void OnStart()
    {
        // There is no failure handler: without an answer, the rows already held stay in use.
        GameApi.Send(URL.LoadGaccaList, LoadCollectionRouletteSuccess, null);
        UpdateGachaPrice();
    }

    protected override void OnUpdate()
    {
        coinNum.Show(Data.coinNum);
        base.OnUpdate();
    }

    protected override bool ShowShareBoard() => CreateTarget(ShareBoard);

    protected override void EnterItem()
    {
        // Must come before the base call, which reads Won to grant and show the prize. An index
        // left from an earlier spin could lie outside this group.
        pieceListNo = categoryList[targetNo].DrawPiece();
        base.EnterItem();
    }

    protected override void GetItem()
    {
        var (kind, itemId, itemNum, _) = Won;
        var group = categoryList[targetNo];
        // No reload here, as it would take away the prize dialog about to open. The base class
        // reloads when that dialog closes, for the kinds that need it.
        int count = BuyDiamondWindow.GetItem(kind, itemId, itemNum, scale: 0, reloadScene: false);
        // Several arguments carry something other than their names say: itemAfter holds the
        // currency, diamondAfter the price, diamondBefore the piece's chance, and diamondValue the
        // group's id plus the piece's index, so 40 and 2 give 42.
        BuyDiamondWindow.SendUserItemsData(
            kind,
            BuyDiamondWindow.ItemId.CollectionRoulette,
            coinType: itemId,
            itemNum,
            itemBefore: count,
            itemAfter: (int)PayItem,
            diamondValue: group.id + pieceListNo,
            diamondBefore: group.Chance(pieceListNo, categoryList),
            diamondAfter: RoulettePrice
        );
    }

    private static void LoadCollectionRouletteSuccess(JsonOperation request)
    {
        // Null rows are dropped. A reply that is unreadable, or has no rows left, changes nothing.
        if (
            request.GetJson<GachaTest.LoadRouletteList>()?.gacca_list?.FindAll(row => row is not null) is
            { Count: > 0 } rows
        )
            roulette_list = rows;
    }

    private static Face FaceOf(GachaTest.Category group, int pieceNo)
    {
        var piece = group.pieces[pieceNo];
        return new(piece.Kind, piece.e_id, piece.e_vol, group.percentage);
    }

    /// <summary>
    /// Collection ids count from 1: e_id 7 reads element 6, and the row passes only while that
    /// count is not above zero. Kinds other than collection pieces and cats pass regardless of what
    /// the player has.
    /// </summary>
    private static List<GachaTest.Category> Board(int gachaId) =>
        GachaTest.Category.Gather(
            roulette_list,
            gachaId,
            row =>
                row.Kind switch
                {
                    Kind.Collection => SaveData.instance.collectionNumList[row.e_id - 1] <= 0,
                    Kind.Cat => !PrizeKit.OwnsPet(row.e_id),
                    _ => true,
                }
        );

    private void UpdateGachaPrice()
    {
        // The first price row gives the price in its weight and the currency in its kind. Without
        // such a row both keep their values.
        if (roulette_list.Find(row => row.IsPrice) is { } price)
            (RoulettePrice, PayItem) = (price.weight, price.Kind);
        priceLabel.Show(PayItem == Kind.Coin ? "coin" : "diamond", $"x{RoulettePrice}");
    }

    private bool CreateTarget(int gachaId)
    {
        var groups = Board(gachaId);
        if (
            !ShowBoard(groups.ConvertAll(group => FaceOf(group, 0)), DispPercentageEqualFlag, Color.White, secret: true)
        )
            return false;
        // Replaced only once the board is accepted. If a share finds no cells, the prize dialog
        // stays open, and Won must still describe the old prize when it closes.
        categoryList = groups;
        return true;
    }
}
