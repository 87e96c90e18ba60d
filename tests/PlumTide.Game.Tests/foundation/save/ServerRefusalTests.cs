using PlumTide.Tests.Stage;
using static PlumTide.Tests.Stage.Plays;

namespace PlumTide.Tests.Foundation;

/// <summary>What the player is told when only the server's disk refuses, while the game's own saves go through.</summary>
public class ServerRefusalTests
{
    public static TheoryData<string> KeptSteps => ["continue", "exchange", "clear"];

    /// <summary>
    /// Each step is the game's own and kept by it; what the server refuses is only its record of the step. The notice
    /// tells the server's disk and folder, not the profile's, and that the step is kept in the game.
    /// </summary>
    [Theory]
    [MemberData(nameof(KeptSteps))]
    public void AStepThatTheGameKeptIsToldAsKeptAndOnlyTheServersRecordAsMissing(string step)
    {
        using var world = new PlayWorld();
        (int Tickets, int Diamonds, int Stars) before = default,
            kept = default;
        world.Play(game =>
        {
            game.ReachStage();
            (Data.continuePoint, Data.diamondPoint, Data.coinNum) = (1, 100, 0);
            if (step == "continue")
            {
                game.Begin(Hopeless);
                game.PlayToVerdict();
            }
            else if (step == "clear")
                game.Begin(Easy);
            else
            {
                game.OpenMap();
                foreach (string button in new[] { "header.shop", "85", "CoinShopItem_2" })
                    game.Tap(button);
            }
            SaveData.instance.Save();
            before = (Data.continuePoint, Data.diamondPoint, Data.stageStars.Count);

            using (world.RefuseServerWrites())
            {
                switch (step)
                {
                    case "continue":
                        game.Tap("Continue");
                        break;
                    case "exchange":
                        game.Tap("coins.exchange");
                        break;
                    default:
                        // The notice comes with the clear, before the result runs.
                        game.PlayToVerdict();
                        break;
                }
                game.WaitUntil(() => UnsavedNotice.Told > 0, seconds: 10);
                game.Step(2);
            }
            Assert.True(game.Sees(LocalizationCustom.Get("saving.serverTitle")));
            Assert.True(game.Sees(LocalizationCustom.Get("saving.serverFull")));
            Assert.True(game.Sees(LocalizationCustom.Get("saving.serverNoted")));
            Assert.True(game.Sees(Path.Combine(world.Folder, "server")));
            Assert.False(game.Sees(ProfileFolder.Root));
            Assert.Contains(world.ServerTrouble, line => line.Contains("which kept nothing"));
            game.Tap("kit.ok");
            game.Step(2);
            SaveData.instance.Save();
            kept = (Data.continuePoint, Data.diamondPoint, Data.stageStars.Count);
        });
        // What the notice said was kept is there after a restart.
        world.Play(game =>
        {
            game.WaitForScene("Title");
            Assert.Equal(kept, (Data.continuePoint, Data.diamondPoint, Data.stageStars.Count));
        });
        Assert.NotEqual(before, kept);
    }

    /// <summary>
    /// What a refusal of the server's says depends on whether the game waited for the answer to give or spend, and on
    /// whether the game's own saves go through. Each is told once until the server takes a request again.
    /// </summary>
    [Theory]
    [InlineData(false, false, "saving.serverNoted")]
    [InlineData(false, true, "saving.serverNotedToo")]
    [InlineData(true, false, "saving.serverGaveNothing")]
    [InlineData(true, true, "saving.serverUnkept")]
    public void TheServersRefusalTellsWhatTheGameAndTheServerKept(bool awaited, bool gameRefuses, string outcome)
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            game.ReachStage();
            game.OpenMap();
            // What the map asks of the server at its opening is answered before the server's disk fills.
            game.Wait(3);
            using var full = gameRefuses ? FullDisk.Everything(SaveData.instance.oRMAccess.Database!) : null;
            if (gameRefuses)
            {
                Data.coinNum++;
                SaveData.instance.Save();
                game.WaitUntil(() => UnsavedNotice.Refusing, seconds: 5);
                Close(game);
            }
            int told = UnsavedNotice.Told;
            void Send() => GameApi.Send(URL.InsertUserItems, awaited ? _ => { } : null, null, (Post.ItemCategory, 1));

            using (world.RefuseServerWrites())
            {
                Send();
                game.WaitUntil(() => UnsavedNotice.Told > told, seconds: 5);
                game.Step(2);
                Assert.True(game.Sees(LocalizationCustom.Get(outcome)));
                Close(game);
                Send();
                game.Wait(1);
                Assert.Equal(told + 1, UnsavedNotice.Told);
            }
            Send();
            game.Wait(1);
            using (world.RefuseServerWrites())
            {
                Send();
                game.WaitUntil(() => UnsavedNotice.Told > told + 1, seconds: 5);
            }
        });
    }

    private static void Close(GameRun game)
    {
        game.Wait(1);
        while (game.CanTap("kit.ok"))
        {
            game.Tap("kit.ok");
            game.Wait(0.5f);
        }
    }
}
