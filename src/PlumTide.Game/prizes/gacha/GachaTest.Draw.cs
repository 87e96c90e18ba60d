/*
 * Draws a capsule, grants and logs the prize, and starts the show. TouchStart gathers the groups
 * on offer, draws from them, and hands SaveAgainNotice both the keeping of the prize and the show.
 * Keep pays and grants in one atomic step. gachaId, categoryList, prizeNo and pieceListNo carry
 * the draw from CreateTarget and Draw to GetItem, so they must not change in between.
 */
using static PlumTide.Shop.BuyDiamondButton;
using Kind = PlumTide.Shop.BuyDiamondWindow.Category;

namespace PlumTide.Prizes;

// Drawing, granting and logging one capsule.
public partial class GachaTest
{
    /// <summary>The highest dress item that the dress-up tutorial can point at.</summary>
    private const int TutorialLimitNo = 10;

    public List<Category> categoryList = [];

    private int gachaId;
    private int prizeNo;
    private int pieceListNo;

    /// <summary>The piece that was drawn last.</summary>
    public RouletteList? Prize { get; private set; }

    public void CollectionGacha() => TouchStart(GachaIDCollection);

    public void DressUpGacha() => TouchStart(GachaIDDressUp);

    public void CreateTarget(int gachaNo)
    {
        gachaId = gachaNo;
        bool tutorial = CageManager.DressUpTutorialFlag >= 1;
        categoryList = Category.Gather(
            roulette_list,
            gachaNo,
            row =>
                row.Kind switch
                {
                    Kind.DressUpGacha => !tutorial || row.e_vol <= TutorialLimitNo,
                    Kind.Cat => !(tutorial && gachaNo == GachaIDDressUp) && !PrizeKit.OwnsPet(row.e_id),
                    _ => true,
                }
        );
    }

    /// <summary>Picks a piece of the present groups, of which there must be one.</summary>
    public RouletteList Draw()
    {
        // With groups of 30 and 70 percent, the second wins 70 draws in 100. If no group has any
        // weight, index 0 is taken, which is why the list must not be empty.
        prizeNo = Lots.DrawOrFirst(categoryList, group => group.percentage);
        pieceListNo = categoryList[prizeNo].DrawPiece();
        return Prize = categoryList[prizeNo].pieces[pieceListNo];
    }

    private static bool IsNew(RouletteList prize) =>
        prize.Kind switch
        {
            Kind.Collection => SaveData.instance.collectionNumList[prize.e_id - 1] <= 0,
            Kind.DressUpGacha => SaveData.instance.GetDress(prize.e_id, prize.e_vol) == 0,
            _ => false,
        };

    private void TouchStart(int gachaNo)
    {
        CreateTarget(gachaNo);
        // With nothing on offer, the touch ends before anything is drawn or paid.
        if (categoryList.Count == 0)
            return;
        var prize = Draw();
        // Asked before the prize is granted, since granting it would make it count as owned.
        bool isNew = IsNew(prize);
        var row = gachaNo == GachaIDDressUp ? ItemType.DressUpGacha : ItemType.CollectionGacha;
        // Read once and captured below, so a further try takes the same price even if Offer has
        // rewritten the catalogue row meanwhile.
        var (counter, currency, price) = (CounterOf(row), GetCurrencyType(row), GetPrice(row));
        // The price is taken with the piece, so that a draw that waits for room costs nothing should it never come.
        SaveAgainNotice.Try(
            () => Keep(prize, () => counter.TakePrice(currency, price)),
            () => show.Play(prize, isNew, categoryList, dressUp: gachaNo == GachaIDDressUp),
            "saving.prizeWaits"
        );
    }

    private void Keep(RouletteList prize, Action pay)
    {
        // Copied first, because spending a voucher clears these static flags within the step.
        var vouchers = (TicketUseCollection, TicketUseDress, FreeCollection);
        try
        {
            SaveData.instance.Atomically(() =>
            {
                pay();
                GetItem(prize);
            });
        }
        catch (UnsavedException)
        {
            // The draw is undone, and so is the ticket or free draw that it took, for the try that follows.
            (TicketUseCollection, TicketUseDress, FreeCollection) = vouchers;
            // Passed on, so that the caller learns that the prize was not kept.
            throw;
        }
    }

    private void GetItem(RouletteList prize)
    {
        bool dressUp = gachaId == GachaIDDressUp;
        if (dressUp)
            SpendDressVoucher();
        else
            SpendCollectionVoucher();
        int count = BuyDiamondWindow.GetItem(prize.Kind, prize.e_id, prize.e_vol, scale: 0, reloadScene: false);

        var offer = BuyDiamondButton.Row(dressUp ? ItemType.DressUpGacha : ItemType.CollectionGacha);
        var group = categoryList[prizeNo];
        // The log's general fields carry the draw: itemAfter the currency, diamondValue the first
        // row's id plus the piece's place (id 40 and place 2 give 42), diamondBefore the chance
        // per thousand, and diamondAfter the price.
        BuyDiamondWindow.SendUserItemsData(
            prize.Kind,
            dressUp ? BuyDiamondWindow.ItemId.DressUpGacha : BuyDiamondWindow.ItemId.CollectionRoulette,
            coinType: prize.e_id,
            itemNum: prize.e_vol,
            itemBefore: count,
            itemAfter: (int)(offer.currency == CurrencyType.Coin ? Kind.Coin : Kind.Diamond),
            diamondValue: group.id + pieceListNo,
            diamondBefore: group.Chance(pieceListNo, categoryList),
            diamondAfter: offer.itemPrice
        );
    }

    private static void SpendCollectionVoucher()
    {
        // A ticket draw uses up one ticket, and a free draw sets the timer to its full time. Both
        // flags are then cleared, so they hold for one draw only.
        if (TicketUseCollection)
            Data.collectionTicket--;
        if (FreeCollection)
            Data.collectionGachaTimer = DiamondShop.CollectionGachaTime;
        TicketUseCollection = FreeCollection = false;
    }

    private static void SpendDressVoucher()
    {
        if (TicketUseDress)
            Data.dressGachaTicket--;
        TicketUseDress = false;
    }
}
