/*
 * Describes the server's answers and brings the event list into the same shape as the others, so
 * that the drawing code knows only RankList. ToRankList converts each row with ToRank and takes
 * the player's own place and scores from SelfUserRankDto.
 */
namespace PlumTide.Social;

// What the server answers.
public partial class RankingManager
{
    public sealed class RankList
    {
        /// <summary>
        /// Both the array and single rows may be null. CreateIndexList leaves null rows out, but
        /// still counts them for the places after them.
        /// </summary>
        public Rank?[]? rankList { get; set; }
        /// <summary>
        /// Counts from 1 and is matched against a row's position in rankList. Anything below 1
        /// means no place.
        /// </summary>
        public int selfRank { get; set; }
        public int selfScore { get; set; }
        public int selfScore2 { get; set; }

        public sealed class Rank
        {
            public int rankNo { get; set; }
            public int point { get; set; }

            /// <summary>On star lists, the number of stages reached.</summary>
            public int point2 { get; set; }
            public string? userName { get; set; }
            public string? countryCode { get; set; }
            public string? insertTime { get; set; }
        }
    }

    /// <summary>The map event's list.</summary>
    public sealed class RankListEvent
    {
        /// <summary>
        /// When missing, ToRankList sets selfRank to -1, which is shown as no place, and both
        /// scores to 0.
        /// </summary>
        public SelfRank? SelfUserRankDto { get; set; }
        public EventUserRankList?[]? EventUserRankDtoList { get; set; }

        /// <summary>Null when it has no entries.</summary>
        public RankList? ToRankList() =>
            EventUserRankDtoList is not { Length: > 0 } rows
                ? null
                : new RankList
                {
                    rankList = [.. rows.Select(row => row?.ToRank())],
                    selfRank = SelfUserRankDto?.userRank ?? -1,
                    selfScore = SelfUserRankDto?.userValue ?? 0,
                    selfScore2 = SelfUserRankDto?.userValue2 ?? 0,
                };

        public class EventUserRankList
        {
            public string? deviceId { get; set; }
            public int userRank { get; set; }
            public string? userName { get; set; }
            public string? countryCode { get; set; }
            public string? updateDatetime { get; set; }
            public int userValue { get; set; }
            public int userValue2 { get; set; }

            /// <summary>
            /// Only names change: userValue becomes point, userValue2 becomes point2 and
            /// updateDatetime becomes insertTime. The deviceId is not carried over.
            /// </summary>
            public RankList.Rank ToRank() =>
                new()
                {
                    rankNo = userRank,
                    userName = userName,
                    point = userValue,
                    point2 = userValue2,
                    countryCode = countryCode,
                    insertTime = updateDatetime,
                };
        }

        /// <summary>
        /// The player's own entry has the fields of a row, of which ToRankList reads the rank and
        /// the two values.
        /// </summary>
        public sealed class SelfRank : EventUserRankList;
    }
}
