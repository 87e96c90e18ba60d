namespace PlumTide.Foundation;

// What stars lead to: the player's level, the coins of a stage, and the locks on the map.
public partial class SaveData
{
    public enum PlayUnlockType
    {
        Time = 1,
        Star,
        Ticket,
        Diamond,
        Facebook,
        Stroke,
    }

    public Mst_Level? currentLevel;
    public Mst_Level? nextLevel;
    public bool levelMax;
    public List<Mst_Stage_Coin> stageCoinList = [];
    public List<Mst_Training> trainingList = [];

    /// <summary>The lock is on show.</summary>
    public bool playLockFlag;

    /// <summary>A lock has just been opened.</summary>
    public bool playUnlockFlag;

    public void SetLevelFromStar(bool save)
    {
        int stars = WorldManager.getStageStarsNumAll();
        data.level = oRMAccessMst.GetMstLevelAll().TakeWhile(level => level.star <= stars).LastOrDefault()?.id ?? 1;
        LoadLevel();
        if (save)
            Save();
    }

    public void LoadLevel()
    {
        currentLevel = oRMAccessMst.GetMstLevel(data.level);
        nextLevel = oRMAccessMst.GetMstLevel(data.level + 1);
        levelMax = nextLevel is null;
        nextLevel ??= currentLevel;
    }

    /// <summary>A stage's coins; the last row serves every stage outside the table.</summary>
    public Mst_Stage_Coin? GetStageCoin(int stageNo) =>
        stageCoinList.ElementAtOrDefault(stageNo - 1) ?? stageCoinList.LastOrDefault();

    public int GetStageCoinNum(Mst_Stage_Coin? stageCoin, int starTotal) =>
        starTotal switch
        {
            1 => stageCoin?.star1,
            2 => stageCoin?.star2,
            3 => stageCoin?.star3,
            _ => null,
        } ?? 0;

    public float GetPlayLockStageUnlockStar() => playLockStageUnlockStar;

    public float GetPlayLockTime() => playLockTime;

    /// <summary>The first of the stages whose stars open the lock.</summary>
    public int CheckPlayLockStageMinNum() =>
        data.playLockStage switch
        {
            <= playLockStageStart => 1,
            <= playLockStageSecond => playLockStageStart,
            _ => data.playLockStage - playLockStageSpan,
        };

    /// <summary>How many stages count towards the lock.</summary>
    public int CheckPlayLockStageMaxNum() =>
        data.playLockStage switch
        {
            <= playLockStageStart => playLockStageStart - 1,
            <= playLockStageSecond => playLockStageSecond - playLockStageStart,
            _ => playLockStageSpan,
        };

    public int CalcPlayLockStageStarNum() =>
        data.stageStars.Skip(CheckPlayLockStageMinNum() - 1).Take(CheckPlayLockStageMaxNum()).Sum();

    public int CalcNeedPlayLockStageStarNum() => (int)(CheckPlayLockStageMaxNum() * GetPlayLockStageUnlockStar());

    /// <summary>Opens the lock, which moves on to its next stage.</summary>
    public void AddPlayLockStage(PlayUnlockType playUnlockType)
    {
        int opened = data.playLockStage;
        data.playLockStage = opened == playLockStageStart ? playLockStageSecond : opened + playLockStageSpan;
        data.playLockTimer = InitLockTime;
        playLockFlag = false;
        playUnlockFlag = true;
        int strokeUnlocks = playUnlockType == PlayUnlockType.Stroke ? ++data.unlockStroke : 0;
        ReportUnlock(opened, playUnlockType, strokeUnlocks);
        Save();
    }
}
