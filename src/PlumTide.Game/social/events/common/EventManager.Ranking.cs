/*
 * Fetches, caches and draws the rank list of this week or the last. SetRanking notes the chosen
 * week, sets touchFlag to hold off further choices and drops lists that are too old;
 * LoadWebDataStar then draws the cached list or asks the server. Either way ends in SetRankingData
 * or LoadWebDataFailure, which release touchFlag. The field lastWeek decides which static list
 * rankList reads and writes, so it must be set first.
 */
namespace PlumTide.Social;

// The rank lists of this week and the last.
public abstract partial class EventManager<TSelf>
{
    /// <summary>How many seconds a rank list is kept.</summary>
    private const int reloadTime = 600;

    public static RankListEvent? eventRankList;
    public static RankListEvent? eventRankListLastWeek;
    public static DateTime successTime;

    public bool lastWeek;

    /// <summary>A rank list is on its way.</summary>
    public bool touchFlag;

    /// <summary>The player's place in the list shown; 0 or less for none.</summary>
    public int selfRank = -1;

    public RankListEvent? rankList
    {
        get => lastWeek ? eventRankListLastWeek : eventRankList;
        set => (lastWeek ? ref eventRankListLastWeek : ref eventRankList) = value;
    }

    /// <summary>What follows each value in the list.</summary>
    protected virtual string ValueSuffix => "";

    private static bool HasWeeks => Traits.WeekButtons is not null;

    public static void SetRankListNull()
    {
        eventRankList = eventRankListLastWeek = null;
        if (HasWeeks)
            RankingManager.badgeRankList = null;
    }

    public void SetRankingThisWeek() => SetRanking(lastWeek: false);

    public void SetRankingLastWeek() => SetRanking(lastWeek: true);

    public void SetRankingWeek() => SetRanking(lastWeek);

    public void SetRanking(bool lastWeek)
    {
        // A second choice is ignored while a reply is awaited; otherwise lastWeek could change and
        // the reply be stored under the wrong week.
        if (touchFlag)
            return;
        (touchFlag, this.lastWeek) = (true, lastWeek);
        // Here rankList already means the week just chosen. At exactly 600 seconds the list is
        // still used; at 601 both weeks are dropped.
        if (rankList is not null && (Clock.Now - successTime).TotalSeconds > reloadTime)
            SetRankListNull();
        LoadWebDataStar();
    }

    public void LoadWebDataStar()
    {
        if (EventId < 0)
            LoadWebDataFailure(null);
        else if (rankList is { } cached)
            SetRankingData(cached);
        else
        {
            // The type is true for last week and for an event with a single list, and false only
            // for this week where there are two.
            Ask(
                Traits.Paths().Ranks,
                LoadWebDataSuccess,
                LoadWebDataFailure,
                (Post.EventId, EventId),
                (Post.TypeId, lastWeek || !HasWeeks)
            );
            ShowLoading();
        }
    }

    public void LoadWebDataSuccess(JsonOperation reply)
    {
        // An unreadable reply stores null, so the next view asks again; successTime moves only for
        // a readable list.
        if ((rankList = reply.GetJson<RankListEvent>()) is not { } list)
        {
            LoadWebDataFailure(reply);
            return;
        }
        successTime = Clock.Now;
        SetRankingData(list);
    }

    public void LoadWebDataFailure(JsonOperation? request)
    {
        touchFlag = false;
        weekTabs?.Selected = lastWeekShown ? 1 : 0;
        CloseMessageWindow();
    }

    private void SetRankingData(RankListEvent list)
    {
        (touchFlag, selfRank, lastWeekShown) = (false, list.SelfRank, lastWeek);
        string head = HasWeeks
            ? Localize(lastWeek ? Traits.WeekHeads.Last : Traits.WeekHeads.This) + Localize("625")
            : Localize("464");
        selfRankLabel.Text =
            $"{head} : [{Traits.RankColor}]{(selfRank > 0 ? RankingIndex.Place(selfRank) : Localize("466"))}";
        // Minutes is the minute part alone: 600 seconds give 10, but a reloadTime of 3600 would
        // show 0.
        reloadLabel.Text = Localize("462") + TimeSpan.FromSeconds(reloadTime).Minutes + Localize("463");
        weekTabs?.Selected = lastWeek ? 1 : 0;
        CreateIndexList(list);
        CloseMessageWindow();
        // The reply may come after the event window was closed, and the rank window must not open
        // then.
        if (eventWindow.openFlag)
            rankingWindow.Open();
    }

    // An entry without a score has no row, but it keeps its place.
    private void CreateIndexList(RankListEvent list)
    {
        // Places are counted before the filter, so scores of 50, 0 and 30 give two rows with
        // places 1 and 3. A null entry is dropped too.
        var rows = list
            .Entries.Index()
            .Where(row => row.Item is { userValue: not 0 })
            .Select(row => (Place: row.Index + 1, Entry: row.Item!))
            .ToList();
        noRanksLabel.SetActive(rows.Count == 0);
        indexList.Show(
            rows.Count,
            (cell, index) =>
            {
                var (place, entry) = rows[index];
                // Places start at 1, so a selfRank of 0 or less marks no row as the player's own.
                cell.Require<RankingIndex>()
                    .Show(
                        place,
                        entry.userName,
                        entry.userValue + ValueSuffix,
                        entry.countryCode,
                        entry.updateDatetime,
                        isOwn: place == selfRank
                    );
            }
        );
    }
}
