/*
 * Turns taps on tabs and buttons into a choice of leaderboard, and draws the list that comes back.
 * The choice is made of shown, period, strokeType and dateType; every public way of picking a list
 * ends in LoadRanking, which calls ShowChoice for the title and buttons and later SetRankingData
 * for the rows. Methods that change a part of the choice first check touchFlag, because a reply on
 * its way is stored under the choice as it stands on arrival. OnStart sends the player's scores
 * but loads no list; the owner asks for the first one.
 */
using static PlumTide.Foundation.LocalizationCustom;

namespace PlumTide.Social;

/// <summary>The leaderboards: stars, badges, training, strokes and meals, and the world's stage clears.</summary>
public sealed partial class RankingManager : Component
{
    /// <summary>The leaderboards lead back to the map, not to the mode selection.</summary>
    public static bool stageSelectToRankingFlag;
    /// <summary>
    /// Static, like dateType, so the choice outlives this component and is found again when the
    /// leaderboards are next opened.
    /// </summary>
    public static StrokeType strokeType;
    public static DateType dateType;

    /// <summary>
    /// Text keys in the order of DateType. Their number is also the length of the round in
    /// DateAfter.
    /// </summary>
    private static readonly string[] DateTexts = ["280", "281", "282"];

    private Kind shown;
    private Period period;

    /// <summary>
    /// The values are indexes into worldRankList and the numbers of the period tabs, so they must
    /// run from 0 without gaps.
    /// </summary>
    public enum Period
    {
        All,
        Today,
        Yesterday,
    }

    public enum StrokeType
    {
        Stroke,
        Eat,
        Max,
    }

    public enum DateType
    {
        Today,
        Yesterday,
        OneWeek,
        Max,
    }

    /// <summary>The first three are in the order of their tabs.</summary>
    private enum Kind
    {
        /// <summary>
        /// The names are part of the title keys, as in "rank.title.Stars", so a renamed member
        /// needs a renamed text. Care is the exception and uses the name of its stroke type.
        /// </summary>
        Stars,
        Badges,
        CageLevel,
        Care,
        World,
    }

    public void SetRanking() => LoadRanking(Kind.Stars);

    public void SetBadgeRanking() => LoadRanking(Kind.Badges);

    public void SetStrokeRanking() => LoadRanking(Kind.Care);

    public void SetCageLevelRanking() => LoadRanking(Kind.CageLevel);

    public void SetRankingNext() => TurnDate(1);

    public void SetRankingPrev() => TurnDate(-1);

    /// <summary>Goes round from strokes to meals to stars.</summary>
    public void ChangeStrokeType()
    {
        // LoadRanking checks this too, but only after strokeType would have changed, and the reply
        // under way would then land in the wrong place of the cache.
        if (touchFlag)
            return;
        // From strokes it goes to meals, and from meals to stars, with strokeType set back to
        // Stroke. From any other list it goes to strokes.
        bool toStars = shown == Kind.Care && strokeType == StrokeType.Eat;
        strokeType = shown == Kind.Care && !toStars ? StrokeType.Eat : StrokeType.Stroke;
        LoadRanking(toStars ? Kind.Stars : Kind.Care);
    }

    public void StartTab()
    {
        // The period counts only for the world list, which therefore opens on today's clears.
        period = Period.Today;
        ShowChoice();
    }

    /// <summary>"Star" or "World"; any other name shows the current list again.</summary>
    public void SwitchTab(string tabName) =>
        LoadRanking(
            tabName == "World" ? Kind.World
            : tabName == "Star" && shown == Kind.World ? Kind.Stars
            : shown
        );

    public void TouchBackButton() =>
        SceneManager2.instance.Load(stageSelectToRankingFlag ? SceneName.StageSelect : SceneName.ModeSelect);

    public void CloseMessageWindow() => messageWindow.SetActive(false);

    protected override void OnStart()
    {
        // The stars are sent only if this world's flag is not yet up, and the training level only
        // in the cage scene.
        StartTab();
        InitSetScoreNewVersion();
        InitSetScoreCageLevel();
    }

    protected override void OnUpdate()
    {
        // Copied every frame, so the back button's flag follows the panel however it was opened or
        // closed.
        AndroidBackButtonCustom.NormalRankingFlag = messageWindowPanel.window.ActiveSelf;
        // With no request running and the panel closed, a leftover message goes too.
        if (!touchFlag && !messageWindowPanel.openFlag)
            CloseMessageWindow();
    }

    /// <summary>
    /// The flag is static and would otherwise stay up after this component is gone.
    /// </summary>
    protected override void OnDestroy() => AndroidBackButtonCustom.NormalRankingFlag = false;

    /// <summary>
    /// The length is added first because the remainder of a negative number is negative in C#. One
    /// step back from Today gives (0 - 1 + 3) % 3 = 2, OneWeek; one step on from OneWeek gives (2 +
    /// 1 + 3) % 3 = 0, Today.
    /// </summary>
    private static DateType DateAfter(int steps) =>
        (DateType)(((int)dateType + steps + DateTexts.Length) % DateTexts.Length);

