namespace PlumTide.Social;

/// <summary>What the server says about the current event. The stage event's reply capitalises its two records.</summary>
public sealed class EventInformation
{
    public EventInfoDto? eventInfoBean;
    public EventInfoDto? eventInfoBean2;
    public EventInfoDto? EventInfoBean;
    public EventInfoDto? EventInfoBean2;
    public int maxScore;
    public int maxScore2;
    public int eventUserValue01;

    /// <summary>0 while the event is announced but cannot be played.</summary>
    public int isTtlStart;
    public int isSunday;

    /// <summary>0 or less leaves it to the game to make a rival up.</summary>
    public int rivalId;
    public int rivalScore;
    public string? rivalName;
    public int rivalCatId;
    public int rivalBedId;
    public EventBirdDto?[]? eventBirdList;
    public string? marketURL;

    internal EventInfoDto? Event => eventInfoBean ?? EventInfoBean ?? eventInfoBean2 ?? EventInfoBean2;

    /// <summary>A pet that is sold for tickets.</summary>
    public sealed class EventBirdDto
    {
        public int bird_id;
        public int price;
    }
}
