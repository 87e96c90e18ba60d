namespace PlumTide.Server;

/// <summary>Counts each player's posts by app and type, as lines of the history.</summary>
public sealed class Shares(Backend backend) : Feature(backend)
{
    [Answers("/line/sendMessage")]
    [Answers("/twitter/tweet")]
    public object Count(Request request)
    {
        var player =
            Backend.Get<Players>().ByDevice(request.Text("generate_id"))
            ?? throw new Refusal("This device is not known.", System.Net.HttpStatusCode.Forbidden);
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
