/*
 * Moves games between devices by change code and checks that the two players' possessions swap
 * places. The first device issues the code, the second enters it, and each then starts again to
 * show the other's game; GameRun.Possessions gives the snapshots that are compared. A second test
 * feeds the same screen failing answers and checks the message for each.
 */
using static PlumTide.Foundation.ORMAccess;

namespace PlumTide.Tests.Shell;

public class TransferTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TwoDevicesExchangeTheirGames(bool replyIsLost)
    {
        using var world = new PlayWorld();
        var (invitation, change, played, left) = ("", "", "", "");
        world.Play(game =>
        {
            game.SettleIn();
            game.ClearStages(4);
            game.PlacePets(1, 2);
            game.Place(CategoryType.Bed, 2);
            (SaveData.instance.data.userName, SaveData.instance.data.coinNum) = ("Momo", 777);
            game.OpenRoom();
            game.OpenSettingsRow("243");
            (invitation, change) = game.IssueChangeCode();
            played = GameRun.Possessions();
            Assert.DoesNotContain(game.LogLines, line => line.Contains(change) || line.Contains(Global.deviceId));
        });
        var second = world.Profile("second");
        second.Play(game =>
        {
            game.SettleIn();
            // The two games are given different stages and pets, since equal possessions would
            // hide a swap that never happened.
            game.ClearStages(6, _ => 1);
            game.PlacePets(9);
            game.OpenRoom();
            game.OpenSettingsRow("243");
            game.Tap("transfer.enter");
            // Taken before the code is sent, because this is what the first device must own
            // afterwards.
            left = GameRun.Possessions();
            game.TypeChangeCode(invitation, change);
            game.Network.Mutate = (path, reply) => replyIsLost && path.StartsWith("/device") ? "" : reply;
            game.Tap("Take Over Account");
            if (replyIsLost)
                game.WaitFor(LocalizationCustom.Get("350"));
            else
                game.WaitForScene("Title");
            Assert.DoesNotContain(game.LogLines, line => line.Contains(change));
        });
        second.Play(game =>
        {
            game.WaitForScene("Title");
            Assert.Equal((played, invitation), (GameRun.Possessions(), SaveData.instance.data.resisteredId));
        });
        world.Play(game =>
        {
            game.WaitForScene("Title");
            Assert.Equal(left, GameRun.Possessions());
        });
    }

    [Fact]
    public void EveryFailureIsToldAndLeavesTheButtonsAlive() =>
        GameRun.Play(game =>
        {
            game.OpenMap();
            game.OpenSettingsRow("243");
            string before = GameRun.Possessions();
            MainManager.instance.LoadUserStatusFirst = true;
            Fails("transfer.issue", "457");
            MainManager.instance.LoadUserStatusFirst = false;
            // A code that comes with an empty expiry is told as the same failure, 457, as no
            // usable code at all.
            Fails("transfer.issue", "457", """{"newDeviceChangeCode":"123456789","expirationDatetime":""}""");

            game.Tap("transfer.enter");
            game.TypeChangeCode("111111111", "222222222");
            Fails("Take Over Account", "459");
            // An error code outweighs isComplete: true with errorCode 1 still gives message 459.
            Fails("Take Over Account", "459", """{"isComplete":true,"errorCode":1}""");
            Fails("Take Over Account", "458", """{"isComplete":false,"errorCode":2}""");
            Fails("Take Over Account", "350", "<html>");
            Assert.Equal(before, GameRun.Possessions());

            // Without an answer, the server's own reply goes through. Each call replaces the
            // previous Mutate, and tapping kit.ok clears the message so that the next button can
            // be reached.
            void Fails(string button, string text, string? answer = null)
            {
                game.Network.Mutate = (path, reply) => path.StartsWith("/device") ? answer ?? reply : reply;
                game.Tap(button);
                game.Tap("kit.ok");
                Assert.Equal(LocalizationCustom.Get(text), game.Find<DeviceChangeCode>().errorLabel.Text);
            }
        });
}
