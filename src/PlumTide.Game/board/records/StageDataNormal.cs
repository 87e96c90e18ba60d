namespace PlumTide.Board;

/// <summary>The normal world's table, loaded on first use.</summary>
public sealed class StageDataNormal
{
    private static StageDataNormal? loaded;

    public string[] stage = [];

    /// <summary>The loaded table. A missing one is reported, and looked for again on the next access.</summary>
    public static StageDataNormal Instance
    {
        get
        {
            if (loaded is { stage.Length: > 0 })
                return loaded;
            loaded = new StageDataNormal { stage = StageTable.LoadFields(StageTable.Normal) };
            if (loaded.stage.Length == 0)
                Log.Error("ステージデータがありません！");
            return loaded;
        }
    }

    public static string[] Stage
    {
        get => Instance.stage;
        set => Instance.stage = value;
    }
}
