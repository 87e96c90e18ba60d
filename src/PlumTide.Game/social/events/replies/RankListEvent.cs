namespace PlumTide.Social;

/// <summary>An event's rank list. The stage event's reply has names of its own for both parts.</summary>
public sealed class RankListEvent
{
    public EventUserRankList? selfRankDto;
    public EventUserRankList? SelfUserRankDto;
    public EventUserRankList?[]? eventRankList;
    public EventUserRankList?[]? EventUserRankDtoList;

    internal int SelfRank => (selfRankDto ?? SelfUserRankDto)?.userRank ?? 0;

    internal EventUserRankList?[] Entries => eventRankList ?? EventUserRankDtoList ?? [];

    public sealed class EventUserRankList
    {
        public int userRank;
        public string? userName;
        public string? countryCode;
        public string? updateDatetime;
        public int userValue;
    }
}
