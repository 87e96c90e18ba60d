/*
 * Carries out the purchase of a pet. BirdItem passes itself to BuyStart, which takes the price
 * from the matching balance in the save data, grants the pet through GetItem, reports the sale and
 * opens the success dialog. If the balance is too small, OfferMore opens a way to more of that
 * currency and nothing is taken. The shop's counts are refreshed last, because the report still
 * needs the old one.
 */
using static PlumTide.Shop.BuyDiamondWindow;
using PriceType = PlumTide.Shop.BirdItem.PriceType;

namespace PlumTide.Shop;

/// <summary>Takes the price of a pet, hands it over and introduces it.</summary>
public sealed class BirdBuyWindow : Component
{
    public required BirdShop buyShop;
    private MessageWindow buySuccessWindow = null!;
    private MessageWindow ticketWindow = null!;
    private Sprite charaSprite = null!;
    private Label detailLabel = null!;
    private Label buySuccessLabel = null!;

    private static SaveData.Data Data => SaveData.instance.data;

    public void BuyStart(BirdItem pet)
    {
        // The row's currency is cast from a number in the game data. An undefined one would be
        // charged as tickets by Balance, and a negative price would raise the balance.
        if (!Enum.IsDefined(pet.pricetype) || pet.price < 0)
            return;
        // A reference into the save data, so the subtraction below changes the player's real
        // balance.
        ref int balance = ref Balance(pet.pricetype);
        if (balance < pet.price)
        {
            OfferMore(pet.pricetype);
            return;
        }

        // Comes off before GetItem saves, so that the payment is stored along with the pet.
        balance -= pet.price;
        // Each diamond spent here also counts as one stamp point.
        if (pet.pricetype == PriceType.Diamonds)
            Amounts.Add(ref Data.stampPoint, pet.price);
        // A pet bought with tickets does not reload the scene or ask for the pet selection to
        // open.
        bool inPetRoom = pet.pricetype != PriceType.Tickets;
        // The reload is delayed, which leaves time to see the success dialog opened below.
        GetItem(Category.Cat, pet.catType, 1, scale: 0, reloadScene: inPetRoom);
        // The reloaded room then shows where the new pet has gone.
        CatSelectWindow.CatSelectOpenFlag |= inPetRoom;
        var way = pet.pricetype switch
        {
            PriceType.Coins => ItemId.BuyCoin,
            PriceType.Diamonds => ItemId.Buy,
            _ => ItemId.BuyTicket,
        };
        // The old balance is worked out backwards: a price of 120 that leaves 380 is reported as
        // 500 before and 380 after. The row's catNum still holds the count before the sale, hence
        // the + 1.
        SendUserItemsData(
            Category.Cat,
            way,
            pet.catType,
            1,
            pet.catNum,
            pet.catNum + 1,
            pet.price,
            balance + pet.price,
            balance
        );
        Introduce(pet);
        buyShop.Init();
    }

    protected override void Compose() =>
        Object.Add(
            Dialog(
                    "",
                    Column(
                        10,
                        Box(BodyWidth, 170, Radiance(220), Icon("bird_1_1", 160).Keep(out charaSprite), Confetti()),
                        Text(size: 22).Keep(out buySuccessLabel),
                        Text(size: 17, lines: 2).Tinted(Theme.SoftInk).Keep(out detailLabel),
                        Button("kit.ok", Tone.Go).ClosesDialog().Keep(out SceneObject ok)
                    ),
                    closable: false
                )
                .BackPresses(ok)
                .Keep(out buySuccessWindow),
            Notice("buy.short", "petshop.noTickets", lines: 2).Keep(out ticketWindow)
        );

    /// <summary>
    /// Whatever is neither coins nor diamonds ends up at the tickets, so the currency must be
    /// checked before the call.
    /// </summary>
    private static ref int Balance(PriceType currency) =>
        ref currency == PriceType.Coins
            ? ref Data.coinNum
            : ref currency == PriceType.Diamonds ? ref Data.diamondPoint : ref Data.collectionTicket;

    private void OfferMore(PriceType currency)
    {
        if (currency == PriceType.Tickets)
            ticketWindow.Open();
        else if (currency == PriceType.Diamonds)
            DiamondShop.instance.OpenOrConnect();
        else
            ShopDialogs.Current.checkWindow.Open(BuyDiamondButton.CurrencyType.Coin);
    }

    private void Introduce(BirdItem pet)
    {
        // Name and picture are taken from the tapped row, which Show has already filled.
        buySuccessWindow.titleLabel?.Text = pet.nameLabel.Text;
        (charaSprite.Name, detailLabel.Text) = (pet.charaSprite.Name, pet.detail);
        buySuccessLabel.Text = LocalizationCustom.Get(pet.pricetype == PriceType.Coins ? "638" : "270");
        buySuccessWindow.Open();
        MainManager.PlaySound(MainManager.SoundType.GetNewCat);
    }
}
