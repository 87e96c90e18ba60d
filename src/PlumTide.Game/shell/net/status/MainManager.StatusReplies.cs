namespace PlumTide.Shell;

public partial class MainManager
{
    /// <summary>The server's answer to an upload: who this player is.</summary>
    public sealed class UserStatus
    {
        public int user_id;
        public string deviceId = "";
        public string? user_name;

        /// <summary>The number of badges.</summary>
        public int user_state09;
        public string? resistered_id;

        /// <summary>1 tells this device to reload its data from the server.</summary>
        public int delete_flg;
        public int isFirst;
        public int isSpAd;

        /// <summary>
        /// Given once, when the server had found its data damaged and began anew, and this upload took the account back:
        /// the name of the damaged file, which the server keeps in its folder.
        /// </summary>
        public string? unreadable_file;
    }

    /// <summary>The server's copy of a player.</summary>
    public sealed class UserStatusItems
    {
        /// <summary>The server holds data for this player.</summary>
        public bool status;
        public bool eof;
        public string? userAchieve,
            userEvent,
            userDifficult;
        public string? userItems;
        public CatState[]? userCats;
        public DecorationState[]? userDecos;
        public effectState[]? userEffects;
        public Dress? dress;
        public string? collection;
        public string? stamp;
        public string? bowl,
            dangle,
            floor,
            food,
            house,
            mat,
            slider,
            trimmer,
            wall,
            wheel,
            window,
            swings;

        public sealed record CatState(
            string? name,
            int st01,
            int st02,
            int st03,
            int st04,
            int st05,
            int st06,
            int st07,
            int st08,
            int st09,
            int st10,
            int no,
            int useFlag
        );

        public sealed record DecorationState(int itemId, int useFlag, int x, int y, int f, int identityNo);

        /// <summary>Here <c>itemType</c> is the effect, and <c>itemId</c> tells its copies apart.</summary>
        public sealed record effectState(int itemType, int itemId, int useFlag);

        public sealed record Dress(string? h, string? c, string? f);
    }
}
