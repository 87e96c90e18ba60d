using Handler = System.Action<Luma.JsonOperation>;

namespace Luma;

/// <summary>Reports a post. The reply counts the player's posts of that type.</summary>
public static class TwitterService
{
    public static JsonOperation? Tweet(
        string deviceId,
        int type,
        Handler? success,
        Handler? failure = null,
        Handler? @finally = null
    ) =>
        JsonManager.Send(LM.Url.Main + LM.Url.Tweet, success, failure, @finally, "generate_id", deviceId, "type", type);
}
