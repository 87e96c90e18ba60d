/*
 * Plays whole game runs against the window that opens before a stage and checks how lives,
 * boosters and diamonds are shown, reserved, spent and given back. Each game body runs as a
 * callback of GameRun.Play, or of PlayWorld.Play where a second run must find the save of the
 * first. Many tests go through OpenStage, then write the purse straight into the save data, tap as
 * a player would, and read the same data, the labels or the board. The purse is mostly set once
 * the window is up, just before the taps that depend on it.
 */
namespace PlumTide.Tests.Stage;

public sealed class ReadyWindowTests
{
    /// <summary>
    /// Looked up on each use and not kept in a field, so a test with two runs reads the save of the
    /// run that is going on.
    /// </summary>
    private static SaveData.Data Data => SaveData.instance.data;

    /// <summary>
    /// Asked of the shop, so tests can fill the purse with exactly one bomb's price whatever that
    /// price is.
    /// </summary>
    private static int BombPrice => BuyDiamondButton.GetPrice(BuyDiamondButton.ItemType.BombOne);

    // The stage window, the tag over the board and the pause menu write a stage's number one way, in the player's
    // language, and the bar's full lives are no English word in Chinese.
    [Theory]
    [InlineData("English", "Stage 3", "FULL")]
    [InlineData("Japanese", "ステージ3", "FULL")]
    [InlineData("Chinese", "第3关", "已满")]
    [InlineData("Taiwan", "第3關", "已滿")]
    public void AStagesNumberReadsOneWayInThePlayersLanguage(string language, string title, string full) =>
        GameRun.Play(game =>
        {
            // Both kinds of text are switched before the map opens, so the labels read below are
            // written in the language under test.
            foreach (
                var type in (LocalizationCustom.LocalizeType[])
                    [LocalizationCustom.LocalizeType.Normal, LocalizationCustom.LocalizeType.Button]
            )
                LocalizationCustom.SetLanguage(language, type);
            game.ClearStages(2);
            OpenStage(game, 3);
            game.WaitUntil(() => StageSelectManager.ReadyActive);
            Assert.Equal(1, Reading(title));
            Assert.Equal(full, game.Find("Life Timer").Require<Label>().Text);
            game.StartStage();
            Assert.Equal(title, game.Stage.stageNoLabel.Text);
            game.Tap("Pause");
            // The tag over the board stays visible behind the pause menu, so the title must now be
            // read twice.
            game.WaitUntil(() => Reading(title) == 2);
        });

    // Presents may bring any number of boosters, tools, lives and diamonds: the count on each tag and purse of a stage
    // reads in millions from a million up, as the header does, and stays whole.
    [Fact]
    public void AHugeCountReadsInMillionsAndStaysWholeOnItsTag() =>
        GameRun.Play(game =>
        {
            OpenStage(game, 16);
            (Data.bombPoint, Data.crossPoint, Data.rainbowPoint, Data.shuffleNum) = (
                int.MaxValue,
                999_999,
                4_000_000,
                1_250_000
            );
            // The counts were written past the window, so the game has to run on before the tags
            // can show them.
            game.Step(2);
            // 2,147,483,647 is cut after one decimal and not rounded, which would give 2147.5M.
            AssertWhole(game.Find("Booster Bomb"), "x2147.4M");
            // One below a million is still written in full.
            AssertWhole(game.Find("Booster CrossRelease"), "x999999");
            game.Tap("map.play");
            game.WaitForStage();
            game.Step(2);
            AssertWhole(game.Find("Rainbow"), "x4M");
            // 1,250,000 gives 1.2M, and this tag carries no x before the count.
            AssertWhole(game.Find("Shuffle"), "1.2M");

            (Data.chancePoint, Data.diamondPoint) = (1_000_003, int.MaxValue);
            game.Tap("Pause");
            game.Wait(0.5f);
            AssertWhole(Scenes.World, "x1M");
            AssertWhole(Scenes.World, "2147.4M");
        });

    /// <summary>
    /// Takes the visible nodes under the given object and demands exactly one label with this very
    /// text, so a hidden copy does not count and a second visible one fails the test. Nodes without
    /// a label give null and match nothing.
    /// </summary>
    private static void AssertWhole(SceneObject tagged, string count)
    {
        var label = Assert.Single(
            tagged.Tree().Where(node => node.ActiveInHierarchy).Select(node => node.Get<Label>()),
            label => label?.Text == count
        )!;
        Assert.True(label.Fits, $"{count} is cut short.");
    }

