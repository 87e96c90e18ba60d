/*
 * Posts forms over HTTP to the server of a `PlayWorld` and parses the answers with `JsonMapper`
 * into the game's own records. The constructor registers a player and keeps the device id that the
 * server returns. `Read` adds that id to the form, sends it through `Post`, which checks the
 * status and the outer shape, and then demands that the body fits the record. xUnit builds a new
 * instance for each test case, so no case sees another's player or database.
 */
using System.Text.Json.Nodes;

namespace PlumTide.Tests.Shell;

/// <summary>
/// Asks the real server what the screens ask, and reads each answer into the record that the screen reads it with.
/// A field of the wrong type, a null where the record allows none, or a list under another name fails here.
/// </summary>
public sealed class ReplyShapeTests : IDisposable
{
    private readonly PlayWorld world = new();
    /// <summary>
    /// Requests go straight to the test server, whatever proxy the machine has set.
    /// </summary>
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    private readonly string deviceId;

    /// <summary>
    /// Field initialisers run first, so `world` and `http` are ready here. A constructor cannot
    /// await, hence `Result`. It calls `Post` and not `Read`, because `Read` needs the device id
    /// that this very reply brings.
    /// </summary>
    public ReplyShapeTests() =>
        deviceId = (string)JsonNode.Parse(Post("/user/updateUserStatus", Status()).Result)!["deviceId"]!;

    /// <summary>
    /// The client goes before the world whose server it talks to.
    /// </summary>
    public void Dispose()
    {
        http.Dispose();
        world.Dispose();
    }

    [Fact]
    public async Task PrizeRepliesFillTheirRecords()
    {
        // The order of the two checks matters: the first for this player must answer with flag 1,
        // and the repeat at the end of this block with flag 0.
        var bonus = await Read<LoginBonus.LoginBonusFlag>(
            "/user/checkUtil",
            ("app_ver", "74"),
            ("country_code", "us"),
            ("sale_first", "1")
        );
        Assert.Equal(1, bonus.bonus_flg);
        // Several rows may share an `r_id`, so the list is reduced to its sorted set of ids before
        // the comparison.
        Assert.Equal([1, 2, 3, 4, 10], bonus.roulette_list!.Select(row => row!.r_id).Distinct().Order());
        Assert.NotEmpty(bonus.slogin_reward!);
        Assert.Equal(0, (await Read<LoginBonus.LoginBonusFlag>("/user/checkUtil")).bonus_flg);

        // An exact count: adding or removing a roulette entry on the server means changing this
        // number too.
        Assert.Equal(152, (await Read<GachaTest.LoadRouletteList>("/user/loadGaccaList")).gacca_list!.Count);
        Assert.All(
            (await Read<WheelGame.WebDataList>("/user/loadWheelGameList")).wheel_game_list!,
            variant => Assert.InRange(variant!.category, 1, 3)
        );
        var presents = (await Read<GiftWinodw.Data>("/user/requestPresentList")).present_list!;
        Assert.All(presents, present => Assert.True(present!.id > 0 && present.userMessage is { Length: > 0 }));
        Assert.Empty((await Read<GiftWinodw.Data>("/user/requestPresentHistory")).present_list!);
    }

