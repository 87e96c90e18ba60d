/*
 * Represents one kind of pet in a BirdShop list. Build makes the template row, Show binds a clone
 * of it to a kind and a price, and UpdateCount compares the pets owned with the capacity in the
 * save data. OnClick goes by the result: a full kind leads to the shop's capacity offer, any other
 * to BirdBuyWindow, which reads price, currency and count straight from this row.
 */
namespace PlumTide.Shop;

/// <summary>One kind in a pet shop. A tap buys one, or offers more room when the kind is at its capacity.</summary>
public sealed class BirdItem : Component
{
    public required BirdShop buyShop;
    public required BirdBuyWindow buyWindow;
    public int catType;
    /// <summary>
    /// The number owned when UpdateCount last ran. BuyStart reports it as the count before the
    /// sale, so it must not be refreshed in the middle of one.
    /// </summary>
    public int catNum;
    public PriceType pricetype;
    public int price;
    public bool maxFlag;
    public string detail = "";
    public Label nameLabel = null!;
    public Sprite charaSprite = null!;
    private Label numLabel = null!;
    private Label priceLabel = null!;
    private Sprite pricetypeSprite = null!;
    private Sprite buyButton = null!;
    private SceneObject plusObj = null!;

    /// <summary>
    /// BirdShop casts the game data's price_type to this, so the order matters: 0 is coins, 1
    /// diamonds and 2 tickets.
    /// </summary>
    public enum PriceType
    {
        Coins,
        Diamonds,
        Tickets,
    }

    public static SceneObject Build(BirdShop shop, BirdBuyWindow buyWindow)
    {
        // Created ahead of the card, so that the Keep calls below can store the parts in its
        // fields.
        var row = new BirdItem { buyShop = shop, buyWindow = buyWindow };
        return Card(
                384,
                104,
                Picture("ui_well", 88, 86).At(-140, 2),
                Icon("bird_1_1", 88).At(-140, 4).Keep(out row.charaSprite),
                Text(size: 19, width: 268).AlignedLeft().At(-86, 29).Keep(out row.nameLabel),
                Icon("cat_face", 30).At(-80, -14),
                Text(size: 20, width: 64).AlignedLeft().At(-60, -14).Keep(out row.numLabel),
                Picture(Tone.Go.Sprite("dot"), 26, 26).Add(Icon("ui_plus", 16)).At(22, -14).Keep(out row.plusObj),
                Picture(Tone.Go.Sprite("button"), 140, 50)
                    .At(112, -16)
                    .Keep(out row.buyButton)
                    .Add(
                        Icon("coin", 30).At(-44, 3).Keep(out row.pricetypeSprite),
                        Text(size: 20, width: 86).Outlined().At(16, 3).Keep(out row.priceLabel)
                    )
            )
            .Pressable("BirdItem")
            .With(row);
    }

    public void Show(Mst_Cat kind, PriceType currency, int amount)
    {
        (catType, pricetype, price) = (kind.id, currency, amount);
        detail = LocalizationCustom.Get(kind.detail);
        nameLabel.Text = LocalizationCustom.Get($"Hamster{kind.id}");
        charaSprite.Name = CatManager.GetImageName(kind.id, 1);
        priceLabel.Text = $"×{price}";
        pricetypeSprite.Name = currency switch
        {
            PriceType.Coins => "coin",
            PriceType.Diamonds => "diamond",
            _ => "ticket_2",
        };
        // Needs catType from above to count the right kind.
        UpdateCount();
    }

    public void UpdateCount()
    {
        int capacity = SaveData.instance.data.catTypecapacityCurrent;
        catNum = SaveData.instance.oRMAccess.GetCatTypeNum(catType).Count;
        // Also holds when more are owned than there is room for. With a capacity of 3, a count of
        // 2 keeps the button in its active tone, while 3 greys it and shows the plus.
        maxFlag = catNum >= capacity;
        numLabel.Text = $"{catNum}/{capacity}";
        var tone = maxFlag ? Tone.Off : Tone.Go;
        (buyButton.Name, priceLabel.OutlineColor) = (tone.Sprite("button"), tone.Shade());
        plusObj.SetActive(maxFlag);
    }

    public void OnClick()
    {
        // The button still takes taps in its Off tone, since that is how the player gets to more
        // room.
        if (maxFlag)
            buyShop.OpenCatTypeMaxUp();
        else
            buyWindow.BuyStart(this);
    }
}
