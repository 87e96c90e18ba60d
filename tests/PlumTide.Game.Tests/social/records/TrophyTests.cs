/*
 * Checks trophies on bare save data, with values just under and exactly on their marks, and then
 * the trophy tab in a running game. The first test needs no scene, because IsEarned works from the
 * data it is handed.
 */
namespace PlumTide.Tests.Social;

public sealed class TrophyTests
{
    [Fact]
    public void TrophiesLightExactlyAtTheirMarksAndEachHasAPicture() =>
        GameRun.PlayBare(_ =>
        {
            var data = new SaveData.Data { playTime = 3599.9f, loginTotal = 2 };
            Assert.DoesNotContain(Trophy.All, trophy => trophy.IsEarned(data));

            (data.playTime, data.loginTotal) = (3600, 1000);
            data.stageStars.AddRange([1, 1, 1, 1, 1]);
            // GroupBy keeps the order in which kinds first appear, so the three counts follow the
            // order of Trophy.All.
            Assert.Equal(
                [1, 15, 2],
                Trophy.All.GroupBy(trophy => trophy.Kind).Select(kind => kind.Count(trophy => trophy.IsEarned(data)))
            );
            Assert.All(Trophy.All, trophy => Assert.True(ArtLibrary.Has(null, trophy.Sprite)));
            // 90061 seconds are 86400 + 3600 + 60 + 1, which brings in the day part.
            Assert.Equal(("00:59:59", "1.01:01:01"), (RecordManager.Duration(3599), RecordManager.Duration(90061)));
        });

    [Fact]
    public void ASecondTapOnTheTrophyTabPutsTheShelvesBackAtTheTop() =>
        GameRun.Play(game =>
        {
            game.OpenMap();
            game.TapInMenu("header.records");
            game.Tap("record.trophies");
            var shelves = game.Find<RecordManager>().Object.GetAllInChildren<ScrollView>().Single();
            game.Wheel(new(240, 400), -100);
            game.Wait(1);
            // Without this check the zero below would prove nothing.
            Assert.True(shelves.Offset > 0);

            game.Tap("record.trophies");
            Assert.Equal(0, shelves.Offset);
            Assert.True(game.Sees(Trophy.All[0].Title));
        });
}