    [Fact]
    public async Task ShopRepliesFillTheirRecords()
    {
        // This request names the player as `deviceId`; `Read` still adds the usual `device_id`
        // beside it.
        var packs = await Read<DiamondShop.MstProductJson>(
            "/purchase/GetMstProduct",
            ("deviceId", deviceId),
            ("categoryId", "1")
        );
        Assert.All(packs.mstProduct!, pack => Assert.StartsWith("diamond", pack!.productId));
        // The store asks for its list with a plain GET.
        string list = await http.GetStringAsync(world.Server.Address + "/purchase/GetProductList");
        // `Read` can only post, so the answer to the GET is parsed directly and its `eof` and
        // `error` are checked by hand.
        var products = JsonMapper.Read<LM.Purchase.ProductJson>(list)!;
        Assert.True(products.eof && string.IsNullOrEmpty(products.error));
        Assert.Equal(23, products.productList!.Length);
        Assert.All(
            (await Read<DiamondShop.SaleProductInfo>("/user/loadSaleProductInfo")).saleList!,
            package => Assert.Matches("^coinpack[1-3]$", package!.productId)
        );
        var sales = await Read<SaleManager.MstSaleList>("/user/loadMstSale2");
        Assert.NotEmpty(sales.mstSaleList!);
        Assert.True(sales.insertTime <= sales.nowTime);
        Assert.Equal(
            1,
            (await Read<Luma.UtilityJsonObject>("/twitter/tweet", ("generate_id", deviceId), ("type", "0"))).count
        );
    }

    [Fact]
    public async Task FriendRepliesFillTheirRecords()
    {
        // The first host's id feeds the next request, so the list must be known to hold something
        // before it is indexed.
        var hosts = (await Read<VisitManager.VisitUser>("/friend/loadOuchiUserList")).userList!;
        Assert.NotEmpty(hosts);
        var room = await Read<VisitManager.UserOuchiInfo>(
            "/friend/loadUserOuchiInfo",
            ("ouchi_user_id", $"{hosts[0]!.userId}")
        );
        Assert.NotEmpty(room.cats!);
        Assert.NotNull(room.house);

        // An unknown invite code is refused inside a normal reply, as `error_code` 2. An HTTP
        // error status would already have failed in `Post`.
        var invites = await Read<InviteManager.LoadRewardList>("/user/loadInviteRewardList");
        Assert.Equal(0, invites.invite_num);
        Assert.NotEmpty(invites.reward_list!);
        Assert.Equal(
            2,
            (await Read<InviteManager.ErrorCode>("/user/submitInviteCode", ("invite_code", "nobody"))).error_code
        );

        Assert.True((await Read<UserStageManager.StageDataList>("/user/losdPostingStageList")).stageList!.Length >= 12);

        // The same path is read into two records. For a player without a guild, `MemberInfo` finds
        // no member list, while `Info` finds guilds to choose from.
        var suggested = await Read<GuildManager.MemberInfo>("/guild_2/my");
        Assert.Null(suggested.guild_user_List);
        Assert.Equal(10, suggested.ch_needed);
        var guilds = (await Read<GuildManager.Info>("/guild_2/my")).BestFirst();
        Assert.NotEmpty(guilds);
        Assert.NotEmpty((await Read<GuildManager.Info>("/guild_2/top")).guild_list!);
        // The member count shown with the guild must agree with the list that the guild itself
        // returns.
        var members = await Read<GuildManager.MemberInfo>("/guild_2/guild", ("guild_id", $"{guilds[0].id}"));
        Assert.Equal(guilds[0].members, members.guild_user_List!.Count);
    }

    /// <summary>
    /// Each row holds the three paths of one kind of event and the value sent as `type_id` with the
    /// rank request. The event id from the first reply is passed on to the other two.
    /// </summary>
    [Theory]
    [InlineData("/battle/LoadCurrentEvent", "/battle/LoadEventRewards", "/battle/LoadEventUserRank", "1")]
    [InlineData("/battle_w/loadEventInfo", "/battle_w/loadEventRewards", "/battle_w/loadEventUserRank", "0")]
    [InlineData("/battle_3/loadEventInfo", "/battle_3/loadEventRewards", "/battle_3/loadEventUserRank", "0")]
    [InlineData("/guild_2/evInfo", "/guild_2/loadEventRewards", "/guild_2/loadEventUserRank", "0")]
    [InlineData("/battle_r/loadEventInfo", "/battle_r/loadEventRewards", "/battle_r/loadEventUserRank", "1")]
    public async Task EventRepliesFillTheirRecords(string info, string rewards, string ranks, string week)
    {
        var reply = await Read<EventInformation>(info);
        // The records carry two spellings of the same field, and whichever the reply filled is
        // used. If neither arrived, the next line throws.
        var current = (reply.eventInfoBean ?? reply.EventInfoBean)!;
        Assert.True(current.activeFlag >= 1);
        string eventId = $"{current.eventId}";
        var prizes = await Read<EventReward>(rewards, ("event_id", eventId));
        Assert.NotEmpty((prizes.eventRewardList ?? prizes.EventRewardBeanList)!);
        var list = await Read<RankListEvent>(ranks, ("event_id", eventId), ("type_id", week));
        Assert.NotEmpty((list.eventRankList ?? list.EventUserRankDtoList)!);
        // The player has only just been registered and has no rank yet, under either spelling.
        Assert.Null(list.selfRankDto ?? list.SelfUserRankDto);
    }

