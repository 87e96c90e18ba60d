/*
 * Plays whole runs of the game and checks what start-up leaves in the save, on the server and on
 * the screen. A PlayWorld carries its save and its server from one Play to the next, so a second
 * Play acts as the next launch by the same player. State of the game's singletons is asserted
 * inside the Play callback, while server accounts are counted after it through Accounts.
 */
namespace PlumTide.Tests.Shell;

public class StartUpTests
{
    [Fact]
    public void ANewPlayerGetsAnAccountAndOneReportedPet()
    {
        using var world = new PlayWorld();
        // The second run starts from the first one's save, so loginTotal equals the run number,
        // the pet is still the only row and FirstUserFlag holds in run 1 alone.
        for (int run = 1; run <= 2; run++)
            world.Play(game =>
            {
                game.WaitForScene("Title");
                var pet = Assert.Single(SaveData.instance.tbl_user_catList);
                Assert.Equal((1, (int)ORMAccess.UseFlagType.Get), (pet.item_id, pet.use_flag));
                Assert.Equal(
                    (true, run, true),
                    (
                        SaveData.instance.data.user_id > 0,
                        SaveData.instance.data.loginTotal,
                        SaveData.instance.data.cageStartFlag
                    )
                );
                Assert.Equal(run == 1, MainManager.FirstUserFlag);
                Assert.DoesNotContain(game.LogLines, line => line.Contains(Global.deviceId));
            });
        Assert.Single(Accounts(world));
    }

    [Theory]
    [InlineData(1.5f)]
    [InlineData(20)]
    public void AQuickTouchOnASlowLineStillBringsTheFirstPet(float latency)
    {
        using var world = new PlayWorld();
        world.Network.Latency = latency;
        world.Play(game =>
        {
            game.WaitUntil(() => game.Scene == "Title");
            game.WaitUntil(() => !SceneManager2.instance.IsPending);
            // Leaving the title must not wait for the server. At 1.5 seconds of latency the pet is
            // there when the scene changes; at 20 the scene changes first, and the pet has to
            // follow within a minute.
            SceneManager2.instance.LoadHome();
            game.WaitUntil(() => game.Scene != "Title", seconds: 5);
            Assert.Equal(latency < 2, SaveData.instance.CheckHaveCat(1));
            game.WaitUntil(() => SaveData.instance.CheckHaveCat(1), seconds: 60);
        });
    }

    [Theory]
    [InlineData("JP", "Japanese")]
    [InlineData("TW", "Taiwan")]
    [InlineData("FR", "English")]
    public void TheCountryChoosesTheLanguageOnlyOnce(string country, string language)
    {
        using var world = new PlayWorld { Country = country };
        world.Play(_ => Assert.Equal(language, LocalizationCustom.GetLanguage(LocalizationCustom.LocalizeType.Button)));
        // Had the second run asked for the country again, the answer would have changed with it.
        world.Country = "CN";
        world.Play(_ => Assert.Equal(language, LocalizationCustom.GetLanguage()));
    }

    [Fact]
    public void ASceneChangeWaitsForItsDelayAndDropsAnyOther() =>
        GameRun.Play(game =>
        {
            game.WaitForScene("Title");
            var first = Scenes.ActiveRoot;
            SceneManager2.instance.Load("Title", 2);
            Clock.TimeScale = 0;
            // This load comes while the one to "Title" is still waiting, so it is dropped and the
            // game ends on "Title". The delay runs out although TimeScale is 0.
            SceneManager2.instance.Load("Start");
            game.Wait(2);
            Assert.Same(first, Scenes.ActiveRoot);
            Assert.True(game.Find("loading_hull").Require<Sprite>().IsRunning);
            game.WaitUntil(() => !SceneManager2.instance.IsChanging, seconds: 2);
            Assert.Equal(("Title", 0, false), (game.Scene, Clock.TimeScale, first.Exists()));
        });

    [Fact]
    public void MinimisingBeforeTheFirstAnswerMakesNoSecondAccount()
    {
        using var world = new PlayWorld();
        world.Network.Latency = 3;
        world.Play(game =>
        {
            game.WaitUntil(() => !MainManager.instance.LoadUserStatusFirst);
            // One second away is shorter than the 3 seconds an answer takes, and the 8 seconds
            // after it leave room for late answers.
            game.Leave(TimeSpan.FromSeconds(1));
            game.Wait(8);
            Assert.DoesNotContain(game.LogLines, line => line.Contains("updateJoinStatus, Error"));
        });
        Assert.Single(Accounts(world));
    }

    /// <summary>
    /// Leaves out residents, so that Assert.Single counts only players who joined by playing.
    /// </summary>
    private static List<PlumTide.Server.Player> Accounts(PlayWorld world) =>
        world.Server.Backend.Db.Table<PlumTide.Server.Player>().ToList().FindAll(player => !player.IsResident);
}
