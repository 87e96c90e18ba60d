namespace PlumTide.Server;

/// <summary>Counts each player's posts by app and type, as lines of the history.</summary>
public sealed class Shares(Backend backend) : Feature(backend)
{
    [Answers("/line/sendMessage")]
    [Answers("/twitter/tweet")]
    public object Count(Request request)
    {
        var player = request.PlayerBy("generate_id");
        int type = request.Int("type", min: 0);
        var history = Backend.Get<History>();
        history.Add(player.Id, request, type, fields: "{}");
        return new { count = history.Of(player, request.Path, type).Count, eof = true };
    }
}
