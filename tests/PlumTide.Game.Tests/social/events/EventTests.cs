/*
 * Plays the weekly, battle, guild and map events against a server inside the test, and checks how
 * the game copes with bad replies, lost connections, restarts and passing weeks. Network.Mutate
 * rewrites a reply by its path before the game reads it, so it has to be set before the screen
 * that asks for it is opened. Tests that need a later week or a second run share a PlayWorld, move
 * its clock with Pass and call Play again. Event ids, scores and rankings are read from the static
 * members of the ranking managers.
 */
using System.Text.Json.Nodes;

namespace PlumTide.Tests.Social;

public sealed class EventTests
{
    /// <summary>
    /// In the first row 6 colours become 5, 1 second becomes 60 and a 2 by 1 board becomes 3 by 3.
    /// In the second, height 0 becomes 9 while width 2 stands beside it, so the two sides are not
    /// judged apart. In the third, width 10 becomes 9 and 2 colours become 5, while 45 seconds and
    /// height 7 are kept.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1, 6, 5, 60, 3, 3)]
    [InlineData(0, 2, 2, 3, 3, 2, 9, 2)]
    [InlineData(7, 10, 45, 2, 5, 45, 7, 9)]
    public void ABoardOutOfRangeFallsBack(
        int height,
        int width,
        int seconds,
        int colors,
        int toColors,
        int toSeconds,
        int toHeight,
        int toWidth
    )
    {
        var sent = new EventInfoDto
        {
            eventState01 = height,
            eventState02 = width,
            eventState03 = seconds,
            eventState04 = colors,
        };
        // Board returns colours, seconds, height and width, whereas the DTO's fields run height,
        // width, seconds, colours; the expected tuple follows Board.
        Assert.Equal((toColors, toSeconds, toHeight, toWidth), sent.Board());
    }

    [Fact]
    public void AnEventThatCannotBePlayedStaysShut() =>
        GameRun.Play(game =>
        {
            game.BecomeSociable();
            // Three replies are spoiled in different ways: a board width of 2 instead of 8,
            // another ranking type, and a body that is not JSON. The other paths pass unchanged,
            // so a failure in one event can be seen not to take the rest down.
            game.Network.Mutate = (path, body) =>
                path switch
                {
                    "/battle/LoadCurrentEvent" => body.Replace("\"eventState02\":8", "\"eventState02\":2"),
                    "/battle_w/loadEventInfo" => body.Replace("\"rankingType02\":0", "\"rankingType02\":1"),
                    "/battle_3/loadEventInfo" => "<html>",
                    _ => body,
                };
            // This asks for the battle window to open with the map. As the battle could not be
            // loaded, the request has to be dropped, not left waiting.
            Header.BattleEventWindowStartOpen = true;
            game.OpenMap();
            Assert.Equal(
                (-1, -1, false),
                (
                    WeeklyEventRankingManager.EventId,
                    BattleEventRankingManager.EventId,
                    Header.BattleEventWindowStartOpen
                )
            );

            game.Tap("header.weekly");
            game.WaitForOpen(game.Find<Header>().levelShortageWindow);
            game.CloseDialogs();

            game.OpenEvent<GuildEventRankingManager>("header.guild_event");
            // The guild event's page still opens, but without a play button that can be pressed.
            Assert.False(game.CanTap("event.play"));
            game.CloseDialogs();

            game.OpenEvent<EventRankingManager>("header.event");
            game.Tap("event.play");
            game.WaitFor("map.brokenStage");
            // The bad board is found when play is pressed, so the game must refuse it there
            // without leaving the endless event mode switched on.
            Assert.False(StageData.EndlessEventFlag);
            game.CloseDialogs();

            (SaveData.instance.data.newUser, SaveData.instance.data.level) = (1, 5);
            // The same button that opened the event a moment ago must now lead to the level
            // notice, because the save was changed to a new user at level 5.
            game.Tap("header.event");
            game.WaitForOpen(game.Find<Header>().levelShortageWindow);
            Assert.False(game.Find<EventRankingManager>().eventWindow.openFlag);
        });

