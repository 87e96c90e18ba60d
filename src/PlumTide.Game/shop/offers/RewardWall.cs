/*
 * Puts the page's fixed settings, the user's id and the configured keys into one query string and
 * hands the finished address to Links.
 */
namespace PlumTide.Shop;

/// <summary>The second offer wall, a web page that the browser shows.</summary>
public sealed class RewardWall
{
    public string address = "";
    public string apiKey = "";
    public string appKey = "";
    public string mediaId = "";
    public string mediaOwnerId = "";

    public bool IsSet => Links.IsWebAddress(address);

    public void Open(int userId)
    {
        (string Key, string Value)[] query =
        [
            ("title", "Plum Tide"),
            ("back", "戻る"),
            ("button", "right"),
            ("background", "#ff0000"),
            ("user", $"{userId}"),
            ("api_key", apiKey),
            ("app_key", appKey),
            ("media_id", mediaId),
            ("media_owner_id", mediaOwnerId),
            ("loading", "Now loading..."),
        ];
        // Values are escaped but keys are not, so #ff0000 goes out as %23ff0000 instead of
        // starting a fragment that would cut off the rest.
        Links.Open(
            $"{address}?{string.Join('&', query.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}"))}"
        );
    }
}
