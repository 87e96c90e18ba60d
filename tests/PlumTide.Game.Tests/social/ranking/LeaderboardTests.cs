/*
 * Takes one ranking window through caching, odd server rows and a dead line. The network hook
 * notes each battle request in `asked`, which tells a remembered list from a fetched one, and
 * replaces the badge list with a damaged one. The steps build on each other, since the later ones
 * rely on lists that the earlier ones fetched.
 */
namespace PlumTide.Tests.Social;

public sealed class LeaderboardTests
{
    [Fact]
    public void ListsAreCachedApartForTenMinutesAndSurviveOddRowsAndADeadLine() =>
        GameRun.Play(game =>
        {
            game.BecomeSociable();
            game.OpenRoom();
            var ranking = game.Find<RankingManager>();
            var asked = new List<string>();
            game.Network.Mutate = (path, body) =>
            {
                if (path.StartsWith("/battle/load", StringComparison.Ordinal))
                    asked.Add(path);
                return path.EndsWith("BadgeRankingList", StringComparison.Ordinal)
                    ? """{"rankList":[null,{"point":9,"userName":"[FF0000]Red"},{"point":8,"countryCode":"zz"}],"selfRank":-1,"selfScore":7}"""
                    : body;
            };
            void Choose(string button)
            {
                game.Tap(button);
                game.Wait(0.2f);
            }

            game.TapInMenu("header.ranking");
            game.WaitForOpen(ranking.messageWindowPanel);
            Assert.Matches(@"rank : \d+(st|nd|rd|th)$", ranking.selfRankLabel.Text);
            Assert.Equal("★36", ranking.selfScoreLabel.Text);
            Choose("rank.world");
            Choose("rank.star");
            // Opening the window and two choices make only two requests, so one of the lists came
            // from memory.
            Assert.Equal(["/battle/loadUserRank2", "/battle/loadRankingList"], asked);

            Choose("event_badge");
            var rows = ranking.Object.GetAllInChildren<RankingIndex>().Where(row => row.Object.ActiveSelf).ToList();
            // The null row is dropped but keeps its place, so the rows left are 2nd and 3rd; a
            // missing country and an unknown one get the same flag.
            Assert.Equal(
                [("2nd", "flag_world"), ("3rd", "flag_world")],
                rows.Select(row => (row.rank.Text, row.countrySprite.Name))
            );
            Assert.False(rows[0].playerName.ColorTags);
            // A rank of -1 reads as unranked, while the score of 7 still reaches the save.
            Assert.Equal(
                ("Captain's rank : Unranked", 7),
                (ranking.selfRankLabel.Text, SaveData.instance.data.badgeNum)
            );

            // One second past ten minutes makes the remembered list stale, so the next choice has
            // to ask the network, which is down.
            game.World.Pass(TimeSpan.FromSeconds(601));
            game.Network.Down = true;
            Choose("ui_star");
            game.WaitFor("Network error");
            game.Network.Down = false;
            Choose("Ranking Message");

            // A world without a list of its own shows the normal one.
            WorldManager.worldMode = Enum.GetValues<WorldManager.Mode>()
                .First(mode => mode > WorldManager.Mode.Event1 && mode != WorldManager.Mode.Difficult);
            ranking.SetRanking();
            game.WaitUntil(() => ranking.selfScoreLabel.Text == "★36");

            Assert.Equal(
                ["1st", "11th", "12th", "22nd", "103rd", "113th"],
                new[] { 1, 11, 12, 22, 103, 113 }.Select(RankingIndex.Place)
            );
        });
}
