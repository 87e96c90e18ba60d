namespace PlumTide.Social;

/// <summary>An event's prizes. The stage event's reply has a name of its own for the list.</summary>
public sealed class EventReward
{
    public EventRewardDto?[]? eventRewardList;
    public EventRewardDto?[]? EventRewardBeanList;

    /// <summary>None when the reply has no list at all.</summary>
    internal List<EventRewardDto>? Rows => (eventRewardList ?? EventRewardBeanList)?.OfType<EventRewardDto>().ToList();

    public sealed class EventRewardDto
    {
        public int id;

        /// <summary>-1 shows the prize as a silhouette.</summary>
        public int rankingStatus01;
        public int ptNeededStart;

        /// <summary>The last rank that earns the prize; on a map, the stage that holds it.</summary>
        public int ptNeededEnd;
        public int presentCatId;
        public int presentId;
        public int presentVolume;
        public string? description;
        public string? descriptionEn;

        internal BuyDiamondWindow.Category Category => (BuyDiamondWindow.Category)presentCatId;
    }
}