    /// <summary>
    /// Counts over the whole world, and only active nodes, so a closed window that keeps its text
    /// is left out.
    /// </summary>
    private static int Reading(string text) =>
        Scenes.World.Tree().Count(node => node.ActiveInHierarchy && node.Get<Label>()?.Text == text);

    /// <summary>
    /// A tick on a booster that is out of stock only holds back its price. The diamonds leave the
    /// purse when play is tapped.
    /// </summary>
    [Fact]
    public void ABoosterIsSetAsideWhenTickedAndBoughtAtPlay() =>
        GameRun.Play(game =>
        {
            // The purse pays for one bomb and no more, so once the bomb is ticked nothing is left
            // to reserve for another booster.
            var select = OpenStage(game, 16);
            (Data.bombPoint, Data.crossPoint, Data.rainbowPoint, Data.diamondPoint) = (0, 0, 1, BombPrice);
            game.Tap("Booster SameColorRelease");
            game.Tap("Booster Bomb");
            game.Tap("Booster CrossRelease");
            game.Tap("buy.no");
            Assert.Equal([BlockManager.Type.Bomb], BlockManager.startCreateBlocks);
            // The price is reserved while the purse itself is still untouched.
            Assert.Equal((BombPrice, BombPrice), (select.ReservedDiamonds, Data.diamondPoint));

            // A second tap takes the tick away and frees the reserved diamonds; the third sets
            // them aside again.
            game.Tap("Booster Bomb");
            Assert.Equal(0, select.ReservedDiamonds);
            game.Tap("Booster Bomb");
            game.Tap("map.play");
            // Read straight after the tap: the price is paid and the bomb is in stock, but the
            // stage has not used it yet.
            Assert.Equal((0, 1, 0), (Data.diamondPoint, Data.bombPoint, select.ReservedDiamonds));
            // The button is dead once play has begun, so a second tap cannot pay or start again.
            Assert.False(game.CanTap("map.play"));
        });

    [Fact]
    public void TheLifeAndTheBoosterSpentAtTheStartStaySpentAfterACrashInThePlay()
    {
        // Holds the save that both runs share, so the second starts from what the first left on
        // disk.
        using var world = new PlayWorld();
        world.Play(game =>
        {
            OpenStage(game, 16);
            (Data.chancePoint, Data.bombPoint) = (3, 1);
            // Puts the 3 lives and 1 bomb on disk first, so the 2 and 0 found after the crash can
            // only come from a save made at the start of the play.
            SaveData.instance.Save();
            game.Tap("Booster Bomb");
            game.Tap("map.play");
            game.WaitForStage();
            Assert.Equal((2, 0), (Data.chancePoint, Data.bombPoint));
            game.Crash();
        });
        world.Play(game =>
        {
            game.WaitForScene(SceneName.Title);
            Assert.Equal((2, 0), (Data.chancePoint, Data.bombPoint));
        });
    }

    [Fact]
    public void TheSlowBoosterStaysLockedOnTheIslandsAndIsSoldOnAnEventMap() =>
        GameRun.Play(game =>
        {
            // Stage 40 lies far beyond the stage where the other boosters open, yet this one is
            // still locked.
            OpenStage(game, 40);
            game.Tap("Booster Slow");
            Assert.Empty(BlockManager.startCreateBlocks);
            Assert.True(game.Sees(LocalizationCustom.Get("map.boosterLocked")));
            game.Tap("Close");

            game.Find<StageSelectManager>().SetEventMap();
            // The event map comes in by a scene change, and a tap made before its end could miss
            // the new map's Stage 1.
            game.WaitUntil(() => !SceneManager2.instance.IsChanging);
            game.Tap("Stage 1");
            int price = BuyDiamondButton.GetPrice(BuyDiamondButton.ItemType.SlowOne);
            (Data.slowPoint, Data.diamondPoint) = (0, price);
            game.Tap("Booster Slow");
            game.Tap("map.play");
            game.WaitForStage();
            // The exact price is gone and so is the booster it bought, which now lies on the
            // board.
            Assert.Equal((0, 0), (Data.diamondPoint, Data.slowPoint));
            Assert.Contains(game.Board.CellsByRow, cell => cell.type == BlockManager.Type.Slow);
        });

    /// <summary>
    /// Stage 6 is the last with the locked line and stage 7 the first with the invitation, so the
    /// cases stand on both sides of the limit.
    /// </summary>
    [Theory]
    [InlineData(1, "map.boosterLocked")]
    [InlineData(6, "map.boosterLocked")]
    [InlineData(7, "414")]
    public void TheHelpLineInvitesATapOnlyOnceABoosterIsOpen(int stage, string help) =>
        GameRun.Play(game =>
        {
            OpenStage(game, stage);
            Assert.Equal(LocalizationCustom.Get(help), HelpLine(game.Find("Ready Window")));
        });

