namespace PlumTide.Social;

public partial class EventRankingManager
{
    public const int haveEventSprite = 7;

    private const string EventDesignNoKey = "EventDesignNoKey";

    /// <summary>The running event has artwork of its own.</summary>
    public static bool CheckChangeSprite => EventDesignNo is > 0 and <= haveEventSprite;

    /// <summary>The look of the running map event; 0 when there is none.</summary>
    public static int EventDesignNo
    {
        get => Preferences.GetInt(EventDesignNoKey);
        set => Preferences.SetInt(EventDesignNoKey, value);
    }
}
