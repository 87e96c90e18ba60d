/*
 * Plays the game's video adverts and offers through its own buttons and checks what they pay. Life
 * videos fill a gauge that pays at three, stamina videos pay stamina, interstitials pay nothing,
 * and offer points turn into diamonds. The life tests crash the game and play again in the same
 * world, to show that a reward is neither lost nor paid twice. Lives, gauge and diamonds are set
 * straight in the shared save data before the taps that depend on them.
 */
using static PlumTide.Tests.Shop.Shopper;

namespace PlumTide.Tests.Shop;

public sealed class AdvertTests
{
    [Fact]
    public void ThreeWholeVideosGiveALifeAndThenTheNextHasToWait()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            game.OpenMap();
            // Set low so that the life gained shows as 2.
            Data.chancePoint = 1;
            game.Tap("header.video");
            game.Tap("video.watch");
            game.Wait(2);
            // Closed before the end, so this video must leave the gauge at 0.
            game.Tap("Close");
            game.Wait(1);
            Assert.Equal(0, Data.rewardAdHeartNum);
            for (int video = 0; video < 3; video++)
                game.WatchVideo();
            // The crash comes after the third video but before the reward is confirmed; the next
            // run has to pay it.
            game.Crash();
        });
        world.Play(game =>
        {
            game.OpenMap();
            game.Tap("header.video");
            game.Tap("kit.ok");
            // One life is added, the gauge is emptied and one round is counted for the day.
            Assert.Equal((2, 0, 1), (Data.chancePoint, Data.rewardAdHeartNum, Data.rewardAdDaily));
            game.Tap("header.video");
            game.Tap("video.watch");
            // The next round is on a wait, so tapping starts no video. After 11 minutes away it
            // plays again and counts as the first of a new gauge.
            Assert.False(game.Find<PetShow>().IsPlaying);
            game.Leave(TimeSpan.FromMinutes(11));
            game.WatchVideo();
            Assert.Equal(1, Data.rewardAdHeartNum);
        });
    }

    [Fact]
    public void AFullGaugeThatTheDiskRefusesKeepsItsLifeWaitingAndLetsThePlayerOn()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            game.OpenMap();
            Data.chancePoint = 1;
            game.Tap("header.video");
            for (int video = 0; video < 2; video++)
                game.WatchVideo();
            // The disk is filled only before the third video, so the first two are stored and just
            // the payout meets the failure.
            game.FillDisk();
            game.WatchVideo();
            Foundation.Store.WaitUntilItWaits(game);
            game.Wait(2);
            // The life is held back while it cannot be stored, and the player is told once.
            Assert.Equal((1, 1), (Data.chancePoint, UnsavedNotice.Told));

            game.FreeDisk();
            game.Tap("saving.tryAgain");
            game.Tap("kit.ok");
            // Both conditions together mean the player can go on: no animation is running and no
            // dialog is open.
            game.WaitUntil(() => !RewardAdButton.AnimationFlag && !DialogLayer.AnyShown, 2);
            Assert.Equal(2, Data.chancePoint);
            game.Crash();
        });
        world.Play(game =>
        {
            game.OpenMap();
            // The gauge is stored empty along with the life, so starting again does not pay a
            // second time.
            Assert.Equal((2, 0), (Data.chancePoint, Data.rewardAdHeartNum));
        });
    }

    [Fact]
    public void AStaminaVideoCostsNothingAndIsNoLifeVideo() =>
        GameRun.Play(game =>
        {
            // Diamonds and lives start above zero so that a charge, or a life paid by mistake,
            // would show.
            game.OpenRoom();
            (Data.trainingStaminaTimer, Data.diamondPoint, Data.chancePoint) = (0, 50, 2);

            game.Tap("video.free");
            game.WatchVideo();
            game.Wait(3);
            Assert.Equal(
                (10, 50, 2, 0),
                (SaveData.instance.TrainingStamina, Data.diamondPoint, Data.chancePoint, Data.rewardAdHeartNum)
            );
        });

    [Fact]
    public void AnInterstitialIsShownOnceAndOnlyWhenItIsDue() =>
        GameRun.Play(game =>
        {
            game.ClearStages(9);
            game.WaitForScene("Title");
            var advert = new Interstitial();
            advert.Load();
            game.Step(2);
            // The first three rows each differ from the fourth in one condition: stage, purchase
            // or chance. The fifth repeats the fourth with no new Load between them and must show
            // nothing.
            foreach (
                var (fromStage, purchases, percent, shown) in new[]
                {
                    (11, 0, 100, false),
                    (10, 1, 100, false),
                    (10, 0, 0, false),
                    (10, 0, 100, true),
                    (10, 0, 100, false),
                }
            )
            {
                (DiamondShop.AdDispStage, Data.isPurchase) = (fromStage, purchases);
                // Chances of 0 and 100 leave nothing to luck.
                advert.Offer(percent);
                Assert.Equal(shown, game.Find<PetShow>().IsPlaying);
                // Waits for a playing video to end, or the next row would still see it.
                game.WaitUntil(() => !game.Find<PetShow>().IsPlaying);
            }
        });

    [Fact]
    public void OfferPointsBecomeDiamondsOnlyOnceTheyAreSpent() =>
        GameRun.Play(game =>
        {
            game.OpenMap();
            game.Wait(1);
            Data.diamondPoint = 0;
            Preferences.SetInt(HouseOfferWall.BalanceKey, 100);
            // Asks for 120 with a balance of 100, so nothing may be exchanged.
            game.Find<OfferWallPlacement>().ExchangePointsToDiamond(120);
            game.Step(3);
            Assert.Equal((0, false), (Data.diamondPoint, OfferWallPlacement.Exchange));

            // Called twice in a row: the 100 points may be paid once. With the 2 from the offer
            // below that makes 102, where a double payment would make 202.
            OfferWall.CollectPoints();
            OfferWall.CollectPoints();
            game.Tap("kit.ok");
            game.Tap("header.shop");
            game.Tap("offers.button");
            game.WatchVideo("Offer_3");
            game.Tap("Offer_3");
            game.Tap("Close");
            game.Tap("kit.ok");
            Assert.Equal(
                (102, 102, 0),
                (Data.diamondPoint, Data.offerWallPoints, Preferences.GetInt(HouseOfferWall.BalanceKey))
            );
        });
}
