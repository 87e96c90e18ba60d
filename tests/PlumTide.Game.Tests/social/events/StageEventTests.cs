/*
 * Covers two kinds of stage event, one that adds up the scores of all plays and one that is a map
 * with prizes and a star ranking. The world's clock is moved before the game starts, because the
 * week decides which kind the server offers.
 */
namespace PlumTide.Tests.Social;

public sealed class StageEventTests
{
    [Fact]
    public void InAWeekOfTotalsEveryPlayAdds()
    {
        using var world = new PlayWorld();
        world.Pass(TimeSpan.FromDays(35));
        world.Play(game =>
        {
            game.BecomeSociable();
            game.OpenMap();
            game.OpenEvent<EventRankingManager>("header.event");
            int total = 0;
            // The second play has far fewer moves, so a rule that kept the best or the latest
            // score would not give the sum expected below.
            foreach (int moves in (int[])[6, 1])
            {
                game.StartEventPlay();
                game.PlayToVerdict(mostMoves: moves);
                game.Stage.timeGauge.restTime = 0;
                game.WaitForResult();
                total += game.Stage.score.currentValue;
                game.ReturnToEvent<EventRankingManager>();
            }
            // Stage number 13 shows that event plays do not move the player along the ordinary
            // map.
            Assert.Equal((total, 13), (EventRankingManager.CurrentScore, WorldManager.GetStageNumber()));
        });
    }

    [Fact]
    public void AMapGivesItsDecorationAndItsPetAndRanksItsStars()
    {
        using var world = new PlayWorld();
        world.Pass(TimeSpan.FromDays(7));
        world.Play(game =>
        {
            game.BecomeSociable();
            game.OpenMap();
            game.OpenEvent<EventRankingManager>("header.event");
            game.Tap("event.play");
            game.WaitUntil(() => game.CanTap("339"));
            foreach (int stage in (int[])[15, 50])
            {
                // Stages up to 14, then 49, are cleared by the helper, so the stage that gives the
                // prize is won in real play. The map is reopened to take up that progress.
                game.ClearStages(stage - 1);
                game.OpenMap();
                game.CloseDialogs();
                game.Tap($"Stage {stage}");
                game.StartStage();
                game.Stage.ClearForcing();
                game.WaitForResult();
            }
            var save = SaveData.instance;
            Assert.True(save.CheckHaveCat(40));
            Assert.Contains(
                save.oRMAccess.GetDataItemList(ORMAccess.CategoryType.Decoration),
                item => item.item_id == 92
            );

            game.OpenMap();
            game.TapInMenu("header.ranking");
            game.WaitForScene(SceneName.Ranking);
            game.WaitForOpen(game.Find<RankingManager>().messageWindowPanel);
            // Rows not in use are skipped, so the name belongs to the visible first place.
            var first = Scenes.FindAll<RankingIndex>().First(row => row.IsRunning && row.rank.Text == "1st");
            Assert.Equal("Plum", first.playerName.Text);
        });
    }
}
