namespace PlumTide.Server;

/// <summary>The purchase server: what the store may sell, and which of those are diamond packs.</summary>
public sealed class Products(Backend backend) : Feature(backend)
{
    public List<ProductRow> Rows => Backend.Table<ProductRow>("products.csv");

    [Answers("/purchase/GetProductList")]
    public object GetProductList(Request _) =>
        new
        {
            productList = Rows.Select(row => new
            {
                id = row.Id,
                name = row.ProductId,
                productId = row.ProductId,
                productType = 0,
            }),
            serverDateTime = Now,
            eof = true,
        };

    /// <summary>The game grants whatever is listed here as diamonds.</summary>
    [Answers("/purchase/GetMstProduct")]
    public object GetMstProduct(Request _) =>
        new
        {
            mstProduct = Rows.Where(row => row.Diamonds > 0).Select(DescribePack),
            nowTime = Now,
            eof = true,
        };

    /// <summary>The report names no device, so it is taken and not kept.</summary>
    [Answers("/purchase/InsertHistoryPurchaseFailed")]
    public object InsertHistoryPurchaseFailed(Request request) =>
        request.Has("error") ? Done : throw new Refusal("error is missing.");

    private static object DescribePack(ProductRow row) =>
        new
        {
            id = row.Id,
            productId = row.ProductId,
            needVer = row.NeedVer,
            spriteName = row.SpriteName,
            volume = row.Diamonds,
            priceJp = row.PriceJp,
            price = row.Price,
            descriptionJp = row.Bonus,
            description = row.Bonus,
            deleteFlg = row.DeleteFlg,
        };
}