    /// <summary>
    /// Five cleared stages leave the player at stage 6, where boosters are still locked.
    /// </summary>
    [Theory]
    [InlineData(5, "map.boosterLocked")]
    [InlineData(Plays.StageNo - 1, "414")]
    public void AfterAGameOverTheHelpLineAndALockedBoosterSayWhetherOneCanBeTaken(int cleared, string help) =>
        GameRun.Play(game =>
        {
            game.WaitForSettledTitle();
            game.ClearStages(cleared, _ => 1);
            GameRun.KeepVisitorsAway();
            game.Begin(Plays.Hopeless);
            game.PlayToVerdict();
            game.WaitForResult();
            // The search for the help line starts two levels above the booster, which takes in the
            // text around it.
            var result = game.Find("Booster Bomb").Parent!.Parent!;
            Assert.Equal(LocalizationCustom.Get(help), HelpLine(result));

            if (help != "map.boosterLocked")
                return;
            // A tap on a locked booster must neither change the line nor set anything aside.
            game.Tap("Booster Bomb");
            Assert.Equal(LocalizationCustom.Get(help), HelpLine(result));
            Assert.Empty(BlockManager.startCreateBlocks);
        });

    /// <summary>The line under the boosters, which speaks of them.</summary>
    private static string HelpLine(SceneObject window) =>
        window
            .GetAllInChildren<Label>()
            .Select(label => label.Text)
            .Single(text =>
                text == LocalizationCustom.Get("414")
                || text == LocalizationCustom.Get("map.boosterLocked")
                || text == LocalizationCustom.Get("stage.soClose")
            );

    [Fact]
    public void ABoosterBoughtOnAFullDiskIsUndoneAndThePlayWaitsUntilThereIsRoom() =>
        GameRun.Play(game =>
        {
            OpenStage(game, 16);
            (Data.chancePoint, Data.bombPoint, Data.diamondPoint) = (3, 0, BombPrice);
            // Saved while there is still room, so the disk holds the state that the failed
            // purchase has to return to.
            SaveData.instance.Save();
            game.Tap("Booster Bomb");
            // Filled only after the tick, so it is the save at play that fails.
            game.FillDisk();
            game.Tap("map.play");
            Foundation.Store.WaitUntilToldUnsaved(game);
            game.Tap("kit.ok");
            game.Wait(3);
            // Life, stock and diamonds are all back, as if play had not been tapped.
            Assert.Equal((3, 0, BombPrice), (Data.chancePoint, Data.bombPoint, Data.diamondPoint));
            Assert.True(game.CanTap("map.play"));

            game.FreeDisk();
            game.Tap("map.play");
            game.WaitForStage();
            Assert.Equal((2, 0, 0), (Data.chancePoint, Data.bombPoint, Data.diamondPoint));
            // The booster was not tapped again, so its tick must have outlived the failed try.
            Assert.Contains(game.Board.CellsByRow, cell => cell.type == BlockManager.Type.Bomb);
        });

    [Fact]
    public void DiamondsSpentAfterTheTickStopThePlay() =>
        GameRun.Play(game =>
        {
            OpenStage(game, 8);
            (Data.bombPoint, Data.diamondPoint) = (0, BombPrice);
            game.Tap("Booster Bomb");
            // Leaves the purse below the reserved price, so play has to check the diamonds again
            // and not rely on the tick.
            Data.diamondPoint = 1;
            game.Tap("map.play");
            game.Wait(3);
            // The shop is offered in place of the play, and nothing has been bought or taken.
            Assert.True(game.CanTap("buy.toShop"));
            Assert.Equal((1, 0), (Data.diamondPoint, Data.bombPoint));
        });

    [Fact]
    public void WithoutALifeOnlyFreePlayStarts() =>
        GameRun.Play(game =>
        {
            OpenStage(game, 3);
            Data.chancePoint = 0;
            game.Tap("map.play");
            game.Wait(3);
            Assert.False(game.CanTap("map.play"));
            // Something now covers the play button and has to be closed before it can be tapped
            // again.
            game.Tap("Close");

            // With time left on the free timer, the same tap starts a play although there are
            // still no lives.
            Data.stageFreeTimer = 600;
            game.Tap("map.play");
            Assert.True(SaveData.StageFreePlay);
            game.WaitUntil(() => Audio.Heard.Contains("HeatSound"));
        });

