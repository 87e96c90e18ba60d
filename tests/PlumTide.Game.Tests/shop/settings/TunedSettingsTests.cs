/*
 * Feeds settings replies to the game and checks which values they change, how long those last and
 * what a bad row does. Most tests go through Receive, which replaces the server's answer and asks
 * for the settings again; one uses the server's own rows and one sets the packed strings directly.
 * The settings are static members of DiamondShop and its neighbours.
 */
using static PlumTide.Shop.DiamondShop;

namespace PlumTide.Tests.Shop;

public class TunedSettingsTests
{
    [Fact]
    public void TheServersOwnRowsAllApply()
    {
        using var world = new PlayWorld();
        var rows = world.Server.Backend.Get<Server.Settings>().Rows;
        // Switches on all rows before the game starts, so that those normally off are read as
        // well.
        for (int i = 0; i < rows.Count; i++)
            rows[i] = rows[i] with { On = true };
        world.Play(game =>
        {
            game.WaitUntil(() => SettingsAnswered);
            Assert.DoesNotContain(game.LogLines, line => line.Contains("is skipped"));
            Assert.True(RaceButtonActive && !BannerDisp && VideoRewardBonusInterest > 100);
        });
    }

    [Fact]
    public void ABadRowIsSkippedAloneAndDivisorsStayAboveZero() =>
        GameRun.Play(game =>
        {
            // Broken rows, a null among them, surround the good ones. The last row still sets
            // DressUpUnlockLevel to 4, so reading does not stop at the first bad one.
            Receive(
                game,
                """{"id":129,"volume":1,"price":"soon"},null,{"id":127,"price":"600,"},{"id":123,"priceJp":0},{"id":118,"volume":3,"descriptionJp":"0"},{"id":155,"price":"0"},{"id":137,"volume":4}"""
            );
            Assert.Equal(
                (10800, 180, 3, 3, 4),
                (
                    RouletTimer3,
                    SaveData.StaminaTime,
                    GetRewardAdHeartMaxNum(HeartType.Life),
                    ReviewOpenEverytimes,
                    DressUpUnlockLevel
                )
            );
            Assert.Equal(RewardAdType.AnyTime, GetRewardAdType(HeartType.Life));
        });

    [Fact]
    public void PricesOutlastTheRunButSwitchesLastOnlyUntilTheNextReply()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            Receive(game, """{"id":109},{"id":112,"volume":74},{"id":142,"priceJp":75}""");
            Assert.Equal((true, true, false), (EventButtonActive, VisitButtonActive, RaceButtonActive));
            // This reply leaves out row 109, and that alone turns the event button off again.
            Receive(game, """{"id":144,"volume":300,"priceJp":1},{"id":129,"priceJp":7,"price":"5"}""");
            Assert.False(EventButtonActive);
        });
        // With the network down the second run gets no reply, so the price, the currency and the 7
        // must come from storage.
        world.Network.Down = true;
        world.Play(_ =>
        {
            var hammer = BuyDiamondButton.itemList[(int)BuyDiamondButton.ItemType.HammerOne];
            Assert.Equal((300, BuyDiamondButton.CurrencyType.Coin), (hammer.itemPrice, hammer.currency));
            Assert.Equal(7, Preferences.GetInt(" RouletTime2rKey"));
        });
    }

    [Fact]
    public void DailyVideosAreOfferedOnlyInNeedAndRunOut() =>
        GameRun.Play(game =>
        {
            Receive(game, """{"id":118,"volume":1},{"id":127,"price":"600"}""");
            // Not offered yet: the player has lives enough until chancePoint is lowered.
            Assert.False(GetRewardAdActive(HeartType.Life));
            SaveData.instance.data.chancePoint = 1;
            SetRewardAdActive(HeartType.Life, false);
            // The first call starts the wait of 600 but leaves the offer; the second uses it up.
            // The daily reset brings it back and clears the wait.
            Assert.Equal((true, 600f), (GetRewardAdActive(HeartType.Life), RewardAdButton.VideoPlayTimer));
            SetRewardAdActive(HeartType.Life, false);
            Assert.False(GetRewardAdActive(HeartType.Life));
            InitRewardAdDailyAll();
            Assert.Equal((true, 0f), (GetRewardAdActive(HeartType.Life), RewardAdButton.VideoPlayTimer));
        });

    [Fact]
    public void PackedListsSkipWhatTheyCannotRead() =>
        GameRun.PlayBare(_ =>
        {
            (MixTime, LoginBonusItemString, FeelingExpAndCoinString) = ("8_x&y_z&_5&4_50", "0_50_ _ &1_9__b", "5");
            // Entries are split at & and their parts at _. 8_x keeps its hour with 0 percent, y_z
            // and _5 have no readable hour and are dropped, so index 1 is 4_50.
            GetMixTime(1, out int hours, out int percent);
            SetLoginBonusList();
            Assert.Equal([new(8, 0), new(hours, percent)], magniTimeList);
            Assert.Equal((4, 50), (hours, percent));
            // The blanks of the first entry count as text and are kept; the second entry has an
            // empty part and is dropped.
            Assert.Equal([new(true, 50, " ", " ")], LoginBonusItemList);
            Assert.Equal(new(5, 0), FeelingExpAndCoin);
        });

    /// <summary>
    /// The title must be reached before the answer is replaced and asked for; the steps then give
    /// it time to arrive. The replacement stays in place for later requests until the next call.
    /// </summary>
    private static void Receive(GameRun game, string rows)
    {
        game.WaitForScene("Title");
        game.Network.Mutate = (_, _) => $$"""{"othersList":[{{rows}}]}""";
        LoadProductInfo();
        game.Step(3);
    }
}