    [Fact]
    public void RankListsAreKeptTenMinutesAndSurviveBadReplies() =>
        GameRun.Play(game =>
        {
            game.BecomeSociable();
            game.OpenMap();
            var battle = game.OpenEvent<BattleEventRankingManager>("header.battle");
            // Both variables are captured by the handler below, so the test can count requests and
            // swap the reply without installing a new handler.
            int asked = 0;
            string reply = """{"eventRankList":7}""";
            game.Network.Mutate = (path, body) =>
            {
                if (path != "/battle_3/loadEventUserRank")
                    return body;
                asked++;
                return reply;
            };
            game.Tap("event.ranking");
            game.Wait(0.5f);
            // A number where a list belongs must leave the window shut, and touchFlag must be
            // cleared too, or the ranking button could not be tried again.
            Assert.False(battle.rankingWindow.openFlag || battle.touchFlag);

            reply =
                """{"eventRankList":[{"userName":"[FF0000]Ann","userValue":9},null,{"userValue":0},{"userValue":2}]}""";
            Assert.Equal(0, game.ReadRank(battle));
            var rows = Scenes.FindAll<RankingIndex>().FindAll(row => row.IsRunning);
            // The null entry and the one with value 0 get no row, but they still take up their
            // places, so the entry with value 2 is 4th and not 2nd.
            Assert.Equal(["1st", "4th"], rows.Select(row => row.rank.Text));
            // The player's name must be printed letter for letter, so the bracketed colour code in
            // it is not taken as markup.
            Assert.Equal("[FF0000]Ann", rows[0].playerName.PrintedLines.Single());

            // Two requests have been made so far, the bad reply and the good one. After 590
            // seconds the kept list still serves; another 20 make 610, past the 600 allowed, and a
            // third request goes out.
            foreach (var (seconds, requests) in new[] { (590, 2), (20, 3) })
            {
                game.Back();
                game.World.Pass(TimeSpan.FromSeconds(seconds));
                game.ReadRank(battle);
                Assert.Equal(requests, asked);
            }
        });

    [Fact]
    public void AWeeklyScoreThatDidNotArriveIsPostedAfterARestartEvenIfARaceCameBetween()
    {
        using var world = new PlayWorld();
        int score = 0;
        world.Play(game =>
        {
            game.BecomeSociable();
            game.OpenMap();
            Preferences.SetInt("WeeklyFirstKey", 1);
            game.OpenEvent<WeeklyEventRankingManager>("header.weekly");
            game.StartEventPlay();
            // The connection is cut after the play has begun, so the stage can be finished but its
            // score cannot be posted.
            game.Network.Down = true;
            game.PlayToVerdict(mostMoves: 3);
            game.Stage.timeGauge.restTime = 0;
            game.WaitForResult();
            score = SaveData.instance.data.weeklyEventScore;

            game.Network.Down = false;
            // Putting a 9 before the race's id, so that 3 would become 93, keeps it from matching
            // the weekly event's id while the unsent score is waiting.
            game.Network.Mutate = (path, body) =>
                path == "/battle_r/loadEventInfo" ? body.Replace("\"eventId\":", "\"eventId\":9") : body;
            CageManager.DressUpScene = true;
            SceneManager2.instance.Load(SceneName.Cage);
            // The run may not end before the race has loaded, since its arrival is what could
            // disturb the waiting score.
            game.WaitUntil(() => RaceRankingManager.EventId > 0);
        });
        world.Play(game =>
        {
            game.OpenMap();
            game.OpenMap();
            // Without this check the test would also pass if both scores were zero.
            Assert.True(score > 0);
            Assert.Equal(score, WeeklyEventRankingManager.CurrentScore);
        });
    }

