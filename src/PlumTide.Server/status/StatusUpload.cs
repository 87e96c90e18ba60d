/*
 * Stores a player's backup as three groups of lists, plus the figures on the player's own row.
 * PackedList checks the texts before their group is replaced, and replacing drops whatever list is
 * not handed over. While MustReload is set, uploads are answered but not stored, so the server's
 * copy stays as it is. A status request with delete_flg 0 ends that state.
 */
namespace PlumTide.Server;

/// <summary>Takes a player's backup: the status, the belongings and the room's layout.</summary>
public sealed class StatusUpload(Backend backend) : Feature(backend)
{
    private const int MaxName = 64;
    private const int MaxCountry = 8;
    private static readonly string[] StarLists = ["user_achieve", "user_event", "user_difficult"];
    /// <summary>
    /// Belongings and layout both use these keys; the group keeps the two texts apart.
    /// </summary>
    private static readonly string[] Furniture =
    [
        "house",
        "bowl",
        "trimmer",
        "floor",
        "food",
        "wall",
        "window",
        "mat",
        "dangle",
        "slider",
        "wheel",
        "swing",
    ];
    private static readonly string[] DressLists = ["h", "c", "f"];
    /// <summary>
    /// Static fields are set from top to bottom, so Furniture and DressLists must stand above the
    /// arrays that spread them. Pets, decorations and effects are not listed because they hold
    /// rows, which UpdateJoinStatus checks separately.
    /// </summary>
    private static readonly string[] OwnedLists = [.. Furniture, "stamp", "coll_state", .. DressLists];
    private static readonly string[] LayoutLists = [.. Furniture, "cats", "curtain", "toy", "decoration"];

    private PlayerLists Lists => Backend.Get<PlayerLists>();

    [Answers("/user/updateUserStatus", AfterPageCheck = true)]
    public object UpdateUserStatus(Request request)
    {
        // A confirmed reload comes to the same address, so this key is looked for before an
        // account is created or a figure stored.
        if (request.Has("delete_flg"))
            return ConfirmReload(request);
        // Without a device id the caller gets a new account, and learns its id from the reply.
        bool isFirst = request.DeviceId == "";
        var player = isFirst ? Backend.Get<Players>().Create(Players.NewDeviceId()) : Backer(request);
        // Told once, whichever of the backups took the device back.
        string? lostIn = player.LostIn;
        // This clears it only in memory. StoreFigures saves it with the rest; when that is
        // skipped, the last branch does, or the file would be reported again.
        player.LostIn = null;
        if (!player.MustReload)
        {
            StoreFigures(player, request);
            StoreProgress(player, request);
        }
        else if (lostIn is not null)
            Db.Update(player);
        return Describe(player, isFirst, lostIn);
    }

    /// <summary>
    /// The caller of a backup, taken back if a new database lost its account: the game sends its belongings and its
    /// status in either order, and neither is refused.
    /// </summary>
    private Player Backer(Request request) =>
        request.KnownPlayer ?? Backend.Get<Players>().Readmit(request.DeviceId) ?? request.Player;

    [Answers("/user/updateJoinStatus", AfterPageCheck = true)]
    public object UpdateJoinStatus(Request request)
    {
        // Called for its effect: a lost account is taken back before request.Player is used below.
        Backer(request);
        var lists = NumberLists(request, OwnedLists);
        // Reading the rows now keeps a list that could not be restored from replacing one that can.
        PackedList.Pets(lists["cat_state"] = LongText(request, "cat_state"));
        // The inner assignment keeps the very text that is checked. Unlike the plain lists, the
        // three row lists are stored even when absent, as empty text.
        PackedList.Decorations(request.Player.Id, lists["deco_state"] = LongText(request, "deco_state"));
        PackedList.Effects(request.Player.Id, lists["effect"] = LongText(request, "effect"));
        return Store(request, ListGroup.Belongings, lists, required: "stamp");
    }

    /// <summary>The wardrobe by itself: the other belongings stay as they are.</summary>
    [Answers("/user/updateDressStatus")]
    public object UpdateDressStatus(Request request)
    {
        // Store replaces the whole group, so the stored belongings are read first and only the
        // sent keys overwritten. With h, c and house stored and only h sent, c and house stay.
        var lists = Lists.Read(request.Player, ListGroup.Belongings);
        foreach (var (key, text) in NumberLists(request, DressLists))
            lists[key] = text;
        return Store(request, ListGroup.Belongings, lists, required: "h");
    }

