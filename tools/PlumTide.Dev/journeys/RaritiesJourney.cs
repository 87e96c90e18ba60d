/*
 * Brings about events that chance or long play would rarely show: a visitor, a gift diamond, a
 * level announcement, an event record and the end of the last stage. Each step sets the save or a
 * static flag so that the event must come, then plays a stage built by Quick. Flags that would
 * disturb later steps are put back, so the order in Rarities matters. Show and Require come from
 * PuzzleJourney.
 */
using PlumTide.Harness;
using static PlumTide.Dev.PuzzleJourney;

namespace PlumTide.Dev;

/// <summary>What a play shows only now and then.</summary>
public sealed class RaritiesJourney : Journey
{
    private const int PlainStage = 18;
    private const int Sparrow = 10;

    public override string Name => "rarities";

    private static SaveData.Data Data => SaveData.instance.data;

    public override void Play(PlayWorld world) => world.Play(Rarities);

    /// <summary>
    /// One move and a goal of one point, so that a single move decides the stage. The layout has
    /// eleven rows: nine alike, with one more above and one below.
    /// </summary>
    internal static StageRecord Quick(int stage) =>
        new()
        {
            Stage = stage,
            Colors = 5,
            Moves = 1,
            ScoreGoal = 1,
            TwoStars = 9000,
            ThreeStars = 20_000,
            Layout = [.. Enumerable.Repeat("g0000000g", 9).Prepend("ggggggggg").Append("ggggggggg")],
        };

    private static void Rarities(GameRun game)
    {
        game.WaitForSettledTitle();
        game.ClearStages(PlainStage);
        Visitor(game);
        GiftDiamond(game);
        LevelAnnouncement(game);
        EventRecord(game);
        LastStage(game);
    }

    /// <summary>
    /// Waits until the dialog has gone before returning. Otherwise a second call could take the
    /// same dialog for the next one.
    /// </summary>
    private static void ShowNextDialog(GameRun game, string name)
    {
        game.WaitUntil(() => DialogLayer.AnyShown, seconds: 60, name);
        Show(game, name, after: 0.8f);
        game.Back();
        game.WaitUntil(() => !DialogLayer.AnyShown);
    }

    private static void Visitor(GameRun game)
    {
        game.BeginWithVisitor(Quick(PlainStage), Sparrow);
        int room = Data.catTypecapacityCurrent;
        // With no room for another pet, the visitor's pet goes to the presents and its dialog
        // appears. The old value is put back afterwards.
        Data.catTypecapacityCurrent = 0;
        game.Move();
        ShowNextDialog(game, "visitor");
        ShowNextDialog(game, "pet-in-presents");
        Data.catTypecapacityCurrent = room;
        GameRun.KeepVisitorsAway();
    }

    private static void GiftDiamond(GameRun game)
    {
        // Needed only while the stage begins, which is when the forceFail button used below is
        // made available.
        WorldManager.DebugUser = true;
        game.Begin(Quick(PlainStage) with { Moves = 12 });
        WorldManager.DebugUser = false;
        game.Stage.RestTouchDamage("3");
        Show(game, "bomb-damage", after: 0.4f);
        int diamonds = Data.diamondPoint;
        game.Tap("stage.forceFail");
        ShowNextDialog(game, "gift-diamond");
        Require(Data.diamondPoint == diamonds + 1, "The gift diamond was not given.");
    }

    private static void LevelAnnouncement(GameRun game)
    {
        // One level short, so that the win lifts the player to the level that is announced.
        Data.level = WeeklyEventRankingManager.Traits.Level - 1;
        SaveData.instance.LoadLevel();
        game.ClearStages(PlainStage + 1, _ => 1);
        WeeklyEventRankingManager.eventflag = true;
        game.Begin(Quick(PlainStage + 1) with { Moves = 12 });
        game.Move();
        game.WaitUntil(() => game.Stage.levelUpManager.levelUpWindow.openFlag, seconds: 60);
        game.Tap("kit.ok");
        // Gives the level window time to close, so that it is not taken for the announcement.
        game.Wait(0.6f);
        ShowNextDialog(game, "level-announcement");
        game.WaitForResult();
    }

    private static void EventRecord(GameRun game)
    {
        game.Place(ORMAccess.CategoryType.Bed);
        Data.continuePoint = 2;
        StageData.SetEventStageData(colors: 5, seconds: 6, height: 7, width: 7);
        // Must be set before the stage begins, and is cleared at the end so that LastStage plays
        // as an ordinary stage.
        StageData.EndlessEventFlag = true;
        game.Begin(Quick(PlainStage));
        game.PlayToVerdict();
        ShowNextDialog(game, "event-continue");
        game.WaitUntil(() => game.Stage.score.currentValue > game.Stage.scoreOrigin);
        Show(game, "furniture-bonus", after: 1.2f);
        ShowNextDialog(game, "new-record");
        StageData.EndlessEventFlag = false;
    }

    private static void LastStage(GameRun game)
    {
        int last = WorldManager.GetStageTotal();
        game.ClearStages(last, _ => 1);
        SaveData.instance.SetLevelFromStar(save: true);
        game.Begin(Quick(last));
        game.Move();
        game.WaitUntil(() => game.Stage.endFlag, seconds: 60);
        Show(game, "last-stage", after: 0.8f);
        // The stage's new friend comes first, then the word for clearing them all.
        game.WaitUntil(() => DialogLayer.AnyShown, seconds: 60);
        game.Back();
        game.WaitFor("stage.allClear");
        Show(game, "all-clear", after: 0.8f);
        game.WaitForResult();
    }
}
