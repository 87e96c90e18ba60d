using System.Text.Json;

namespace PlumTide.Server;

/// <summary>The logs of logins, actions and items.</summary>
public sealed class History(Backend backend) : Feature(backend)
{
    /// <summary>A player's lines of one path and category, oldest first.</summary>
    public List<HistoryEntry> Of(Player player, string path, int category) =>
        Db.Query<HistoryEntry>(
            "SELECT * FROM HistoryEntry WHERE PlayerId = ? AND Path = ? AND Category = ? ORDER BY Id",
            player.Id,
            path,
            category
        );

    [Answers("/history/insertUserLogin")]
    public object InsertUserLogin(Request request)
    {
        request.Int("total_playtime", min: 0);
        return Record(request, category: 0);
    }

    [Answers("/history/insertUserItems")]
    public object InsertUserItems(Request request) => Record(request, request.Int("item_category"));

    [Answers("/history/insertUserAction")]
    [Answers("/history/insertUserAction_2")]
    [Answers("/history/insertUserAction2_2")]
    public object InsertUserAction(Request request) => Record(request, request.Int("action_category"));

    /// <summary>The echo names the pet or item that the game may now mark as reported.</summary>
    [Answers("/history/insertUserAction2")]
    public object InsertUserActionWithEcho(Request request)
    {
        InsertUserAction(request);
        int Echo(string key) => request.OptionalInt(key) ?? 0;
        return new
        {
            action_state01 = Echo("action_state01"),
            action_state02 = Echo("action_state02"),
            action_state03 = Echo("action_state03"),
            user_state01 = Echo("user_state01"),
            status = true,
            eof = true,
        };
    }

    /// <summary>Keeps a request as a line of the caller's history. A device that is not known has no history.</summary>
    public object Record(Request request, int category)
    {
        string fields = FormOf(request, leftOut: "device_id");
        if (request.KnownPlayer is { } player)
            Add(player.Id, request, category, fields);
        return Done;
    }

    /// <summary>Adds a line of the request's path to the history of the player with this id.</summary>
    public void Add(int playerId, Request request, int category, string fields) =>
        Db.Insert(
            new HistoryEntry
            {
                PlayerId = playerId,
                Path = request.Path,
                Category = category,
                At = Now,
                Fields = fields,
            }
        );

    /// <summary>The request's fields as JSON, but for the one left out. A field longer than allowed refuses it.</summary>
    public static string FormOf(Request request, string? leftOut, int longestField = Request.ShortText) =>
        JsonSerializer.Serialize(
            request.Keys.Where(key => key != leftOut).ToDictionary(key => key, key => request.Text(key, longestField))
        );

    protected internal override void CreateTables() => Db.CreateTable<HistoryEntry>();

    protected internal override void Forget(Player player) =>
        Db.Execute("DELETE FROM HistoryEntry WHERE PlayerId = ?", player.Id);
}