    [Answers("/friend/updateUserOuchiInfo")]
    public object UpdateUserOuchiInfo(Request request) =>
        Store(request, ListGroup.RoomLayout, NumberLists(request, LayoutLists), required: "cats");

    private object Store(Request request, ListGroup group, Dictionary<string, string> lists, string required)
    {
        // A request without its expected key is refused before it can empty the group.
        if (!request.Has(required))
            throw new Refusal($"{required} is missing.");
        if (!request.Player.MustReload)
            Lists.Replace(request.Player, group, lists);
        return Done;
    }

    private object ConfirmReload(Request request)
    {
        // Called for the refusal only: a value other than 0 confirms nothing.
        request.Int("delete_flg", min: 0, max: 0);
        request.Player.MustReload = false;
        Db.Update(request.Player);
        return Describe(request.Player, isFirst: false, lostIn: null);
    }

    /// <summary>
    /// Figures read with an Optional method keep their old value when the key is absent.
    /// </summary>
    private void StoreFigures(Player player, Request request)
    {
        player.SeenAt = Now;
        player.AppVersion = request.Int("app_ver");
        player.Country = request.Text("country_code", MaxCountry);
        player.Name = request.OptionalText("user_name", MaxName) ?? player.Name;
        player.Stage = request.Int("user_state01", min: 0);
        player.Stars = request.Int("user_state04", min: 0);
        player.Level = request.Int("user_state05");
        player.EventId = request.OptionalInt("user_state08") ?? player.EventId;
        player.Diamonds = request.Int("user_state10");
        player.Coins = request.Int("user_state11");
        player.TrainingLevel = request.Int("user_state12");
        player.Strokes = request.OptionalInt("user_state13") ?? player.Strokes;
        player.Feeds = request.OptionalInt("user_state14") ?? player.Feeds;
        player.ItemPack = request.Int("user_state15");
        player.WantsPush = request.Int("push_flag") == 1;
        player.IconId = request.OptionalInt("icon_id") ?? player.IconId;
        player.FenceId = request.OptionalInt("user_level") ?? player.FenceId;
        // Comes after the assignments, so that BadgesOf is given a player with the new figures.
        player.Badges = Backend.Get<Leaderboards>().BadgesOf(player);
        Db.Update(player);
    }

    private void StoreProgress(Player player, Request request)
    {
        var lists = new Dictionary<string, string>();
        foreach (string key in StarLists)
            PackedList.CheckStars(key, lists[key] = request.Text(key, GameServer.MaxFormBytes));
        // The parsed numbers are dropped; the call is there to refuse a malformed text before the
        // old lists are deleted.
        PackedList.Numbers("user_items", lists["user_items"] = request.Text("user_items", GameServer.MaxFormBytes));
        Lists.Replace(player, ListGroup.Progress, lists);
    }

    /// <summary>
    /// Keys that were not sent are left out instead of becoming empty, which lets UpdateDressStatus
    /// keep the stored ones.
    /// </summary>
    private static Dictionary<string, string> NumberLists(Request request, string[] keys)
    {
        var lists = keys.Where(request.Has).ToDictionary(key => key, key => LongText(request, key));
        foreach (var (key, text) in lists)
            PackedList.Numbers(key, text);
        return lists;
    }

    private static string LongText(Request request, string key) =>
        request.OptionalText(key, GameServer.MaxFormBytes) ?? "";

    /// <param name="lostIn">The damaged file that held the account before the device was taken back, that once.</param>
    private static object Describe(Player player, bool isFirst, string? lostIn) =>
        new
        {
            user_id = player.Id,
            deviceId = player.DeviceId,
            user_name = player.Name,
            user_state09 = player.Badges,
            resistered_id = player.InvitationCode,
            delete_flg = player.MustReload ? 1 : 0,
            isFirst = isFirst ? 1 : 0,
            isSpAd = 0,
            unreadable_file = lostIn,
            status = true,
            eof = true,
        };
}
