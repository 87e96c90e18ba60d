namespace PlumTide.Social;

public partial class EventRankingManager
{
    private const string EventDesignNoKey = "EventDesignNoKey";

    /// <summary>The look of the running map event; 0 when there is none.</summary>
    public static int EventDesignNo
    {
        get => Preferences.GetInt(EventDesignNoKey);
        set => Preferences.SetInt(EventDesignNoKey, value);
    }
}