    [Fact]
    public void ANewMapStartsAfreshAndOneWithUnknownPrizesAsksForAnUpdate()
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
            int coins = SaveData.instance.data.coinNum;
            game.Tap("Stage 1");
            game.StartStage();
            game.Stage.ClearForcing();
            game.WaitForResult();
            // Winning the stage pays the coins collected in it and 200 more on top.
            Assert.Equal(coins + game.Stage.coinNum + 200, SaveData.instance.data.coinNum);
        });

        world.Pass(TimeSpan.FromDays(7));
        world.Play(game =>
        {
            game.OpenMap();
            // One week later the star won on stage 1 is still counted. Six weeks after that the
            // design number is another one and the count must be back at 0.
            Assert.Equal(
                (7, 1),
                (EventRankingManager.EventDesignNo, WorldManager.GetStageStarsCount(WorldManager.Mode.Event1))
            );
        });

        world.Pass(TimeSpan.FromDays(42));
        world.Play(game =>
        {
            // The prize id is swapped for one the game does not know, which should bring up the
            // update button in place of play, and the market address is swapped for a local file.
            game.Network.Mutate = (_, body) =>
                body.Replace("\"presentId\":40", "\"presentId\":999")
                    .Replace("\"marketURL\":\"\"", "\"marketURL\":\"file:///etc/passwd\"");
            game.OpenMap();
            Assert.Equal(
                (1, 0),
                (EventRankingManager.EventDesignNo, WorldManager.GetStageStarsCount(WorldManager.Mode.Event1))
            );
            game.OpenEvent<EventRankingManager>("header.event");
            game.Tap("468");
            // A file address must not be handed to the device. The same button opens the web
            // address set next, so the refusal comes from the address and not from a dead button.
            Assert.Empty(game.Device.Opened);
            EventRankingManager.MarketURL = "https://store.example/plum-tide";
            game.Tap("468");
            Assert.Single(game.Device.Opened);
            game.Back();
            game.Wait(0.5f);
            // Leaving the page and coming back to the map must not make the event playable after
            // all.
            Assert.False(game.CanTap("event.play"));
        });
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(600_000, false)]
    public void ABattleCountsDownAndIsWonByReachingTheRivalsScore(int rivalScore, bool wins) =>
        GameRun.Play(game =>
        {
            game.BecomeSociable();
            game.Network.Mutate = (path, body) =>
            {
                if (path != "/battle_3/loadEventInfo")
                    return body;
                var info = JsonNode.Parse(body)!;
                (info["rivalScore"], info["rivalCatId"]) = (rivalScore, 999);
                return info.ToJsonString();
            };
            game.OpenMap();
            game.OpenEvent<BattleEventRankingManager>("header.battle");
            game.Tap("event.play");
            game.StartStage();
            var stage = game.Stage;
            // While the opening count is shown, the board takes no swaps and the clock stands
            // still.
            Assert.True(game.Board.swapEndFlag && stage.timeGauge.stop);

            game.WaitUntil(() => !stage.countObject.ActiveSelf);
            game.Wait(10);
            // Ten seconds of play leave about 50, which fits a clock of 60 that starts when the
            // count disappears and not before.
            Assert.InRange(stage.timeGauge.restTime, 49, 51);
            game.PlayToVerdict(mostMoves: 3);
            game.Wait(3);
            // The bar stops an eighth short of either end, at 0.875 or 0.125, however far apart
            // the scores are; the wait before this lets it finish moving.
            Assert.Equal(wins ? 0.875f : 0.125f, stage.dispRate, 0.001f);

            stage.timeGauge.restTime = 0;
            game.WaitForResult();
            Assert.Equal((wins, rivalScore), (stage.battleWin, stage.enemyDispScore));
            // A won battle gives the player a rank above 0, while a lost one must not enter the
            // list.
            Assert.Equal(wins, game.ReadRank(game.ReturnToEvent<BattleEventRankingManager>()) > 0);
            game.CloseDialogs();
            game.Tap("Stage 13");
            // An ordinary stage picked after the battle must not be treated as an event stage.
            Assert.False(StageModeManager.CheckEvent());
        });

    [Fact]
    public void TicketsAreWonForDiamondsAndExchangedForPets()
    {
        using var world = new PlayWorld { GreetsWithPrizes = true };
        world.Play(game =>
        {
            game.BecomeSociable();
            game.OpenRoom();
            game.OpenMap();
            Preferences.SetInt("WeeklyFirstKey", 1);
            var data = SaveData.instance.data;
            (data.diamondPoint, data.collectionTicket) = (15, 29);
            // The save now holds 15 diamonds, the price of one spin, and 29 tickets, one short of
            // the 30 a pet costs. The first exchange must therefore be refused.
            game.OpenEvent<WeeklyEventRankingManager>("header.weekly");
            game.Tap("event.exchange");
            game.Tap("BirdItem_28");
            game.Tap("kit.ok");
            Assert.False(SaveData.instance.CheckHaveCat(28));

            var wheel = game.Find<RouletteManager>();
            var boards = RouletteManager.roulette_list;
            // Board 10 is taken out of the list, so the wheel has nothing to show. The spin must
            // end in a message, with the diamonds kept and the button usable again.
            RouletteManager.roulette_list = boards.FindAll(row => row.r_id != 10);
            game.Tap("Ticket Spin");
            game.WaitFor("696");
            game.Tap("kit.ok");
            game.Wait(0.5f);
            Assert.Equal(
                (false, false, 15),
                (DialogLayer.AnyShown && !game.CanTap("Ticket Spin"), wheel.IsShown, data.diamondPoint)
            );
            RouletteManager.roulette_list = boards;

            game.Tap("Ticket Spin");
            game.Spin(wheel);
            game.CloseWheel(wheel);
            // What the wheel gives is not fixed here, so the tickets are read after it closes and
            // the exchange is checked as a drop of 30 from there.
            int tickets = data.collectionTicket;
            game.Tap("BirdItem_28");
            game.Tap("kit.ok");
            Assert.Equal((0, tickets - 30), (data.diamondPoint, data.collectionTicket));

            game.Tap("Ticket Spin");
            game.Wait(1);
            // With no diamonds left the wheel must stay hidden and the balance must not fall below
            // 0.
            Assert.Equal((false, 0), (wheel.IsShown, data.diamondPoint));

            // Closing the game before the wheel has stopped costs nothing.
            data.diamondPoint = 15;
            game.Back();
            game.Tap("Ticket Spin");
            game.WaitUntil(() => wheel.rouletteOkFlag);
        });
        world.Play(game =>
        {
            game.OpenMap();
            // The pet was saved when it was exchanged, while the interrupted spin left the 15
            // diamonds in the save untouched.
            Assert.Equal((true, 15), (SaveData.instance.CheckHaveCat(28), SaveData.instance.data.diamondPoint));
        });
    }
}
