/*
 * Turns an action name into a full address for the user, purchase or account-removal service: the
 * static methods take the service from Instance, and its Url picks the base to which the action is
 * added after a slash.
 */
using System.Text.Json.Serialization;

namespace LM;

/// <summary>The bases of the user, purchase and account-removal services, from <c>content/Url.json</c>.</summary>
public sealed partial class Url
{
    public required Environment _user;
    public required Environment _purchase;
    public required Environment removeAccount;

    /// <summary>
    /// Kept after the first successful read; a failed one throws and keeps nothing, so the next use
    /// tries again.
    /// </summary>
    public static Url Instance => field ??= JsonMapper.ReadContent<Url>("Url.json");

    public static string Main => URL.GetDomain(change: false);
    public static string SendMessage => "/line/sendMessage";
    public static string Tweet => "/twitter/tweet";

    public static string User(string action) => $"{Instance._user.Url}/{action}";

    public static string Purchase(string action) => $"{Instance._purchase.Url}/{action}";

    public static string RemoveAccount(string action) => $"{Instance.removeAccount.Url}/{action}";

    /// <summary>One service. In its bases, "{server}" stands for the game server.</summary>
    public sealed class Environment
    {
        public required Platform _android;

        /// <summary>
        /// Worked out at each read and so not mapped from the file. With Main at B, "{server}/shop"
        /// gives B/shop.
        /// </summary>
        [JsonIgnore]
        public string Url => (_android._testMode ? _android._testing : _android._production).Replace("{server}", Main);

        public sealed class Platform
        {
            /// <summary>
            /// Not required: when the file leaves it out it is false, and the production base is
            /// used.
            /// </summary>
            public bool _testMode;
            public required string _production;
            public required string _testing;
        }
    }
}