    private static string GetDateText(DateType date, LocalizeType slot = LocalizeType.Normal) =>
        Get(DateTexts[(int)date], slot);

    private void TurnDate(int steps)
    {
        if (touchFlag)
            return;
        // Changed only after the check above, since dateType also picks the place in the cache.
        // The care list is loaded whichever list was shown.
        dateType = DateAfter(steps);
        SetStrokeRanking();
    }

    /// <summary>
    /// Takes the tab's number as a Period, so the tabs must stand in the order of that enum.
    /// </summary>
    private void ChoosePeriod(int index)
    {
        if (touchFlag)
            return;
        period = (Period)index;
        LoadRanking(Kind.World);
    }

    /// <summary>Makes the title, tabs and buttons tell which list is chosen.</summary>
    private void ShowChoice()
    {
        bool world = shown == Kind.World,
            care = shown == Kind.Care;
        messageWindowPanel.titleLabel?.Text = Get($"rank.title.{(care ? strokeType.ToString() : shown.ToString())}");
        (mainTabs.Selected, kindTabs.Selected, periodTabs.Selected) = (world ? 1 : 0, (int)shown, (int)period);
        periodTabs.Object.SetActive(world);
        kindButtons.SetActive(!world);
        strokeRankingButton.SetActive(care);
        reloadLabel.Object.SetActive(!care);
        // Whole minutes: 600 / 60 gives 10. A time that is not a multiple of 60 would be rounded
        // down.
        reloadLabel.Text = Get("462") + reloadTime / 60 + Get("463");
        // The buttons name the dates they lead to: at Today, the previous one says OneWeek and the
        // next one Yesterday.
        prevLabel.Text = GetDateText(DateAfter(-1), LocalizeType.Button);
        nextLabel.Text = GetDateText(DateAfter(1), LocalizeType.Button);
        // One text for each of the three steps of ChangeStrokeType's round.
        strokeTypeLabel.Text = Get(
            !care ? "694"
            : strokeType == StrokeType.Stroke ? "693"
            : "692"
        );
    }

    /// <summary>
    /// Draws fresh and cached lists alike, for the kind in shown. Clearing touchFlag here ends the
    /// wait that LoadWebData began.
    /// </summary>
    private void SetRankingData(RankList list)
    {
        touchFlag = false;
        var data = SaveData.instance.data;
        // Only ever raises the saved number: with 8 saved and 5 from the server, it stays 8.
        if (shown == Kind.Badges)
            data.badgeNum = Math.Max(data.badgeNum, list.selfScore);
        // Stars and training level are counted from the game itself, so they are right even if the
        // server has not taken in the latest score. The other lists show the server's figure, with
        // negative ones raised to 0.
        int score = shown switch
        {
            Kind.Stars => WorldManager.getStageStarsNum(StarWorld),
            Kind.CageLevel => TrainingLevelManager.ChangeLevelNum(),
            _ => list.selfScore,
        };
        selfScoreLabel.Text = PointText(Math.Max(0, score));
        selfRankLabel.Text = shown == Kind.World ? Get("rank.clears") : RankLine(list.selfRank);
        CreateIndexList(list);
        CloseMessageWindow();
        messageWindowPanel.Open();
    }

    /// <summary>
    /// A place needs a selfRank of at least 1 and at least one star in the world whose stars are
    /// shown, on every list that has this line. Otherwise text 466 stands in its place.
    /// </summary>
    private string RankLine(int selfRank) =>
        (shown == Kind.Care ? GetDateText(dateType) : Get("283"))
        + Get("625")
        + " : "
        + (selfRank >= 1 && WorldManager.getStageStarsNum(StarWorld) >= 1 ? RankingIndex.Place(selfRank) : Get("466"));

    private string PointText(int point) => shown is Kind.World or Kind.Care ? point + Get("rank.times") : $"★{point}";

    private void CreateIndexList(RankList list)
    {
        // Numbered before filtering, so a dropped row leaves a gap: if the second of three is null
        // or has negative points, places 1 and 3 are shown. The player's own row is found by the
        // same number, so filtering first would mark the wrong one.
        var entries = (list.rankList ?? []).Index().Where(entry => entry.Item is { point: >= 0 }).ToList();
        bool showsStages = shown == Kind.Stars;
        rows.Show(
            entries.Count,
            (cell, row) =>
            {
                if (entries[row] is (var index, { } entry))
                    cell.Require<RankingIndex>()
                        .Show(
                            index + 1,
                            entry.userName,
                            PointText(entry.point),
                            entry.countryCode,
                            entry.insertTime,
                            showsStages && entry.point2 >= 1 ? $"{entry.point2} STAGE" : "",
                            isOwn: index + 1 == list.selfRank
                        );
            }
        );
    }

    /// <param name="fillterFlag">Nothing else can be touched, and the message cannot be tapped away.</param>
    private void OpenMessageWindow(string key, bool fillterFlag)
    {
        // Only sets up and shows the message. While it blocks touches, hiding it is left to
        // SetRankingData or to the failure message that replaces it.
        messageText.Text = Get(key);
        touchFillter.SetActive(fillterFlag);
        messageWindow.SetActive(true);
    }
}
