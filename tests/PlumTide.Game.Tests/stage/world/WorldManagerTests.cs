/*
 * Checks how the chosen world mode decides where stars are kept and by which number the server
 * knows a stage. The mode and the event flags are static state, so each test sets them before it
 * asks.
 */
using Mode = PlumTide.Stage.WorldManager.Mode;

namespace PlumTide.Tests.Stage;

public sealed class WorldManagerTests
{
    [Fact]
    public void EachWorldKeepsItsOwnStarsOverARestart()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            foreach (var mode in Enum.GetValues<Mode>())
            {
                WorldManager.worldMode = mode;
                // Each world gets a different count of stages, with stars running 2, 3, 1, so
                // worlds that were mixed up would not match after the restart.
                game.ClearStages((int)mode + 1, stage => stage % 3 + 1);
            }

            // An event's endless board is no stage of any world.
            WorldManager.worldMode = Mode.Normal;
            StageData.EndlessEventFlag = true;
            // The save reports success, yet the normal world must still hold its single stage
            // afterwards.
            Assert.True(WorldManager.SaveStarData([3], 1, 3));
        });
        world.Play(game =>
        {
            game.WaitForScene("Title");
            WorldManager.LoadStageData();
            foreach (var mode in Enum.GetValues<Mode>())
            {
                WorldManager.worldMode = mode;
                Assert.Equal(
                    Enumerable.Range(1, (int)mode + 1).Select(stage => stage % 3 + 1),
                    WorldManager.GetStageStars()
                );
            }
        });
    }

    [Fact]
    public void TheServerKnowsEachKindOfStageByItsOwnNumber() =>
        GameRun.PlayBare(_ =>
        {
            // Stage 5 is added to a base for each mode, such as 2000 + 5, and a mode without a
            // name gives -1.
            foreach (
                var (mode, id) in ((Mode, int)[])
                    [
                        (Mode.Normal, 5),
                        (Mode.Difficult, 2005),
                        (Mode.Event1, 10005),
                        (Mode.Saturday_Sunday, 8005),
                        (Mode.Friday, 7005),
                        ((Mode)9, -1),
                    ]
            )
            {
                WorldManager.worldMode = mode;
                WorldManager.SetStageNumber(5);
                Assert.Equal(id, WorldManager.GetStageNumberAsServer());
            }

            WorldManager.worldMode = Mode.Normal;
            (WeeklyEventRankingManager.EventId, BattleEventRankingManager.EventId) = (12, 13);
            StageData.EndlessEventFlag = StageModeManager.WeeklyEvent = true;
            Assert.Equal(1012, WorldManager.GetStageNumberAsServer());
            // Both flags are now set and the battle wins: its event 13 gives 4013, where the
            // weekly event 12 gave 1012.
            StageModeManager.BattleFlag = true;
            Assert.Equal(4013, WorldManager.GetStageNumberAsServer());
        });

    [Fact]
    public void APlayersOwnStageIsNeverTheWeeklyEvent() =>
        GameRun.PlayBare(_ =>
        {
            StageModeManager.WeeklyEvent = true;
            // Only a true value ends the weekly event; setting false leaves it standing.
            StageModeManager.TryFlag = false;
            Assert.True(StageModeManager.WeeklyEvent);
            StageModeManager.TryFlag = true;
            Assert.False(StageModeManager.WeeklyEvent);
            StageModeManager.WeeklyEvent = true;
            StageModeManager.CreateFlag = true;
            Assert.False(StageModeManager.WeeklyEvent);
        });
}
