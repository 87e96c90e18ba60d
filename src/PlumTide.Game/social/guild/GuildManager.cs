/*
 * Runs the guild window: each public request goes through Ask, and the handler of its reply fills
 * a list or roster and then sets dispState to show the page. The window opens with the first reply
 * that has something to show, not when the request leaves. HasGuild and listedGuild carry what the
 * last replies said over to the rows and the join buttons. A reply that can't be used leaves the
 * current page in place and opens a notice over it.
 */
using System.Runtime.CompilerServices;

namespace PlumTide.Social;

/// <summary>The guild window: finding guilds, looking at their members, and the player's own with its rival.</summary>
public sealed partial class GuildManager : Component
{
    public const int MaxMember = 25;

    public required VisitManager visitManager;

    /// <summary>The kinds of request that are under way. There is one of a kind at a time.</summary>
    private readonly HashSet<string> busy = [];

    /// <summary>The guild whose members were listed last.</summary>
    private GuildInfoData? listedGuild;
    private DispState pageBeforeMembers;

    public enum DispState
    {
        None = -1,
        GuildInfo,
        GuildMemberInfo,
        MyGuildGenerate,
        MyGuild,
        LeagueList,
        Max,
    }

    /// <summary>
    /// Setting it shows the page whose index equals the value and hides the others; None, at -1,
    /// matches no page. The member page can be reached from either tab, so it leaves the selected
    /// tab alone. The initializer fills the backing field without running the setter, which needs
    /// the tabs that Compose makes.
    /// </summary>
    public DispState dispState
    {
        get;
        set
        {
            field = value;
            for (int page = 0; page < dispObject.Count; page++)
                dispObject[page].SetActive(page == (int)value);
            if (value != DispState.GuildMemberInfo)
                tabs.Selected = value == DispState.GuildInfo ? 1 : 0;
        }
    } = DispState.None;

    /// <summary>
    /// Follows the last usable GuildMy reply. Joining, leaving and disbanding therefore end in
    /// another GuildMy to renew it.
    /// </summary>
    public bool HasGuild { get; private set; }

    public void GuildList() => Ask(URL.GuildTop, reply => ShowFound(reply, "guild.failed"));

    public void GuildPic() => GuildPic(guildNameInput.Value.Trim());

    public void GuildPic(string name)
    {
        if (name != "")
            Ask(URL.GuildPic, reply => ShowFound(reply, "guild.none"), [(Post.GuildName, name)]);
    }

    public void GuildMemberList(int guildId) => Ask(URL.GuildGuild, SuccessGuildMemberList, [(Post.GuildId, guildId)]);

    public void GuildMy() => Ask(URL.GuildMy, SuccessGuildMy);

    public void GuildRank() => Ask(URL.GuildRank, _ => { });

    public void OpenMainWindow() => mainWindow.Open();

    public void CloseMainWindow() => mainWindow.Close();

    public void LeaveMemberList() => dispState = pageBeforeMembers;

    /// <summary>
    /// The calling method's name is the kind of request, so overloads such as both GuildInj methods
    /// count as one kind. While one is under way, a second of that kind is dropped without a
    /// message; other kinds still go out. The device id is sent with each request, ahead of the
    /// caller's fields.
    /// </summary>
    private void Ask(
        string url,
        Action<Luma.JsonOperation> success,
        (string, object?)[]? fields = null,
        [CallerMemberName] string request = ""
    )
    {
        if (busy.Add(request))
            Luma.JsonManager.Send(
                url,
                reply => Finish("成功", () => success(reply)),
                _ => Finish("失敗", ConnectFailure),
                null,
                GameApi.Pairs([(Post.DeviceID, Global.deviceId), .. fields ?? []])
            );

        void Finish(string outcome, Action then)
        {
            Log.Info(request + outcome);
            // Freed before the handler runs, so the handler can send the same kind again, and
            // freed even when the window is gone and the handler is skipped.
            busy.Remove(request);
            if (this.Exists())
                then();
        }
    }

    private void ConnectFailure() => OpenMessageWindow("guild.failed");

    private void OpenMessageWindow(string key)
    {
        // A tab that was pressed in vain gives way to that of the page still shown.
        dispState = dispState;
        messageWindow.text = LocalizationCustom.Get(key);
        messageWindow.Open();
    }

    private void ShowFound(Luma.JsonOperation reply, string whenEmpty)
    {
        if (!CreateGuildList(reply, guildInfoList, DispState.GuildInfo))
            OpenMessageWindow(whenEmpty);
    }

    /// <summary>
    /// Returns false for an unreadable reply or an empty list before it touches anything, so the
    /// old list and page stay and the caller picks the message. The list keeps the sorted guilds
    /// for filling its rows, and a row's rank is its place in them, from 1.
    /// </summary>
    private bool CreateGuildList(Luma.JsonOperation reply, RecyclingList list, DispState page)
    {
        if (reply.GetJson<Info>()?.BestFirst() is not { Count: > 0 } guilds)
            return false;
        list.Show(guilds.Count, (row, i) => row.Require<GuildInfo>().Show(guilds[i], rank: i + 1));
        dispState = page;
        OpenMainWindow();
        return true;
    }

    private void SuccessGuildMemberList(Luma.JsonOperation reply)
    {
        if (reply.GetJson<MemberInfo>() is not { } info || !memberRoster.Show(info))
        {
            ConnectFailure();
            return;
        }
        listedGuild = info.guild;
        joinButton.SetActive(!HasGuild && listedGuild is not null);
        // Members may be listed again while their page is open. Remembering that page itself would
        // make the back button lead nowhere, so only a different page is kept.
        if (dispState != DispState.GuildMemberInfo)
            pageBeforeMembers = dispState;
        dispState = DispState.GuildMemberInfo;
    }

    private void SuccessGuildMy(Luma.JsonOperation reply)
    {
        if (reply.GetJson<MemberInfo>() is not { } info)
        {
            ConnectFailure();
            return;
        }
        // Any reply about the player's guild also settles a founding still marked as owed: it is
        // paid for if the player leads the guild, and otherwise forgotten.
        SettleFounding(info);
        // Set before CreateGuildList, since the suggested rows read HasGuild to decide on their
        // join buttons.
        HasGuild = myRoster.Show(info);
        if (HasGuild)
            ShowMyGuild(info);
        else if (CreateGuildList(reply, choiceGuildInfoList, DispState.MyGuildGenerate))
            SetCreatePrice(info.ch_needed, info.co_needed);
        else
            ConnectFailure();
    }

    private void ShowMyGuild(MemberInfo info)
    {
        rivalry.Show(info.guild?.name, info.guild?.point ?? 0, info.rival_name, info.rival_point);
        // Without a guild in the reply the left side is null, which equals no user id, so the
        // button stays hidden.
        deleteButton.SetActive(info.guild?.master == SaveData.instance.data.user_id);
        dispState = DispState.MyGuild;
        OpenMainWindow();
    }
}
