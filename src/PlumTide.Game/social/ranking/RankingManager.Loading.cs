/*
 * Fetches a leaderboard, or takes it from a static cache, and hands it to SetRankingData.
 * LoadRanking stores the kind, refreshes the title and tabs, empties a stale cache, and then draws
 * the cached list, reports a failure or sends the request. The reply ends in LoadWebDataSuccess or
 * LoadWebDataFailure, and touchFlag is up from the sending until one of them lets go. Slot,
 * Question and the reading of the reply look at the current choice, not at a captured one, so the
 * choice must not change in between.
 */
using static PlumTide.Stage.WorldManager;

namespace PlumTide.Social;

// Fetching the lists, and keeping them for ten minutes.
public partial class RankingManager
{
    private const int reloadTime = 600;
    private const int BestFirst = 2;
    private const int EventStarsType = 12;

    public static RankList? badgeRankList;

    /// <summary>
    /// The Max members are sizes, giving 3 dates by 2 kinds of care. A new member has to stand
    /// before Max to get a place.
    /// </summary>
    private static readonly RankList?[,] strokeRankList = new RankList?[(int)DateType.Max, (int)StrokeType.Max];
    private static readonly RankList?[] worldRankList = new RankList?[Enum.GetValues<Period>().Length];
    private static RankList? normalRankList,
        difficultRankList,
        eventRankList,
        CageLevelRankList;
    /// <summary>
    /// One time for the whole cache: each good reply sets it, and LoadRanking compares it once for
    /// all lists. It starts at the default date, so the first load clears an already empty cache.
    /// </summary>
    private static DateTime successTime;

    /// <summary>A list is on its way. The choice of list stands still meanwhile.</summary>
    private bool touchFlag;

    /// <summary>The weekday and weekend worlds have no list of their own, and show the normal world's.</summary>
    private static Mode StarWorld => worldMode is Mode.Difficult or Mode.Event1 ? worldMode : Mode.Normal;

    private bool ShowsEventStars => shown == Kind.Stars && StarWorld == Mode.Event1;

    private static void SetRankListNull()
    {
        normalRankList = difficultRankList = eventRankList = badgeRankList = CageLevelRankList = null;
        Array.Clear(strokeRankList);
        Array.Clear(worldRankList);
    }

    /// <summary>The place in the cache of the chosen list.</summary>
    private ref RankList? Slot()
    {
        // Returned by reference, so that LoadRanking's lookup and LoadWebDataSuccess's store share
        // one mapping.
        switch (shown)
        {
            case Kind.World:
                return ref worldRankList[(int)period];
            case Kind.Badges:
                return ref badgeRankList;
            case Kind.Care:
                return ref strokeRankList[(int)dateType, (int)strokeType];
            case Kind.CageLevel:
                return ref CageLevelRankList;
            case Kind.Stars when StarWorld == Mode.Difficult:
                return ref difficultRankList;
            case Kind.Stars when StarWorld == Mode.Event1:
                return ref eventRankList;
            default:
                return ref normalRankList;
        }
    }

    private void LoadRanking(Kind kind)
    {
        if (touchFlag)
            return;
        shown = kind;
        ShowChoice();
        // Emptied before Slot() is read, or a stale list would still be drawn.
        if ((Clock.Now - successTime).TotalSeconds > reloadTime)
            SetRankListNull();
        // A cached list needs no request. An event list without an event (negative id) fails at
        // once, with no reply to pass on.
        if (Slot() is { } cached)
            SetRankingData(cached);
        else if (ShowsEventStars && EventRankingManager.EventId < 0)
            LoadWebDataFailure(null);
        else
            LoadWebData();
    }

    private void LoadWebData()
    {
        touchFlag = true;
        var (url, fields) = Question();
        GameApi.Send(url, LoadWebDataSuccess, LoadWebDataFailure, fields);
        OpenMessageWindow("rank.loading", fillterFlag: true);
    }

    /// <summary>
    /// Must agree with Slot: each choice that asks for different data needs its own place there.
    /// The server's care categories start at 1, so Stroke (0) is sent as 1 and Eat (1) as 2. The
    /// event arm has to precede the last one, which would otherwise send the event world as
    /// DifficultStarsCategory.
    /// </summary>
    private (string Url, (string, object?)[] Fields) Question() =>
        shown switch
        {
            Kind.World => (
                URL.LoadRankingList,
                [(Post.CountryCode, Global.country), (Post.Period, period), (Post.SortType, BestFirst)]
            ),
            Kind.Badges => (URL.LoadBadgeRankingList, [(Post.SortType, BestFirst)]),
            Kind.Care => (URL.LoadNadeEsaRank, [(Post.CategoryId, (int)strokeType + 1), (Post.DateType, dateType)]),
            Kind.CageLevel => (URL.LoadUserRank2, [(Post.CategoryId, CageLevelCategory)]),
            _ when ShowsEventStars => (
                URL.LoadEventUserRank,
                [(Post.EventId, EventRankingManager.EventId), (Post.TypeId, EventStarsType)]
            ),
            _ => (
                URL.LoadUserRank2,
                [(Post.CategoryId, StarWorld == Mode.Normal ? NormalStarsCategory : DifficultStarsCategory)]
            ),
        };

    private void LoadWebDataSuccess(JsonOperation reply)
    {
        // The screen may be gone by the time the reply comes.
        if (!this.Exists())
            return;
        // Event stars come in another shape. An unreadable reply, or an event list without
        // entries, is treated as a failure and not cached.
        if (
            (ShowsEventStars ? reply.GetJson<RankListEvent>()?.ToRankList() : reply.GetJson<RankList>()) is not { } list
        )
        {
            LoadWebDataFailure(reply);
            return;
        }
        successTime = Clock.Now;
        // The assignment fills the cache and yields the same list for drawing.
        SetRankingData(Slot() = list);
    }

    /// <summary>
    /// Leaves the cache alone, so choosing the same list again sends a new request.
    /// </summary>
    private void LoadWebDataFailure(JsonOperation? reply)
    {
        if (!this.Exists())
            return;
        // The rows of another list must not stand under this one's title.
        rows.Show(0, (_, _) => { });
        selfRankLabel.Text = selfScoreLabel.Text = "";
        touchFlag = false;
        messageWindowPanel.Open();
        OpenMessageWindow("rank.error", fillterFlag: false);
    }
}
