using static PlumTide.Foundation.ORMAccess;

namespace PlumTide.Shell;

// Taking the player back from the server.
public partial class MainManager
{
    private const string OverwriteKey = "OverwriteUserStatusKey";
    private const string ReloadUnconfirmedKey = "ReloadUnconfirmedKey";
    private const int PositionValues = 3;

    /// <summary>The next restore replaces the local progress. Stored, or a restart in between would merge two players.</summary>
    private static bool overwrite
    {
        get => Preferences.GetInt(OverwriteKey) == 1;
        set => Preferences.SetInt(OverwriteKey, value ? 1 : 0);
    }

    /// <summary>The server may not have heard that the reload is done. Reloading again would undo the play since.</summary>
    private static bool ReloadUnconfirmed
    {
        get => Preferences.GetInt(ReloadUnconfirmedKey) == 1;
        set => Preferences.SetInt(ReloadUnconfirmedKey, value ? 1 : 0);
    }

    /// <summary>What asking the server for this device's backup came to.</summary>
    public enum BackupAnswer
    {
        Unasked,
        Asking,
        Restored,

        /// <summary>The server holds no backup of this device.</summary>
        None,

        /// <summary>No sound answer came: the backup is asked for again at the next start.</summary>
        Unreached,
    }

    /// <summary>What the last request for the backup came to in this run.</summary>
    public BackupAnswer Backup
    {
        get;
        private set
        {
            field = value;
            DamagedFileNotice.Answered(value);
        }
    }

    /// <summary>Replaces this device's progress with the server's, from the title.</summary>
    public void LoadDataForcing()
    {
        LoadUserStatusFirst = overwrite = true;
        Preferences.Save();
        LoadUserStatus();
        LeaveForTitle();
    }

    private static void LeaveForTitle()
    {
        if (Scenes.ActiveName is not (SceneName.Title or SceneName.Start))
            SceneManager2.instance.Load(SceneName.Title);
    }

    private void LoadUserStatus()
    {
        statusAnswered = false;
        Backup = BackupAnswer.Asking;
        Service.LoadUserStatusDudoz12(LoadUserStatusSuccess, LoadUserStatusFailure, null, Global.deviceId);
    }

    private void LoadUserStatusSuccess(JsonOperation request)
    {
        // A second request may have been sent before the first was answered.
        if (!LoadUserStatusFirst)
            return;
        if (request.GetJson<UserStatusItems>() is not { eof: true } reply || (reply.status && !IsSound(reply)))
        {
            LoadUserStatusFailure(request);
            return;
        }
        if (reply.status)
        {
            Restore(reply);
            Backup = BackupAnswer.Restored;
            // On a slow line the player has gone on to a scene that still shows what was replaced.
            if (overwrite)
                LeaveForTitle();
        }
        else
            Backup = BackupAnswer.None;
        LoadOldHamsterStatus();
        if (overwrite)
            InitDeleteFlg();
        else
            InitData();
    }

    private void LoadUserStatusFailure(JsonOperation request)
    {
        Log.Info("ロード失敗");
        Backup = BackupAnswer.Unreached;
        statusAnswered = true;
    }

    /// <summary>Tells the server that the reload is done. Its answer names the account that this device now holds.</summary>
    private void InitDeleteFlg()
    {
        overwrite = LoadUserStatusFirst = false;
        ReloadUnconfirmed = true;
        Service.UpdateUserStatusDeleteFlg(Confirmed, SaveUserStatusFailure, null, Global.deviceId);

        void Confirmed(JsonOperation reply)
        {
            statusAnswered = true;
            if (ReadUserStatus(reply) is not { delete_flg: 0 } status)
                return;
            ReloadUnconfirmed = false;
            SaveUserData(status);
            SaveUserStatus();
        }
    }

    /// <summary>Whether all of the reply can be applied. It is asked before anything local is touched.</summary>
    private static bool IsSound(UserStatusItems reply) =>
        !$"{reply.userAchieve}{reply.userEvent}{reply.userDifficult}".AsSpan().ContainsAnyExceptInRange('0', '3')
        && AreNumbers(Parts(reply.userItems))
        && !(overwrite && string.IsNullOrEmpty(reply.userItems))
        && FurnitureList.All.All(list => AreNumbers(Position(Parts(list.InReply(reply)), list.HasPosition)))
        && new object?[]?[] { reply.userCats, reply.userDecos, reply.userEffects }.All(rows =>
            rows?.Contains(null) != true
        );

    private void Restore(UserStatusItems reply)
    {
        Store.Save();
        // Should it fail, the record and the pets in memory go back to the rows, which are as they were.
        Store.Atomically(() => Apply(reply));
    }

