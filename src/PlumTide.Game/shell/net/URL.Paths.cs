/*
 * Builds the full address of each server call by putting a fixed path behind a base. All but the
 * last two properties take the base from Main or GMain, which both end in GetDomain(change:
 * false): it draws an index into Domains on the first read and keeps it until a failed request
 * asks for a change. The last two go through LM.Url instead. No address is stored here; it is put
 * together at every read, so a read after a change uses the base then in force.
 */
namespace Lumaris.Web.Json;

// The spelling of each path is the server's, slips included.
public static partial class URL
{
    /// <summary>
    /// The base has no closing slash, so each path must begin with one: base B gives
    /// B/battle/insertUserScore. Without it the host or port would run into the path.
    /// </summary>
    public static string InsertUserScore => Main + "/battle/insertUserScore";
    public static string LoadRankingList => Main + "/battle/loadRankingList";
    public static string LoadStarRankingList => Main + "/battle/loadStarRankingList";
    public static string LoadDateTime => Main + "/battle/loadDateTime";
    /// <summary>
    /// In this path and the next two the action begins with a capital, unlike the others under
    /// /battle. Keep the case, since a server may tell paths apart by it.
    /// </summary>
    public static string LoadCurrentEvent => Main + "/battle/LoadCurrentEvent";
    public static string LoadEventRewards => Main + "/battle/LoadEventRewards";
    public static string LoadEventUserRank => Main + "/battle/LoadEventUserRank";
    public static string InsertEventUserScore => Main + "/battle/insertEventUserScore";
    public static string LoadBadgeRankingList => Main + "/battle/loadBadgeRankingList";
    public static string UpdateUserScore2 => Main + "/battle/updateUserScore2";
    public static string LoadUserRank2 => Main + "/battle/loadUserRank2";
    public static string LoadNadeEsaRank => Main + "/battle/loadNadeEsaRank";

    /// <summary>
    /// Only the folder separates these from calls elsewhere in the class: BInsertUserScore and
    /// InsertUserScore both end in insertUserScore, under /battle_3 and /battle. A wrong prefix
    /// still compiles and posts to the other call.
    /// </summary>
    public static string BLoadEventInfo => Main + "/battle_3/loadEventInfo";
    public static string BLoadEventRewards => Main + "/battle_3/loadEventRewards";
    public static string BLoadEventUserRank => Main + "/battle_3/loadEventUserRank";
    public static string BInsertUserScore => Main + "/battle_3/insertUserScore";

    /// <summary>
    /// The property names say race where the paths say event: LoadCurrentRace ends in
    /// loadEventInfo, the same action as BLoadEventInfo, but under /battle_r.
    /// </summary>
    public static string LoadCurrentRace => Main + "/battle_r/loadEventInfo";
    public static string LoadRaceRewards => Main + "/battle_r/loadEventRewards";
    public static string LoadRaceUserRank => Main + "/battle_r/loadEventUserRank";
    public static string InsertRaceUserScore => Main + "/battle_r/insertUserScore";

    /// <summary>
    /// The same four actions as under /battle_3 and /battle_r, and loadDateTime besides, which
    /// /battle has too. WLoadDateTime and LoadDateTime are therefore two addresses.
    /// </summary>
    public static string WLoadEventInfo => Main + "/battle_w/loadEventInfo";
    public static string WLoadEventRewards => Main + "/battle_w/loadEventRewards";
    public static string WLoadEventUserRank => Main + "/battle_w/loadEventUserRank";
    public static string WInsertUserScore => Main + "/battle_w/insertUserScore";
    public static string WLoadDateTime => Main + "/battle_w/loadDateTime";

    public static string DeviceLoadChangeCode => Main + "/device/loadChangeCode";
    public static string DeviceExecuteDeviceChange => Main + "/device/executeDeviceChange";

    public static string InsertFacebook => Main + "/facebook/insertFacebook";
    public static string UpdateFacebookUser => Main + "/facebook/updateFacebookUser";

    public static string UpdateUserOuchiInfo => Main + "/friend/updateUserOuchiInfo";
    public static string LoadUserOuchiInfo => Main + "/friend/loadUserOuchiInfo";
    public static string LoadOuchiUserList => Main + "/friend/loadOuchiUserList";

    /// <summary>
    /// GMain returns Main, so the guild calls share the base of the others and its change after a
    /// failure. Changing GMain would move these and Referrer, and nothing else in this class.
    /// </summary>
    public static string GuildMy => GMain + "/guild_2/my";
    public static string GuildLeague => GMain + "/guild_2/league";
    public static string GuildTop => GMain + "/guild_2/top";
    public static string GuildGuild => GMain + "/guild_2/guild";
    public static string GuildList => GMain + "/guild_2/list";
    public static string GuildMList => GMain + "/guild_2/mlist";
    public static string GuildPic => GMain + "/guild_2/pic";
    public static string GuildGen => GMain + "/guild_2/gen";
    public static string GuildDel => GMain + "/guild_2/del";
    public static string GuildInj => GMain + "/guild_2/inj";
    public static string GuildWtd => GMain + "/guild_2/wtd";
    public static string GuildIng => GMain + "/guild_2/ing";
    public static string GuildRank => GMain + "/guild_2/rank";
    public static string GuildEvInfo => GMain + "/guild_2/evInfo";
    public static string GuildLoadEventRewards => GMain + "/guild_2/loadEventRewards";
    public static string GuildLoadEventUserRank => GMain + "/guild_2/loadEventUserRank";
    public static string GuildSendScore => GMain + "/guild_2/sendScore";

