/*
 * Answers the two sale requests from CSV tables and stores nothing. Packages are sent whole, while
 * offers are first cut down to those whose time has come. Each row then goes through the overload
 * of Describe that fits its type, which sets the key names of the reply.
 */
namespace PlumTide.Server;

/// <summary>The groups of real-money packages, and the timed sales for diamonds.</summary>
public sealed class Sales(Backend backend) : Feature(backend)
{
    public List<PackageRow> Packages => Backend.Table<PackageRow>("packages.csv");
    public List<SaleRow> Offers => Backend.Table<SaleRow>("sales.csv");

    [Answers("/user/loadSaleProductInfo")]
    public object LoadSaleProductInfo(Request _) => new { saleList = Packages.Select(Describe), eof = true };

    /// <summary>
    /// The window is half-open: an offer from 10:00 to 11:00 is listed at 10:00 and gone at 11:00.
    /// A caller without a known player is still answered, with the present time as insertTime.
    /// </summary>
    [Answers("/user/loadMstSale2")]
    public object LoadMstSale(Request request) =>
        new
        {
            mstSaleList = Offers.Where(row => row.Start <= Now && Now < row.End).Select(Describe),
            insertTime = request.KnownPlayer?.CreatedAt ?? Now,
            nowTime = Now,
            eof = true,
        };

    private static object Describe(PackageRow row) =>
        new
        {
            id = row.Id,
            groupId = row.GroupId,
            productId = row.ProductId,
            spriteName = row.SpriteName,
            priceJp = row.PriceJp,
            diamond = row.Diamond,
            coin = row.Coin,
            saleTime = row.SaleTime,
            brankTime = row.BrankTime,
        };

    /// <summary>
    /// Rows outside their time are dropped before this, so active_flag can be a constant.
    /// </summary>
    private static object Describe(SaleRow row) =>
        new
        {
            id = row.Id,
            active_flag = 1,
            scene = row.Scene,
            sales_img = row.Image,
            item_info = row.Items,
            before = row.Before,
            after = row.After,
            conditions_1 = row.Condition1,
            conditions_1_num = row.Number1,
            conditions_2 = row.Condition2,
            conditions_2_num = row.Number2,
            forcing = row.Forcing,
            need_ver = 0,
            sale_time = row.SaleTime,
            title_jp = row.TitleJp,
            title_en = row.TitleEn,
            start_time = row.Start,
            end_time = row.End,
        };
}