    /// <summary>
    /// An empty key means that the path takes a single field. `Read` drops that pair, so the badge
    /// ranking is sent just `sort_type` and the device id.
    /// </summary>
    [Theory]
    [InlineData("/battle/loadRankingList", "country_code", "US", "period", "0")]
    [InlineData("/battle/loadBadgeRankingList", "sort_type", "2", "", "")]
    [InlineData("/battle/loadNadeEsaRank", "category_id", "2", "date_type", "1")]
    [InlineData("/battle/loadUserRank2", "category_id", "3", "", "")]
    public async Task LeaderboardsFillTheirRecord(string path, string key1, string value1, string key2, string value2)
    {
        var list = await Read<RankingManager.RankList>(path, (key1, value1), (key2, value2));
        Assert.NotEmpty(list.rankList!);
        // A player without a place is reported as -1, not as 0 or null.
        Assert.Equal(-1, list.selfRank);
    }

    /// <summary>
    /// Sends the pairs as a form and returns the parsed record. `TryAdd` leaves a `device_id` given
    /// by the caller alone, and a key given twice makes `ToDictionary` throw. A null from the
    /// mapper becomes a failure that shows the path, the type and the body, so callers never get
    /// null.
    /// </summary>
    private async Task<T> Read<T>(string path, params (string Key, string Value)[] pairs)
        where T : class
    {
        var form = pairs.Where(pair => pair.Key != "").ToDictionary();
        form.TryAdd("device_id", deviceId);
        string body = await Post(path, form);
        return JsonMapper.Read<T>(body)
            ?? throw new Xunit.Sdk.XunitException($"{path} does not fit {typeof(T)}: {body}");
    }

    private async Task<string> Post(string path, Dictionary<string, string> form)
    {
        using var reply = await http.PostAsync(world.Server.Address + path, new FormUrlEncodedContent(form));
        // The body is read before the check, so that a failed request shows what the server
        // answered.
        string body = await reply.Content.ReadAsStringAsync();
        Assert.True(
            reply.IsSuccessStatusCode && JsonMapper.LooksLikeObject(body),
            $"{path}: {reply.StatusCode} {body}"
        );
        return body;
    }

    /// <summary>
    /// The form that registers the player. Its `device_id` is empty, so the id that the constructor
    /// keeps has to come from the server.
    /// </summary>
    private static Dictionary<string, string> Status()
    {
        Dictionary<string, string> form = new()
        {
            ["device_id"] = "",
            ["app_ver"] = "74",
            ["country_code"] = "US",
            ["user_achieve"] = "3",
            ["user_event"] = "",
            ["user_difficult"] = "",
            ["user_items"] = "4_0_-1",
            ["push_flag"] = "1",
        };
        // Fills `user_state01`, `user_state04` and so on with 1; only the listed numbers are sent.
        foreach (string state in new[] { "01", "04", "05", "10", "11", "12", "15" })
            form["user_state" + state] = "1";
        return form;
    }
}
