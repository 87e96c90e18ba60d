namespace PlumTide.Foundation;

public partial class SaveData
{
    /// <summary>The lives that refill by themselves.</summary>
    public const int chanceMax = 5;

    /// <summary>Seconds for one life.</summary>
    public const float addChanceTime = 1800;
    public const int catCapacityMax = 12;
    public const int babyCatCapacityMax = 30;
    public const int FriendStrokeGetNumMax = 3;
    public const int FacebookInviteNumMax = 3;
    public const int DefaultStaminaTime = 180;
    public const int MaxDust = 5;

    public const int playLockStageStart = 35;
    public const int playLockStageSecond = 60;
    public const int playLockStageSpan = 15;
    public const int playLockStageSevere = 75;
    public const float playLockStageUnlockStar = 2.4f;
    public const float playLockStageUnlockStarSevere = 2.4f;
    public const float playLockTime = 86400;
    public const float playLockTimeSevere = 86400;

    /// <summary>The play-lock timer while it does not count.</summary>
    public const float InitLockTime = -1;

    /// <summary>The refusals after which an information dialog stays away.</summary>
    public const int NoSumMax = 5;
}
