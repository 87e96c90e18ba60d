using static PlumTide.Foundation.ORMAccess;

namespace PlumTide.Shell;

// Backing the player up on the server.
public partial class MainManager
{
    public const string loadUserStatusDudoz12Key = "LoadUserStatusDudoz12Key";

    /// <summary>The start-up exchange with the server has ended, well or badly.</summary>
    private bool statusAnswered;
    private JsonOperation? lastUpload;

    /// <summary>A restore is still due. Nothing is uploaded before it, or an empty game could replace a backup.</summary>
    public bool LoadUserStatusFirst
    {
        get => Preferences.GetInt(loadUserStatusDudoz12Key) == 0;
        set => Preferences.SetInt(loadUserStatusDudoz12Key, value ? 0 : 1);
    }

    public void InitUserStatus()
    {
        if (LoadUserStatusFirst)
        {
            LoadUserStatus();
            return;
        }
        LoadOldHamsterStatus();
        SaveUserStatus();
    }

    public void InitData()
    {
        LoadUserStatusFirst = false;
        SaveUserStatus();
    }

    public void SaveUserStatus()
    {
        // Each upload without an id makes an account, so a second one must wait for the answer to the first.
        if (Global.deviceId != "" || lastUpload is not { IsComplete: false })
            SaveUserStatus(SaveUserStatusFinish, SaveUserStatusFailure);
    }

    /// <summary>Neither handler runs while <see cref="LoadUserStatusFirst"/> holds.</summary>
    public void SaveUserStatus(Action<JsonOperation> success, Action<JsonOperation> failure)
    {
        if (LoadUserStatusFirst)
            return;
        lastUpload = Service.UpdateUserStatus(
            success,
            failure,
            null,
            Global.deviceId,
            Global.country,
            Data.userName,
            stage: Data.stageStars.Count,
            star: WorldManager.DebugUser ? 0 : WorldManager.getStageStarsNumAll(),
            Data.level,
            EventRankingManager.EventId,
            Data.diamondPoint,
            Data.coinNum,
            Store.JoinNormalStageStars(),
            Store.JoinEventStageStars(),
            Store.JoinDifficultStageStars(),
            Store.JoinUserItems(),
            Data.pushNotificationFlag,
            catId: updateUserOuchiInfo ? Items.GetDataItemRandomOneId(CategoryType.Cat, UseFlagType.Cage1) : -1,
            bedId: updateUserOuchiInfo ? Items.GetDataItemOneId(CategoryType.Fence, UseFlagType.Cage1) : -1,
            TrainingLevelManager.ChangeLevelNum(),
            CatManager.StrokeNum,
            CatManager.EatNum
        );
        // Without an id there is no account yet that the room could be filed under.
        if (!catFlag || Global.deviceId == "")
            return;
        UpdateCatStatus();
        UpdateUserOuchiInfo();
    }

    public void SaveUserStatusFinish(JsonOperation reply)
    {
        statusAnswered = true;
        if (appEnd || ReadUserStatus(reply) is not { } status)
            return;
        // A count below nought comes only from a reply damaged on the way.
        if (status.user_state09 >= 0)
            Data.badgeNum = status.user_state09;
        if (status.isFirst == 1)
            WelcomeNewPlayer(status);
        if (Data.deviceId != status.deviceId || Data.user_id != status.user_id || status.delete_flg == 1)
            SaveUserData(status);
        if (status.unreadable_file is { Length: > 0 } damaged)
            BackUpAfresh(damaged);
        if (status.delete_flg != 1)
            ReloadUnconfirmed = false;
        else if (ReloadUnconfirmed)
            InitDeleteFlg();
        else
            LoadDataForcing();
    }

    private void SaveUserStatusFailure(JsonOperation reply) => statusAnswered = true;

    /// <summary>
    /// The server had lost this account with its damaged data, and has just taken it back by the upload of the status:
    /// the rest of the backup, which was sent while the account was unknown, goes again, and the player is told.
    /// </summary>
    private void BackUpAfresh(string damaged)
    {
        Log.Error($"The game's server could not read its data, kept as {damaged}; the game is backed up to it afresh.");
        SaveUserStatus();
        var ok = Button("kit.ok", Tone.Go).ClosesDialog();
        StorageNotices.Open(
            Object,
            "storage.damaged.title",
            ok,
            Label("storage.damaged.server", lines: 6),
            StorageNotices.Paths([damaged])
        );
    }

    /// <summary>A reply without an id is not one: taking it would cut this device off from its account.</summary>
    private static UserStatus? ReadUserStatus(JsonOperation reply) =>
        reply.GetJson<UserStatus>() is { deviceId: not "" } status ? status : null;

    private static void WelcomeNewPlayer(UserStatus status)
    {
        Data.newUser = 1;
        if (status.isSpAd > 0)
            Data.adUser = status.isSpAd;
        LM.InstallReferrer.Initialize(status.deviceId);
        FirstUserFlag = FirstPetPending = true;
    }

    private static void SaveUserData(UserStatus status)
    {
        Data.resisteredId = status.resistered_id;
        Store.KeepDeviceId(status.deviceId);
        Data.user_id = status.user_id;
        // A name typed while the request was under way is not the server's to blank.
        if (!string.IsNullOrEmpty(status.user_name))
            Data.userName = status.user_name;
        Store.Save();
    }
}
