namespace PlumTide.Board;

/// <summary>The normal world's stages, the three records made at run time, and the flags that say which is played.</summary>
public static partial class StageData
{
    /// <summary>The fields of a stage record. All but the layout are whole numbers written as text.</summary>
    public enum DataOffset
    {
        BlockColorTotal,
        TouchTotal,
        ScoreTotal,
        Star1,
        Star2,
        TimeTotal,
        ClearBlockExistTotal,
        ClearBlockA,
        ClearBlockB,
        ClearBlockC,
        ReleaseColor1,
        ReleaseColor2,
        ReleaseColor3,
        ReleaseColor4,
        ReleaseColor5,
        ReleaseColor6,
        Blocks,
        Total,
    }

    public const int RecordLength = (int)DataOffset.Total;
    public const int Columns = 9;
    public const int Rows = 11;

    public static int stageNumber = -1;
    public static int worldNumber = -1;
    public static bool endlessEventFlag;
    public static bool oldMapEventFlag;

    /// <summary>The play does not advance the normal world.</summary>
    public static bool NotUpdateFlag;
    public static bool OldMapFlag;

    public static string[] data
    {
        get => StageDataNormal.Stage;
        set => StageDataNormal.Stage = value;
    }

    public static int stageTotal => data.Length / RecordLength;

    public static bool EndlessEventFlag
    {
        get => endlessEventFlag;
        set
        {
            endlessEventFlag = value;
            NotUpdateFlag = value || WorldManager.worldMode == WorldManager.Mode.Difficult;
            if (value)
                WorldManager.SetStageNumber(1);
        }
    }

    public static bool OldMapEventFlag
    {
        get => oldMapEventFlag;
        set
        {
            oldMapEventFlag = OldMapFlag = value;
            NotUpdateFlag = value || WorldManager.worldMode == WorldManager.Mode.Difficult;
        }
    }

    /// <summary>Event tickets are switched off: this reads false whatever is written.</summary>
    public static bool EventTicketFlag
    {
        get => false;
        set => _ = value;
    }

    /// <summary>One field of the posted or tested stage while one is played, and otherwise of a normal stage.</summary>
    public static string Get(int stageIndex, DataOffset offset) =>
        StageModeManager.CreateFlag ? CreateEventStageData[(int)offset]
        : StageModeManager.TryFlag ? TryStageData[(int)offset]
        : data[stageIndex * RecordLength + (int)offset];
}