    private void Apply(UserStatusItems reply)
    {
        if (overwrite)
            DeleteProgress();
        MergeStars(Data.stageStars, reply.userAchieve, WorldManager.Mode.Normal);
        MergeStars(Store.stageStarsData.eventStage1, reply.userEvent, WorldManager.Mode.Event1);
        MergeStars(Store.stageStarsData.difficult, reply.userDifficult, WorldManager.Mode.Difficult);
        foreach (var (index, value) in Parts(reply.userItems).Index())
            Store.SetUserItems(index, int.Parse(value));
        playTimeTotal = Data.playTime;
        if (catFlag)
        {
            RestoreOwnedRows(reply);
            RestoreLists(reply);
        }
        Store.SetLevelFromStar(true);
    }

    private void DeleteProgress()
    {
        Items.DeleteStage();
        if (catFlag)
            Items.DeleteUserItem();
        Data.stageStars.Clear();
        Store.stageStarsData.eventStage1.Clear();
        Store.stageStarsData.difficult.Clear();
    }

    private static void MergeStars(List<int> stars, string? digits, WorldManager.Mode mode)
    {
        foreach (var (index, digit) in (digits ?? "").Index())
        {
            int earned = digit - '0';
            if (index >= stars.Count)
                stars.Add(earned);
            else if (stars[index] < earned)
                stars[index] = earned;
            else
                continue;
            Store.StageSave((int)mode, index + 1, earned);
        }
    }

    private void RestoreOwnedRows(UserStatusItems reply)
    {
        foreach (var pet in reply.userCats ?? [])
            LoadCatAsServer(
                pet.name,
                pet.st01,
                pet.st02,
                pet.st03,
                pet.st04,
                pet.st05,
                pet.st06,
                pet.st07,
                pet.st08,
                pet.st09,
                pet.st10,
                pet.no,
                pet.useFlag,
                oldHamster: false
            );
        ReloadPets();
        foreach (var list in FurnitureList.All)
            SplitItemAsServer(list.Category, list.InReply(reply), list.HasPosition);
        foreach (var item in reply.userDecos ?? [])
            LoadItemAsServer(
                item.itemId,
                item.useFlag,
                CategoryType.Decoration,
                item.x,
                item.y,
                item.f,
                item.identityNo
            );
        foreach (var (effect, identityNo, useFlag) in reply.userEffects ?? [])
        {
            if (Items.GetDataItem(CategoryType.Effect, effect, identityNo) is null)
                Items.InsertDataItem(
                    CategoryType.Effect,
                    effect,
                    0,
                    0,
                    identityNo,
                    0,
                    0,
                    0,
                    0,
                    0,
                    0,
                    0,
                    (UseFlagType)useFlag
                );
            else
                Items.UpdateDataItem(CategoryType.Effect, effect, identityNo, (UseFlagType)useFlag);
        }
    }

    private static void RestoreLists(UserStatusItems reply)
    {
        Data.stampGetBirdNum = reply.stamp ?? Data.stampGetBirdNum;
        if (Parts(reply.collection) is { Length: > 0 } counts)
        {
            Store.collectionNumList.Clear();
            Store.collectionNumList.AddRange(counts.Select(NumberOrZero));
            while (Store.collectionNumList.Count < CollectionManager.Collection_Type_Num)
                Store.collectionNumList.Add(0);
        }
        if (reply.dress is { } dress)
            foreach (var (type, list) in new[] { dress.h, dress.c, dress.f }.Index())
                Store.RestoreDressList(type, list ?? "");
        Store.LoadStampGetList();
    }

    private static void ReloadPets()
    {
        Store.LoadUserCat();
        Store.LoadCouplingCat();
        Store.LoadSkillCoolTimeCat();
        Store.LoadFeelingTimeCat();
    }

    private void SplitItemAsServer(CategoryType categoryType, string? status, bool xyf)
    {
        string[] parts = Parts(status);
        int[] position = [.. Position(parts, xyf).Select(int.Parse)];
        var (x, y, f) = position is [] ? (0, 0, 0) : (position[0], position[1], position[2]);
        foreach (var (index, state) in parts[position.Length..].Index())
            if (state != "")
                LoadItemAsServer(index + 1, NumberOrZero(state), categoryType, x, y, f);
    }

    private static string[] Parts(string? list) => string.IsNullOrEmpty(list) ? [] : list.Split('_');

    private static string[] Position(string[] parts, bool hasPosition) =>
        hasPosition && parts.Length >= PositionValues ? parts[..PositionValues] : [];

    private static bool AreNumbers(string[] parts) => parts.All(part => int.TryParse(part, out _));

    private static int NumberOrZero(string text) => int.TryParse(text, out int value) ? value : 0;
}
