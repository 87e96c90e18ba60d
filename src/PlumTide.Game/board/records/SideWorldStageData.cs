namespace PlumTide.Board;

/// <summary>The table and place of a world that has no stages yet. Each <typeparamref name="TWorld"/> gets statics of its own.</summary>
public abstract class SideWorldStageData<TWorld>
    where TWorld : SideWorldStageData<TWorld>
{
    public static int worldNumber = -1;
    public static int stageNumber = -1;
    public static string[] data = [];

    public static int stageTotal => data.Length / StageData.RecordLength;

    public static string Get(int stageIndex, StageData.DataOffset offset) =>
        data[stageIndex * StageData.RecordLength + (int)offset];
}
