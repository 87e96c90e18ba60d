/*
 * Supplies what sets the rival battle apart from the other puzzle events: its server paths, texts
 * and header button, and the overrides that the shared base builds on. Take keeps the server's
 * score, HandOver passes the rival and the battle flag on to the stage, and SaveUserEventData
 * posts the result.
 */
namespace PlumTide.Social;

/// <summary>The rival battle: a minute against another player's score, ranked by wins.</summary>
public sealed class BattleEventRankingManager(StageSelectManager map, Header header)
    : PuzzleEventManager<BattleEventRankingManager>(map, header, header.battleEventButton),
        IEventKind
{
    public static EventTraits Traits { get; } =
        new()
        {
            Paths = () => (URL.BLoadEventInfo, URL.BLoadEventRewards, URL.BLoadEventUserRank, URL.BInsertUserScore),
            Title = "event.battle",
            Banner = "event_banner_battle",
            BaloonKey = "BattleEventBaloonFlagKey",
            WeekButtons = ("110", "111"),
            WeekHeads = ("108", "109"),
        };

    protected override string ValueSuffix => Localize("112");

    /// <summary>
    /// Winning with 1200 points hands ScoreForm 1 and 1200, losing with them 0 and 1200; the
    /// rival's id goes along either way.
    /// </summary>
    public static void SaveUserEventData(int score, bool win) =>
        PostScore([.. ScoreForm(win ? 1 : 0, score), (Post.BattleUserId, StageModeManager.EnemyId)]);

    protected override void Take(EventInformation info, EventInfoDto current) => CurrentScore = info.maxScore2;

    protected override void HandOver(EventInformation info, EventInfoDto current)
    {
        SetRival(info, current);
        StageModeManager.BattleFlag = true;
    }

    protected override void Enter() => Header.OpenBattleEventWindow();

    protected override void CancelStartOpen() => Header.BattleEventWindowStartOpen = false;
}
