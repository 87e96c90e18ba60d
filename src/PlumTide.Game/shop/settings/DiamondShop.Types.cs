namespace PlumTide.Shop;

public partial class DiamondShop
{
    /// <summary>What a reward video can refill.</summary>
    public enum HeartType
    {
        Life,
        Stamina,
        Disease,
    }

    /// <summary>How often a reward video is offered: never, so many a day, once a run, or always.</summary>
    public enum RewardAdType
    {
        None,
        Daily,
        Start,
        AnyTime,
    }

    public enum OfferWallPlace
    {
        DiamondShop,
        NoLife,
        StageSelect,
        FurnitureShop,
        NormalShop,
        CoinShop,
        DiamondShopBar,
        CatShopBar,
    }

    /// <summary>One coupling choice: its hours, and its chance of a birth in percent.</summary>
    public sealed record MagniTime(int time, int magni);

    /// <summary>One day of the login bonus, with its Japanese and its other caption.</summary>
    public sealed record LoginBonusItem(bool diamond, int itemNum, string des, string desEn);

    public readonly record struct ExpAndCoin(int exp, int coin);

    /// <summary>The offer-wall button of one place, and the chance in percent that it opens the second wall.</summary>
    public sealed class OfferWallAndRewardWall(OfferWallPlace place)
    {
        public readonly OfferWallPlace offerWallPlace = place;
        public bool show;
        public int rewardWallPercentage;
    }

    /// <summary>The server's settings and coin packs.</summary>
    public sealed class ProductInfo
    {
        public List<ProductData?>? othersList;
        public List<ProductData?>? coinList;

        /// <summary>
        /// A row of general columns, to which each id gives its own meaning; also the columns of a store product.
        /// </summary>
        public class ProductData
        {
            public int id;
            public string? productId;
            public string? spriteName;
            public int volume;
            public int priceJp;
            public string? price;
            public string? descriptionJp;
            public string? description;
            public int deleteFlg;

            public bool OnSale => deleteFlg == 2;

            /// <summary>This row as a product of a shop, at its place in its list.</summary>
            public DiamondInfo Describe(int index, string successMethodName = "", int mstProductId = 0) =>
                new(
                    productId ?? "",
                    priceJp,
                    price ?? "",
                    volume,
                    descriptionJp ?? "",
                    description ?? "",
                    spriteName ?? "",
                    index,
                    successMethodName,
                    OnSale,
                    mstProductId
                );
        }
    }

    /// <summary>The packages of the timed sales.</summary>
    public sealed class SaleProductInfo
    {
        public List<SaleProductData>? saleList;

        /// <summary>One package. Its group runs for <see cref="saleTime"/> seconds after a pause of <see cref="brankTime"/>.</summary>
        public sealed class SaleProductData
        {
            public int id;
            public int groupId;
            public string productId = "";
            public string spriteName = "";
            public int priceJp;
            public int diamond;
            public int coin;
            public int cross;
            public int rainbow;
            public int hammer;
            public int bomb;
            public int colorhammer;
            public int continueticket;
            public int saleTime;
            public int brankTime;
        }
    }
}
