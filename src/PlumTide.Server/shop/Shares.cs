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
        Db.Insert(
            new HistoryEntry
            {
                PlayerId = player.Id,
                Path = request.Path,
                Category = type,
                At = Now,
                Fields = "{}",
            }
        );
        return new { count = Backend.Get<History>().Of(player, request.Path, type).Count, eof = true };
    }
}
