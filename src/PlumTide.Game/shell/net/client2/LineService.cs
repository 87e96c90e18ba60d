using Handler = System.Action<Luma.JsonOperation>;

namespace Luma;

/// <summary>Reports a sent message. The reply counts the player's messages of that type.</summary>
public static class LineService
{
    public static JsonOperation? SendMessage(
        string deviceId,
        int type,
        Handler? success,
        Handler? failure = null,
        Handler? @finally = null
    ) =>
        JsonManager.Send(
            LM.Url.Main + LM.Url.SendMessage,
            success,
            failure,
            @finally,
            "generate_id",
            deviceId,
            "type",
            type
        );
}
