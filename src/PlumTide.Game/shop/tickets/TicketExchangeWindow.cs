using static PlumTide.Shop.BuyDiamondButton;
using static PlumTide.Shop.BuyDiamondWindow;

namespace PlumTide.Shop;

/// <summary>The weekly event's pets, sold for tickets, and the spin of the roulette that wins tickets.</summary>
public sealed class TicketExchangeWindow : BirdShop
{
    public const int SpinPrice = 15;

    private const float itemDistanceY = -120;

    private Counter ticketNum = null!;
    private MessageWindow noBoardWindow = null!;

    private static SaveData.Data Data => SaveData.instance.data;

    /// <summary>Builds the rows from the first price list; later ones only bring the counts up to date.</summary>
    public void Init(List<BirdList> prices)
    {
        if (birdItemList.Count > 0)
        {
            Init();
            return;
        }
        foreach (var kind in SaveData.instance.oRMAccessMst.GetMstCatAll())
        foreach (var price in prices.Where(price => price.birdtype == kind.id))
            AddRow(kind, BirdItem.PriceType.Tickets, price.birdprice, itemDistanceY);
    }

    public override void Init() => birdItemList.ForEach(row => row.UpdateCount());

    public void BuyTicket()
    {
        if (!Wallet.CanPay(CurrencyType.Diamond, SpinPrice))
        {
            DiamondShop.instance.OpenOrConnect();
            return;
        }
        // Without a board today the wheel would say so too, so the exchange alone answers. The wheel takes the price,
        // and logs the purchase, when it hands over the prize.
        if (!RouletteManager.HasTicketBoard || Scenes.Find<RouletteManager>()?.TicketRouletStart() != true)
            noBoardWindow.Open();
    }

    protected override void Compose()
    {
        base.Compose();
        Object.Add(Notice(null, "696", lines: 2).Keep(out noBoardWindow));
    }

    protected override SceneObject Frame(SceneObject rows) =>
        Dialog(
            "event.exchangeTitle",
            Column(
                10,
                Well(
                    392,
                    56,
                    Icon("ticket_2", 52).At(-156, 1),
                    Label("event.tickets", 20, 170).AlignedLeft().At(-120, 0),
                    Text(size: 28, width: 120)
                        .Outlined(Theme.Gold)
                        .AlignedRight()
                        .At(176, 0)
                        .Counts("×{0}", out ticketNum)
                ),
                Scroll(396, 300, rows),
                Well(
                    392,
                    84,
                    Icon("header_roulette", 60).At(-156, 1),
                    Label("event.spin", 17, 160, lines: 2).AlignedLeft().At(-118, 0),
                    PriceButton("Ticket Spin", Call(this, nameof(BuyTicket)), 130, tone: Tone.Shop)
                        .Set<PriceTag>(tag => tag.Show("ui_diamond", SpinPrice))
                        .At(120, 0)
                )
            )
        );

    protected override void OnUpdate()
    {
        base.OnUpdate();
        ticketNum.Show(Data.collectionTicket);
    }

    /// <summary>A kind of pet and its price in tickets.</summary>
    public sealed record BirdList(int birdtype, int birdprice);
}
