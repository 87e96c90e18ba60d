namespace PlumTide.Server;

/// <summary>The prices, timers and switches that tune the game without a new build.</summary>
public sealed class Settings(Backend backend) : Feature(backend)
{
    /// <summary>Rows with a lower id are the packs of the coin shop.</summary>
    private const int FirstSetting = 101;

    public List<SettingRow> Rows => Backend.Table<SettingRow>("settings.csv");

    [Answers("/user/loadProductInfo")]
    public object LoadProductInfo(Request request) =>
        new
        {
            othersList = Rows.Where(row => row.On && row.Id >= FirstSetting).Select(Describe),
            coinList = Rows.Where(row => row.On && row.Id < FirstSetting).Select(Describe),
            eof = true,
        };

    private static object Describe(SettingRow row) =>
        new
        {
            id = row.Id,
            productId = row.ProductId,
            spriteName = row.SpriteName,
            volume = row.Volume,
            priceJp = row.PriceJp,
            price = row.Price,
            descriptionJp = row.DescriptionJp,
            description = row.Description,
            deleteFlg = row.DeleteFlg,
        };
}
