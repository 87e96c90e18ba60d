using static PlumTide.Foundation.LocalizationCustom;

namespace PlumTide.Shop;

/// <summary>The share buttons, and what their texts and logs have in common.</summary>
public static class ShareKit
{
    private const string Tag = "#plumtide_game";

    /// <summary>So many posts through each app earn a life.</summary>
    private const int RewardedPosts = 3;

    public static bool HasPlayerId => !string.IsNullOrEmpty(SaveData.instance.data.resisteredId);

    /// <summary>The buttons that earn a life. The apps answer by object name, so each place names its own.</summary>
    public static SceneObject PostButtons(string place) =>
        Row(
            Button("460", Tone.Quiet, width: 176, height: 52, icon: "life")
                .Named($"{place} Tweet")
                .With(new TweetButtonCustom { limit = RewardedPosts }),
            Button("", Tone.Go, width: 176, height: 52, icon: "life")
                .Named($"{place} Talk")
                .With(new LineSendMessageButtonCustom { limit = RewardedPosts })
        );

    /// <summary>An opening, the invitation with the player's id if there is one, and the store links that are set.</summary>
    public static string Invitation(string opening, string? android = null, string? iOS = null) =>
        $"{opening}\n\n{Get("274")}"
        + (HasPlayerId ? $"\n\n{Get("275")}{SaveData.instance.data.resisteredId}" : "")
        + Footer(android, iOS);

    public static string Footer(string? android = null, string? iOS = null) =>
        Link("Android", android ?? ServiceSettings.Instance.androidStoreLink)
        + Link("iOS", iOS ?? ServiceSettings.Instance.iOSStoreLink)
        + $"\n\n{Tag}";

    public static void Share(string text, string url = "", string picture = "") =>
        Platform.Find<IShareService>()?.Share(text, url, picture);

    public static void LogShare(int category, params IEnumerable<(string, object?)> states) =>
        GameApi.LogAction(
            URL.InsertUserAction,
            category,
            [
                .. states,
                (Post.UserState1, SaveData.instance.data.diamondPoint),
                (Post.UserState2, SaveData.instance.data.coinNum),
                (Post.UserState3, SaveData.instance.data.stageStars.Sum()),
            ]
        );

    /// <summary>Gives a life for a reported post of type 0, while the server's count is within the limit.</summary>
    internal static void RewardPost(Luma.JsonOperation reply, int type, int limit)
    {
        if (type != 0 || reply.GetJson<Luma.UtilityJsonObject>() is not { count: > 0 } posts || posts.count > limit)
            return;
        SaveData.AddChancePoint(1);
        MainManager.PlaySound(MainManager.SoundType.HeatSound);
    }

    /// <summary>Says that an app is missing.</summary>
    internal static void ShowError(string text)
    {
        var notice = ShopDialogs.Current.notice;
        notice.text = text;
        notice.Open();
    }

    private static string Link(string store, string address) => address.Length > 0 ? $"\n\n{store}\n{address}" : "";
}
