/*
 * Removes an account through the settings and checks that the server, the preferences and the next
 * start hold nothing of the player. The first run builds up progress on top of an imported older
 * save, and the second tries the removal too early, then offline, then for real. The last run
 * starts offline, so whatever it shows can only come from the device.
 */
namespace PlumTide.Tests.Shell;

public class RemovalTests
{
    [Fact]
    public void NothingIsLeftOrWrittenBack()
    {
        using var world = new PlayWorld { GreetsWithPrizes = true };
        OlderGameTests.PutOlderGame(world, "INSERT INTO tbl_user_hamster VALUES (1, 105, 1, 'Old')");
        int playerId = 0;
        world.Play(game =>
        {
            game.SettleIn();
            game.ClearStages(3);
            game.OpenRoom();
            playerId = SaveData.instance.data.user_id;
        });
        Assert.Contains("PlayerList", world.ServerTablesNaming(playerId));
        world.Play(game =>
        {
            game.OpenRoom();
            game.OpenSettingsRow("removal.title");
            game.Tap("kit.next");
            // Tapped right after the page opens, the button must do nothing; the later attempts
            // wait a second first.
            game.Tap("Remove Account");
            Assert.False(AccountRemovalController.ApplyFlag);

            game.Network.Down = true;
            game.Wait(1);
            game.Tap("Remove Account");
            game.Tap("kit.ok");
            Assert.False(AccountRemovalController.ApplyFlag);
            // A removal that cannot reach the server must leave the three cleared stages in place.
            Assert.Equal(3, SaveData.instance.oRMAccess.GetStageList(0).Count);

            game.Network.Down = false;
            game.Tap("removal.title Button");
            game.Tap("kit.next");
            game.Wait(1);
            game.Tap("Remove Account");
            game.WaitFor("removal.quit");
            int requests = 0;
            // Counting starts once the quit message is up, so a request made during the long wait,
            // the nine hours away or the quitting would show.
            game.Network.Mutate = (_, reply) =>
            {
                requests++;
                return reply;
            };
            game.Wait(60);
            game.Leave(TimeSpan.FromHours(9));
            game.Wait(10);
            game.Back();
            game.WaitUntil(() => Loop.HasQuit);
            Assert.Equal(0, requests);

            // The pattern finds a colon followed by a quote or a digit, so no text, not even an
            // empty one, and no number may remain as a value.
            Assert.DoesNotMatch(@":\s*[""\d]", File.ReadAllText(Path.Combine(game.Profile.Folder, "preferences.json")));
        });
        Assert.Empty(world.ServerTablesNaming(playerId));
        world.Network.Down = true;
        world.Play(game =>
        {
            Assert.Equal(
                ("", "", 0),
                (Global.deviceId, SaveData.instance.data.userName, SaveData.instance.data.stageStars.Count)
            );
            Assert.Empty(SaveData.instance.tbl_user_catList);
            Assert.Empty(SaveData.instance.oldHamsterList);
        });
    }
}
