/*
 * Holds the data that guild replies are read into, and puts guilds and members in the order in
 * which they are listed. A reply can be read as more than one of these types: the one about the
 * player's own guild is read as MemberInfo and, when the player has none, again as Info for the
 * guilds to suggest.
 */
namespace PlumTide.Social;

// What the server answers.
public partial class GuildManager
{
    public sealed class GuildInfoData
    {
        public int id { get; set; }
        public int rank { get; set; }
        public int level { get; set; }
        public string? name { get; set; }
        public int point { get; set; }
        public int exp { get; set; }

        /// <summary>The leader's user id.</summary>
        public int master { get; set; }
        public int members { get; set; }

        /// <summary>The strokes that a player must have given to join.</summary>
        public int nadeNeeded { get; set; }
        public string? insertDatetime { get; set; }
    }

    public sealed class Info
    {
        public List<GuildInfoData?>? guild_list { get; set; }

        /// <summary>
        /// A missing list counts as an empty one, and null entries are dropped. The sort is stable,
        /// so equal points keep the server's order: 30, 50, 30 becomes 50, the first 30, the second
        /// 30. CreateGuildList numbers the rows by this order, not by the rank property.
        /// </summary>
        public List<GuildInfoData> BestFirst() =>
            [.. (guild_list ?? []).OfType<GuildInfoData>().OrderByDescending(guild => guild.point)];
    }

    public sealed class MemberInfo
    {
        public List<GuildMemberInfo?>? guild_user_List { get; set; }
        /// <summary>
        /// May be null: SettleFounding then takes an owed founding as not made, and the member page
        /// offers nothing to join.
        /// </summary>
        public GuildInfoData? guild { get; set; }
        public int bt_reward { get; set; }
        public int current_point { get; set; }
        public string? rival_name { get; set; }
        public int rival_point { get; set; }

        /// <summary>The price of founding a guild in diamonds; when it is 0, the one in coins holds.</summary>
        public int ch_needed { get; set; }
        public int co_needed { get; set; }

        /// <summary>
        /// Sorted by tPoint, the figure that a member's row shows, and with the same care for a
        /// missing list and null entries as the list of guilds.
        /// </summary>
        public List<GuildMemberInfo> BestFirst() =>
            [.. (guild_user_List ?? []).OfType<GuildMemberInfo>().OrderByDescending(member => member.tPoint)];

        public sealed class GuildMemberInfo
        {
            public int userId { get; set; }
            public string? userName { get; set; }
            public int catId { get; set; }
            public int bedId { get; set; }

            /// <summary>The training level.</summary>
            public int ikusei { get; set; }
            public int cPoint { get; set; }
            public int tPoint { get; set; }
        }
    }
}
