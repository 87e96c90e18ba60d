/*
 * Builds the buy dialog's node tree and keeps the parts that the rest of the class fills in.
 * Compose has to run before TakeOffer or Open, which write into these labels and sprites without
 * null checks. TakeOffer sets the picture and the capacity text, then InitBuy sets the title,
 * texts, price and sale marks at each opening. The two buttons lead back to Close and OnClick.
 */
using static PlumTide.Shop.BuyDiamondButton;

namespace PlumTide.Shop;

public partial class BuyDiamondWindow
{
    private const float OfferBelowPaper = -272;

    public MessageWindow window = null!;
    public Label title = null!;
    public Sprite itemSprite = null!;
    public Label text = null!;
    public Label text2 = null!;
    public Label diamondText = null!;
    public Sprite currencySprite = null!;
    /// <summary>
    /// Reads "30→35" when the row adds 5 to a capacity of 30, and is empty for a row that raises no
    /// capacity.
    /// </summary>
    public Label catCapacityLabel = null!;
    public SceneObject yesButton = null!;
    /// <summary>
    /// Shares its place with diamondText: InitBuy shows this at price 0 and the number at any other
    /// price.
    /// </summary>
    public SceneObject freeSprite = null!;
    public SceneObject saleAnime = null!;

    /// <summary>The marks of a sale on lives.</summary>
    public List<SceneObject> saleAnimeList = [];

    protected override void Compose()
    {
        Object.Add(
            Dialog(
                    "",
                    Column(
                        10,
                        Showcase(),
                        Text(size: 19, lines: 2).Keep(out text),
                        Well(
                            BodyWidth,
                            54,
                            Label("650", 20, 170).At(-78, 0).Keep(out text2),
                            Icon("diamond", 36).At(42, 0).Keep(out currencySprite),
                            Text(size: 24, width: 104).AlignedLeft().At(64, 0).Keep(out diamondText),
                            Label("buy.free", 24, 104).AlignedLeft().Tinted(Theme.Coral).At(64, 0).Keep(out freeSprite)
                        ),
                        Kit.Row(
                            Button("buy.no", Tone.Quiet, Call(this, nameof(Close))),
                            Button("buy.yes", Tone.Go, Call(this, nameof(OnClick))).Keep(out yesButton)
                        )
                    )
                )
                .Named("BuyDialog")
                .Keep(out window)
        );
        // Read only now because Keep fills window while the tree above is built.
        title = window.titleLabel!;
        window.window.Add(
            FreeTimeOffer(ItemType.StageFree, out stageFreeLabel).Keep(out stageFreeButton),
            FreeTimeOffer(ItemType.StrokeFree, out strokeFreeLabel).Keep(out strokeFreeButton)
        );
    }

    private SceneObject Showcase()
    {
        // Has to be in the list before the list is added to the box below. It covers the same
        // place as saleAnime but follows the sale on lives, while saleAnime follows saleFlag.
        saleAnimeList.Add(ShopKit.SaleMark().At(112, 46).Hidden());
        return Box(
                BodyWidth,
                164,
                Radiance(200),
                Icon("", 136).Keep(out itemSprite),
                Text(size: 28, width: 110).Tinted(Theme.Violet).At(122, -56).Keep(out catCapacityLabel),
                ShopKit.SaleMark().At(112, 46).Hidden().Keep(out saleAnime)
            )
            .Add(saleAnimeList);
    }

    /// <summary>
    /// Both cards land on the same spot, so showing the two at once would overlap them.
    /// </summary>
    private SceneObject FreeTimeOffer(ItemType row, out Label label) =>
        Card(
                400,
                84,
                Icon(GetIconName(row), 54).At(-158, 2),
                Text(size: 18, width: 180, lines: 2).At(-36, 2).Keep(out label),
                ShopKit
                    .BuyButton(row, width: 126, height: 52, Tone.Shop)
                    .At(124, 2)
                    .Set<BuyDiamondButton>(button => button.buyDiamondWindow = this)
            )
            .Named($"{row}Offer")
            .At(0, OfferBelowPaper)
            .Hidden();
}