    public static string InsertUserLogin => Main + "/history/insertUserLogin";
    public static string InsertUserAction => Main + "/history/insertUserAction";
    public static string InsertUserAction2 => Main + "/history/insertUserAction2";
    /// <summary>
    /// InsertUserAction2_2 and InsertUserAction_2 are different calls, one underscore and digit
    /// apart. GameApi.LogAction posts to whichever it is given, without handlers, so a mix-up is
    /// not reported to its caller.
    /// </summary>
    public static string InsertUserAction2_2 => Main + "/history/insertUserAction2_2";
    public static string InsertUserAction_2 => Main + "/history/insertUserAction_2";
    public static string InsertUserPurchase => Main + "/history/insertUserPurchase";
    public static string InsertUserItems => Main + "/history/insertUserItems";

    public static string Referrer => GMain + "/InstallReferrer/Register";

    public static string LoadAdReferrerType => Main + "/referrer/loadAdReferrerType";

    public static string UpdateUserStatus => Main + "/user/updateUserStatus";
    public static string LoadAdStatus => Main + "/user/loadAdStatus";
    public static string LoadAdStatusById => Main + "/user/loadAdStatusById";
    public static string LoadIncentiveFlgResource => Main + "/user/loadIncentiveFlgResource";
    /// <summary>
    /// The action is checkUtil, so a search for the property's name will not find the path.
    /// </summary>
    public static string UtilFlags => Main + "/user/checkUtil";
    public static string RequestPresentList => Main + "/user/requestPresentList";
    public static string RequestPresentHistory => Main + "/user/requestPresentHistory";
    public static string RequestPresentItem => Main + "/user/requestPresentItem";
    /// <summary>
    /// Not a short form of RequestPresentItem: the two end in different actions, and swapping them
    /// still compiles.
    /// </summary>
    public static string PresentItem => Main + "/user/presentItem";
    public static string LoadUserStatusJoin => Main + "/user/loadUserStatusJoin";
    public static string UpdateJoinStatus => Main + "/user/updateJoinStatus";
    public static string UpdateFurnitureStatus => Main + "/user/updateFurnitureStatus";
    /// <summary>
    /// The path cannot be worked out from the property: the action is updateUserDecoration, without
    /// "Status", and the next one is in small letters throughout.
    /// </summary>
    public static string UpdateDecorationStatus => Main + "/user/updateUserDecoration";
    public static string UpdateEffectStatus => Main + "/user/updateeffectstatus";
    public static string LoadProductInfo => Main + "/user/loadProductInfo";
    /// <summary>
    /// The property begins with a small letter, and C# tells names apart by case, so renaming it
    /// means changing every use.
    /// </summary>
    public static string loadSaleProductInfo => Main + "/user/loadSaleProductInfo";
    public static string LoadInfomation => Main + "/user/loadInfomation";
    public static string GetFBAlreadyInvitedIds => Main + "/user/getFBInvitedFriendIdList";
    public static string InsertFBInvitation => Main + "/user/insertUserFBInvitation";
    /// <summary>
    /// Insert in the property is update in the path, while InsertFBInvitation above keeps insert in
    /// both.
    /// </summary>
    public static string InsertDeviceToken => Main + "/user/updateDeviceTokenStatus";
    public static string GetAdId => Main + "/user/getAdId";
    public static string UpdateUserCollection => Main + "/user/updateUserCollection";
    public static string LoadGaccaList => Main + "/user/loadGaccaList";
    public static string LoadWheelGameList => Main + "/user/loadWheelGameList";
    public static string SubmitInviteCode => Main + "/user/submitInviteCode";
    public static string LoadInviteRewardList => Main + "/user/loadInviteRewardList";
    public static string LosdPostingStageList => Main + "/user/losdPostingStageList";
    public static string InsertPostingStage => Main + "/user/insertPostingStage";
    public static string UpdatePostingStage => Main + "/user/updatePostingStage";
    public static string UpdateDressStatus => Main + "/user/updateDressStatus";
    /// <summary>
    /// The path ends in 2 although the property does not; without the digit it would be another
    /// address.
    /// </summary>
    public static string LoadMstSale => Main + "/user/loadMstSale2";

    /// <summary>
    /// These two take their base from Url.json, and depend on Main only where the chosen base
    /// contains "{server}". The first use reads that file, and throws InvalidDataException if it
    /// does not fit the record. The action is passed without a leading slash because LM.Url puts
    /// one in.
    /// </summary>
    public static string GetMstProduct => LM.Url.Purchase("GetMstProduct");
    public static string RemoveAccount => LM.Url.RemoveAccount("RemoveAccount");
}
