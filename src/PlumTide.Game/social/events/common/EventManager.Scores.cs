using System.Globalization;
using Field = (string Key, object? Value);

namespace PlumTide.Social;

// Posting scores. The plays happen in other scenes, so this half is static.
public abstract partial class EventManager<TSelf>
{
    /// <summary>The last score reached the server.</summary>
    public static bool SaveSuccess = !TSelf.Traits.ResendsAtStart;

    public static void SaveUserEventDataSuccess(JsonOperation reply) => SaveSuccess = true;

    protected static Field[] ScoreForm(int first, int second = 0) =>
        [
            (Post.UserValue1, first),
            (Post.UserValue2, second),
            (Post.UserValue3, 0),
            (Post.UserValue4, 0),
            (Post.UserValue5, 0),
            ("login_datetime", Clock.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)),
        ];

    protected static void PostScore(params IEnumerable<Field> form)
    {
        SaveSuccess = false;
        GameApi.Tell(Traits.Paths().Score, SaveUserEventDataSuccess, null, form);
        SetRankListNull();
    }

    /// <summary>Posts a running total, or a single score that beats the server's.</summary>
    protected static void PostRecord(int score)
    {
        if (StageModeManager.AccumulationEventFlag || score > CurrentScore)
            PostScore(ScoreForm(score));
    }

    /// <summary>Empties the stored total of an earlier event, and offers again one that did not arrive.</summary>
    protected void CheckLocalTotal(EventInfoDto current, ref int storedId, ref int storedTotal)
    {
        accumulationEventFlag = current.rankingType02 == EventInfoDto.Accumulated;
        if (storedId != EventId)
            (storedId, storedTotal) = (EventId, 0);
        if (!SaveSuccess)
            PostRecord(storedTotal);
    }
}
