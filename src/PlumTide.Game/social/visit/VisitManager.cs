/*
 * Runs a visit in two requests. OpenVisitWindow asks for the hosts and ShowHosts lists them; a
 * press on a host leads to SetVisitCage, whose reply goes to Enter. Enter bounds the cage, puts it
 * in static state and loads the Cage scene again, and SetVisitReturnCage leaves visit mode the
 * same way. Each request has a flag that blocks a second one until its reply or failure has come.
 */
namespace PlumTide.Social;

/// <summary>Takes the player to another's room and home again. The visit itself is static, since the room is reloaded for it.</summary>
public sealed partial class VisitManager : Component
{
    private const int VisitLevel = 13;
    private const int VisitLog = 103;

    public static int UserId = -1;
    public static string FriendName = "";

    private bool visitUserLoad;
    private bool visitLoad;

    /// <summary>The pet room's header, whose buttons this takes over; null in any other scene.</summary>
    public Header? RoomHeader { get; init; }

    private static SaveData.Data Data => SaveData.instance.data;

    /// <summary>
    /// Both conditions must hold: a new user is locked out up to level 12, and from level 13 on is
    /// not.
    /// </summary>
    private static bool IsLocked => Data.newUser == 1 && Data.level < VisitLevel;

    public void OpenVisitWindow()
    {
        // CheckLevel comes last, so it is asked to show its window just when the list could
        // otherwise open. Without a RoomHeader the result is null, which is not false, and the
        // request goes ahead.
        if (
            visitWindow.window.ActiveSelf
            || visitUserLoad
            || (IsLocked && RoomHeader?.CheckLevel(VisitLevel, window: true) == false)
        )
            return;
        visitUserLoad = true;
        // Success and failure both end in ShowHosts, which clears the flag; null stands for a
        // failed request.
        GameApi.Send(URL.LoadOuchiUserList, reply => ShowHosts(reply.GetJson<VisitUser>()), _ => ShowHosts(null));
        FingerPrefs.ClearAt(FingerPrefs.FingerType.Visit);
    }

    public void SetVisitCage(int userId)
    {
        // While a reply is pending further presses are ignored, so the host pressed first is the
        // one visited.
        if (visitLoad)
            return;
        visitLoad = true;
        GameApi.Send(
            URL.LoadUserOuchiInfo,
            reply => Enter(userId, reply.GetJson<UserOuchiInfo>()),
            _ => Enter(userId, null),
            (Post.OuchiUserId, userId)
        );
    }

    public void SetVisitReturnCage()
    {
        if (SceneManager2.instance.IsChanging)
            return;
        VisitMode = false;
        // Puts back the value that Enter saved when the visit began.
        CageManager.DressUpScene = CageManager.DressUpScenePrev;
        SceneManager2.instance.Load(SceneName.Cage);
    }

    public void PlaySpecialAd() => MainManager.instance.PlaySpecialAd();

    private static void LogAction(int category) =>
        GameApi.LogAction(
            URL.InsertUserAction,
            category,
            (Post.ActionState01, UserId),
            (Post.ActionState02, Data.chancePoint),
            (Post.ActionState03, Data.friendStrokeGetNum)
        );

    private void ShowHosts(VisitUser? reply)
    {
        visitUserLoad = false;
        if (!this.Exists())
            return;
        // OfType drops null entries. A missing reply, a missing list and a list with nothing left
        // in it all count as a failure.
        if (reply?.userList?.OfType<VisitUser.UserInfo>().ToList() is not { Count: > 0 } hosts)
        {
            Fail("訪問List取得失敗");
            return;
        }
        visitUserButtonList.Show<VisitUserButton, VisitUser.UserInfo>(hosts, (button, host) => button.Show(host));
        visitWindow.Open();
        Log.Info("訪問List取得成功");
    }

    private void Enter(int userId, UserOuchiInfo? cage)
    {
        // Cleared ahead of the early returns, so that a failed visit can be tried again.
        visitLoad = false;
        // A player who has gone elsewhere meanwhile must not arrive there as a guest.
        if (!this.Exists() || SceneManager2.instance.IsChanging)
            return;
        if (cage is null)
        {
            Fail("訪問Load失敗");
            return;
        }
        cage.Bound();
        // Saved on leaving home, not on going from one host to the next: by then DressUpScene is
        // already false, and the player's own value would be lost.
        if (!VisitMode)
            CageManager.DressUpScenePrev = CageManager.DressUpScene;
        CageManager.DressUpScene = false;
        (userOuchiInfo, UserId, VisitMode) = (cage, userId, true);
        (FriendStrokeValue, FriendHeartGet) = (0, false);
        // Must follow the assignments above, because LogAction reads the static UserId.
        LogAction(VisitLog);
        SceneManager2.instance.Load(SceneName.Cage);
        Log.Info("訪問Load成功");
    }

    private void Fail(string line)
    {
        visitErrorWindow.Open();
        Log.Info(line);
    }

    /// <summary>The players whom the server offers as hosts.</summary>
    public sealed class VisitUser
    {
        public List<UserInfo?>? userList { get; set; }

        public sealed class UserInfo
        {
            public int userId { get; set; }
            public string? userName { get; set; }
            public int catId { get; set; }
            public int bedId { get; set; }
        }
    }
}
