namespace PlumTide.Shop;

public partial class DiamondShop
{
    /// <summary>One product of the diamond shop, or one coin pack.</summary>
    public class DiamondInfo(
        string productId,
        int valueJP,
        string valueEN,
        int num,
        string descriptionJP,
        string descriptionEN,
        string itemSpriteName,
        int index,
        string successMethodName,
        bool saleFlag,
        int mstProductId
    )
    {
        public string productId = productId;

        /// <summary>The price: yen for a store product, diamonds for a coin pack.</summary>
        public int valueJP = valueJP;
        public string valueEN = valueEN;

        /// <summary>How many diamonds or coins it gives.</summary>
        public int num = num;
        public string descriptionJP = descriptionJP;
        public string descriptionEN = descriptionEN;
        public string itemSpriteName = itemSpriteName;
        public int index = index;
        public string successMethodName = successMethodName;
        public bool saleFlag = saleFlag;
        public int mstProductId = mstProductId;
    }
}
