using System.Globalization;
using System.Net;
using SQLite;

namespace PlumTide.Server;

/// <summary>The ledger of presents, and the paths of the present box.</summary>
public sealed class Presents(Backend backend) : Feature(backend)
{
    public const int PetCategory = 41;
    private const int HistoryLength = 50;

    /// <param name="message">A key of <c>present-messages.csv</c>.</param>
    public Present Give(Player player, int category, int itemId, int amount, string message = "gift") =>
        Add(player, null, category, itemId, amount, message);

    /// <summary>Gives a present unless the player has had one for this occasion, such as "weekly-12-rank". True if it did.</summary>
    public bool GiveOnce(Player player, string occasion, int category, int itemId, int amount, string message = "gift")
    {
        if (Of(player).Count(present => present.Occasion == occasion) > 0)
            return false;
        Add(player, occasion, category, itemId, amount, message);
        return true;
    }

    /// <summary>Keeps a pet that the player won but has no room for.</summary>
    [Answers("/user/presentItem")]
    public object PresentItem(Request request)
    {
        Give(request.Player, PetCategory, request.Int("present_id", min: 1, max: Pets.Kinds), amount: 1, "pet");
        return Done;
    }

    [Answers("/user/requestPresentList")]
    public object Waiting(Request request)
    {
        if (request.KnownPlayer is not { } player)
            return new { present_list = Array.Empty<object>() };
        Backend.Get<EventScores>().Settle(player);
        foreach (var row in Backend.Table<OperatorPresent>("presents.csv"))
            GiveOnce(player, row.Occasion, row.Category, row.ItemId, row.Amount, row.Message);
        return Listed(
            player,
            Of(player).Where(present => present.TakenAt == null).OrderByDescending(present => present.Id)
        );
    }

    [Answers("/user/requestPresentHistory")]
    public object Taken(Request request) =>
        Listed(
            request.Player,
            Of(request.Player)
                .Where(present => present.TakenAt != null)
                .OrderByDescending(present => present.TakenAt)
                .Take(HistoryLength)
        );

    /// <summary>
    /// Strikes a present off. The game asks again only when the first answer went astray, and grants the present
    /// then, so a repeat gets the same answer and changes nothing.
    /// </summary>
    [Answers("/user/requestPresentItem")]
    public object Take(Request request)
    {
        int id = request.Int("present_id");
        var present =
            Of(request.Player).FirstOrDefault(present => present.Id == id)
            ?? throw new Refusal("There is no such present.", HttpStatusCode.NotFound);
        if (present.TakenAt is null)
        {
            present.TakenAt = Now;
            Db.Update(present);
        }
        return Done;
    }

    protected internal override void CreateTables() => Db.CreateTable<Present>();

    protected internal override void Forget(Player player) =>
        Db.Execute("DELETE FROM Present WHERE PlayerId = ?", player.Id);

    /// <summary>The presents that every player gets once may have been taken already, so they are not offered again.</summary>
    protected internal override void TakeBack(Player player)
    {
        foreach (var row in Backend.Table<OperatorPresent>("presents.csv"))
        {
            var present = Add(player, row.Occasion, row.Category, row.ItemId, row.Amount, row.Message);
            present.TakenAt = Now;
            Db.Update(present);
        }
    }

    private static string Print(DateTime? time) =>
        time?.ToString("yyyy/MM/dd HH:mm", CultureInfo.InvariantCulture) ?? "";

    private TableQuery<Present> Of(Player player) =>
        Db.Table<Present>().Where(present => present.PlayerId == player.Id);

    private Present Add(Player player, string? occasion, int category, int itemId, int amount, string message)
    {
        var present = new Present
        {
            PlayerId = player.Id,
            Category = category,
            ItemId = itemId,
            Amount = amount,
            Message = message,
            Occasion = occasion,
            GivenAt = Now,
        };
        Db.Insert(present);
        return present;
    }

    private object Listed(Player player, IEnumerable<Present> presents)
    {
        var messages = Backend.Table<PresentMessage>("present-messages.csv");
        return new
        {
            present_list = presents
                .Select(present => new
                {
                    id = present.Id,
                    userId = player.Id,
                    senderId = 0,
                    presentType = present.Category,
                    elementId = present.ItemId,
                    elementVolume = present.Amount,
                    isPending = present.TakenAt is null ? 1 : 0,
                    insertDatetime = Print(present.GivenAt),
                    presentGetTime = Print(present.TakenAt),
                    userMessage = (messages.Find(row => row.Key == present.Message) ?? messages[0]).For(player),
                })
                .ToList(),
        };
    }
}