    [Fact]
    public void BoughtLivesLandOneByOne() =>
        GameRun.Play(game =>
        {
            game.OpenMap();
            (Data.chancePoint, Data.diamondPoint) = (0, 50);
            game.Tap("Lives");
            game.Tap("Buy");
            // Waits for 5, 4, 3, 2, 1 and 0 in turn, so lives that landed together would skip a
            // number and the wait for it would fail.
            for (int flying = 5; flying >= 0; flying--)
                game.WaitUntil(() => Heart.HeartAnimeNum == flying);
            Assert.Equal(5, Data.chancePoint);
        });

    [Fact]
    public void TheLockOpensOnlyByAWayThatIsEarned() =>
        GameRun.Play(game =>
        {
            // Two stars on each of the 34 stages before make 68, too few for the way by stars.
            OpenStage(game, 35, stars: 2);
            // One diamond short of the price.
            Data.diamondPoint = DiamondShop.StageUnlockDiamondNum - 1;
            Assert.False(game.Sees("map.play"));
            game.Tap("map.unlock");
            foreach (
                var (way, answer) in ((string, string)[])
                    [("Stars", "kit.ok"), ("Strokes", "kit.ok"), ("Time", "kit.ok"), ("Diamonds", "buy.no")]
            )
            {
                game.Tap($"Unlock By {way}");
                game.Wait(0.5f);
                game.Tap(answer);
                // Every refusal must leave the lock where it was.
                Assert.Equal(35, Data.playLockStage);
            }

            // After 25 hours away the way by time, refused a moment ago, is open.
            game.Leave(TimeSpan.FromHours(25));
            game.Tap("Unlock By Time");
            game.Tap("kit.ok");
            game.WaitUntil(() => game.CanTap("map.play"));
            // Opening the lock at 35 moves it on to stage 60.
            Assert.Equal(60, Data.playLockStage);
        });

    [Fact]
    public void ADamagedPostedStageIsRefused() =>
        GameRun.Play(game =>
        {
            game.OpenMap();
            // The x is no number, so the stage cannot be read.
            game.Find<StageSelectManager>().OpenReadyWindow(null, new UserStage { data = "5,x" });
            game.Tap("kit.ok");
            // The flag for a player's own stage must not stay set, or the next play would count as
            // one.
            Assert.False(StageModeManager.CreateFlag || StageSelectManager.ReadyActive);
        });

    [Fact]
    public void AMapStageIsPlayedWhateverWasLookedAtBefore() =>
        GameRun.Play(game =>
        {
            game.ClearStages(2);
            game.OpenMap();
            // Leaves guild and endless event modes behind, which choosing a map stage has to
            // clear.
            StageModeManager.GuildFlag = true;
            game.Find<StageSelectManager>().PlayEndlessEvent();
            game.Tap("Close");
            game.Tap("Stage 3");
            game.StartStage();
            Assert.Equal(
                (false, false, 3),
                (StageModeManager.CheckEvent(), StageData.NotUpdateFlag, StageData.stageNumber)
            );
        });

    [Fact]
    public void TheOfferForNoLivesComesOnceInARun() =>
        GameRun.Play(game =>
        {
            game.OpenMap();
            Data.chancePoint = 0;
            MainManager.instance.adList = new() { adList = [new(22, 0, 100, 0, 0, 0, 0, 0, 0, null, null)] };
            game.OpenMap();
            game.Tap("map.buyLives");
            game.WaitFor("Buy");
            game.OpenMap();
            // Gives the offer time to appear, so its absence means something.
            game.Wait(1);
            Assert.False(game.Sees("map.buyLives"));
        });

    /// <summary>
    /// The target climbs with the unlocks already used: from 30 to 32 it grows by 100,000.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(8, 100000)]
    [InlineData(30, 1200000)]
    [InlineData(32, 1300000)]
    public void EachStrokeUnlockAsksForMore(int used, int strokes) =>
        Assert.Equal(strokes, StageSelectManager.StrokeTarget(used));

    /// <summary>
    /// Clears the stages below the wanted one before the map opens, so that its button can be
    /// tapped, and hands back the manager for tests that look at reservations.
    /// </summary>
    private static StageSelectManager OpenStage(GameRun game, int stage, int stars = 3)
    {
        game.ClearStages(stage - 1, _ => stars);
        game.OpenMap();
        game.Tap($"Stage {stage}");
        return game.Find<StageSelectManager>();
    }
}
