/*
 * Plays one captain through the events in three launches on the same profile. The first plays the
 * stage, weekly, battle, guild and race events and then looks at broken boards; seven days are
 * passed, and the second takes the presents, exchanges tickets and plays the festival's map. The
 * third sees the call to update while the server offers unknown pets. Plays that should be ranked
 * end in ShowRank, which fails the journey when no rank was earned. Changes made to the server's
 * table or to network replies are undone in finally blocks, since later steps use the same ones.
 */
using PlumTide.Server;

namespace PlumTide.Dev;

// A week of events, and the Monday after it: its presents, the ticket exchange and a festival's map.
public sealed partial class SocialJourney
{
    private static void Events(PlayWorld world)
    {
        var captain = world.Profile("captain");
        captain.Play(game =>
        {
            game.BecomeSociable("Coral");
            game.PlacePets(2);
            SaveData.instance.data.chancePoint = 10;
            game.OpenMap();
            Linger(game, "event-buttons");
            PlayStageEvent(game);
            PlayWeeklyEvent(game);
            PlayBattle(game);
            PlayGuildEvent(game);
            PlayRaceCup(game);
            SeeBrokenBoards(game);
        });

        // Time moves between launches, so the captain comes back to finished events. Without the
        // plays before it there would be no results to reward.
        world.Pass(TimeSpan.FromDays(7));
        // On for this launch only; it is switched off again before the last one.
        world.GreetsWithPrizes = true;
        captain.Play(game =>
        {
            game.OpenRoom();
            game.OpenMap();
            TakeEventPresents(game);
            ExchangeTickets(game);
            PlayEventMap(game);
        });
        world.GreetsWithPrizes = false;
        OfferAnUnknownPrize(world, () => captain.Play(SeeTheCallToUpdate));
    }

    /// <summary>The server also offers a pet that this build does not know, as it does to a player who has not updated.</summary>
    private static void OfferAnUnknownPrize(PlayWorld world, Action play)
    {
        // One prize is added for each distinct list, however many rows that list has. ToList
        // finishes the query before AddRange, because the query reads the very table that is being
        // extended.
        var prizes = world.Server.Backend.Table<EventPrize>("event-prizes.csv");
        var unknown = prizes
            .Select(prize => prize.List)
            .Distinct()
            .Select(list => new EventPrize(list, 1, 1, (int)BuyDiamondWindow.Category.Cat, 9999, 1, "", ""))
            .ToList();
        prizes.AddRange(unknown);
        try
        {
            // The whole launch runs inside the try, so the captain meets the added rows and they
            // are taken out again even if the play throws.
            play();
        }
        finally
        {
            prizes.RemoveAll(unknown.Contains);
        }
    }

    /// <summary>A board two cells wide from the server keeps every endless event shut, and a new player is told the level it opens at.</summary>
    private static void SeeBrokenBoards(GameRun game)
    {
        // Rewrites the number wherever this key occurs in a reply, so "eventState02":9 becomes
        // "eventState02":2, and leaves the rest of the body alone.
        game.Network.Mutate = (_, body) =>
            System.Text.RegularExpressions.Regex.Replace(body, "\"eventState02\":\\d+", "\"eventState02\":2");
        try
        {
            // The map is opened after the rewriting starts, so what it loads from here on already
            // carries the narrow board.
            game.OpenMap();
            SeeBrokenBoard<EventRankingManager>(game, "header.event", "event");
            SeeBrokenBoard<WeeklyEventRankingManager>(game, "header.weekly", "weekly");
            SeeBrokenBoard<BattleEventRankingManager>(game, "header.battle", "battle");
            SeeBrokenBoard<GuildEventRankingManager>(game, "header.guild_event", "guild-event");
        }
        finally
        {
            // Later replies must pass unchanged, also when one of the boards above has failed.
            game.Network.Mutate = null;
        }

        var data = SaveData.instance.data;
        // Both values are put back at the end; they are changed only to bring up the level
        // shortage window for a new user at level 5.
        var (newUser, level) = (data.newUser, data.level);
        (data.newUser, data.level) = (1, 5);
        game.Tap("header.event");
        game.WaitForOpen(game.Find<Header>().levelShortageWindow);
        Linger(game, "event-level-shortage");
        game.CloseDialogs();
        (data.newUser, data.level) = (newUser, level);
    }

    private static void SeeBrokenBoard<T>(GameRun game, string button, string shot)
        where T : EventManager<T>, IEventKind
    {
        // T chooses the event's manager, and the button must be the one that opens that same
        // event. Play is tapped as usual, but the map.brokenStage message is awaited instead of a
        // stage.
        game.OpenEvent<T>(button);
        game.Tap("event.play");
        game.WaitFor("map.brokenStage");
        Linger(game, $"{shot}-broken-board");
        game.CloseDialogs();
    }

    private static void SeeTheCallToUpdate(GameRun game)
    {
        game.OpenMap();
        game.OpenEvent<EventRankingManager>("header.event");
        // Only works while OfferAnUnknownPrize has its extra rows in the table, as they are what
        // brings up this button.
        game.WaitUntil(() => game.CanTap("468"));
        Linger(game, "event-update");
        game.CloseDialogs();
    }

    private static void PlayToRank<T>(GameRun game, string shot)
        where T : EventManager<T>, IEventKind
    {
        // The result has to be pictured before ReturnToEvent leaves it; the manager that call
        // returns is the one whose rank is then read.
        game.PlayStageToEnd();
        Linger(game, $"{shot}-result");
        ShowRank(game, game.ReturnToEvent<T>(), shot);
    }

    private static void ShowRank<T>(GameRun game, T manager, string shot)
        where T : EventManager<T>, IEventKind
    {
        // A rank counts from 1, so anything lower means that the play was not entered.
        if (game.ReadRank(manager) < 1)
            throw new PlayException($"The {shot} play has earned no rank.");
        Linger(game, $"{shot}-rank");
        game.CloseDialogs();
    }

    private static void PlayStageEvent(GameRun game)
    {
        game.OpenEvent<EventRankingManager>("header.event");
        Linger(game, "event-prizes");
        game.Tap("event.howTo");
        Linger(game, "event-how-to");
        game.StartEventPlay();
        Linger(game, "event-board");
        PlayToRank<EventRankingManager>(game, "event");
    }

    private static void PlayWeeklyEvent(GameRun game)
    {
        game.OpenEvent<WeeklyEventRankingManager>("header.weekly");
        for (int page = 1; page <= 3; page++)
        {
            Linger(game, $"weekly-help-{page}");
            game.Tap(page < 3 ? "Next Page" : "15");
        }
        Linger(game, "weekly-prizes");
        game.StartEventPlay();
        PlayToRank<WeeklyEventRankingManager>(game, "weekly");
    }

    // Only a win is ranked, so the captain fights until there is one.
    private static void PlayBattle(GameRun game)
    {
        game.OpenEvent<BattleEventRankingManager>("header.battle");
        Linger(game, "battle-prizes");
        // There is no upper limit: the loop ends only by the return after a win. After a loss
        // ReturnToEvent has the event open again, so the next round can start with the same tap.
        // The round number keeps the shots apart, battle-1-verdict and battle-2-verdict.
        for (int round = 1; ; round++)
        {
            game.Tap("event.play");
            game.StartStage();
            Linger(game, $"battle-{round}-count-down");
            // Moves begin only when the count-down is gone from the board.
            game.WaitUntil(() => !game.Stage.countObject.ActiveSelf);
            // The fight is played in two parts: at most 12 moves first, to picture it while
            // undecided, then on to the verdict without that cap.
            game.PlayToVerdict(round, mostMoves: 12);
            game.Shot($"battle-{round}-tug");
            game.PlayToVerdict(round);
            // Each 20 seconds without the win window are answered with Back, and the wait starts
            // over until the window opens.
            while (!game.TryWaitUntil(() => game.Stage.winWindow.openFlag, seconds: 20))
                game.Back();
            Linger(game, $"battle-{round}-verdict");
            // Read while the stage is still there; the next two steps leave it.
            bool won = game.Stage.battleWin;
            game.WaitForResult();
            var battle = game.ReturnToEvent<BattleEventRankingManager>();
            if (!won)
                continue;
            ShowRank(game, battle, "battle");
            return;
        }
    }

    private static void PlayGuildEvent(GameRun game)
    {
        // Opened once before the captain has a guild, to picture the locked event, and again after
        // joining.
        game.OpenEvent<GuildEventRankingManager>("header.guild_event");
        Linger(game, "guild-event-locked");
        game.CloseDialogs();
        var backend = game.World.Server.Backend;
        // Joins the first guild directly on the server, finding the captain by this device's id,
        // so no guild windows are needed here. The event is reopened afterwards to see the
        // membership.
        backend.Transact(() =>
            backend.Get<Guilds>().Admit(backend.Get<Players>().ByDevice(Global.deviceId)!, backend.Get<Guilds>().All[0])
        );
        game.OpenEvent<GuildEventRankingManager>("header.guild_event");
        game.StartEventPlay();
        PlayToRank<GuildEventRankingManager>(game, "guild-event");
    }

    private static void PlayRaceCup(GameRun game)
    {
        game.OpenRoom();
        game.Tap("header.playground");
        // The scene flag alone is not enough, since the race button may not be ready to tap yet.
        game.WaitUntil(() => CageManager.DressUpScene && game.CanTap("header.race_event"));
        game.OpenEvent<RaceRankingManager>("header.race_event");
        Linger(game, "race-cup-prizes");
        game.Tap("event.play");
        Linger(game, "race-cup-grades");
        RunARace(game);
        // The race ends with its manager in the same scene, so it is found there and not through
        // ReturnToEvent.
        ShowRank(game, game.Find<RaceRankingManager>(), "race-cup");
    }

    private static void TakeEventPresents(GameRun game)
    {
        game.Tap("header.present");
        Linger(game, "event-presents");
        // Takes presents until no such button is seen for a second. Some bring a message that must
        // be closed before the next, others don't, hence the check before kit.ok.
        while (game.TryWaitUntil(() => game.Sees("302"), seconds: 1))
        {
            game.Tap("302");
            game.Wait(1);
            if (game.CanTap("kit.ok"))
                game.Tap("kit.ok");
        }
        game.CloseDialogs();
    }

    private static void ExchangeTickets(GameRun game)
    {
        var weekly = game.OpenEvent<WeeklyEventRankingManager>("header.weekly");
        game.ReadRank(weekly);
        game.Tap("55");
        Linger(game, "weekly-last-week");
        game.Back();
        game.Tap("event.exchange");
        Linger(game, "ticket-exchange");
        // On a day without a ticket board the spin is refused before its price is taken.
        var boards = RouletteManager.roulette_list;
        // FindAll makes a new list, so the full one kept in boards is untouched and can be put
        // back below for the spin that should work.
        RouletteManager.roulette_list = boards.FindAll(row => row.r_id != 10);
        int diamonds = SaveData.instance.data.diamondPoint;
        game.Tap("Ticket Spin");
        game.WaitFor("696");
        Linger(game, "ticket-no-board");
        // Diamonds are compared with the amount read just before the tap, to prove that the
        // refusal came ahead of the payment.
        if (SaveData.instance.data.diamondPoint != diamonds)
            throw new PlayException("A refused ticket spin has taken its price.");
        game.Tap("kit.ok");
        RouletteManager.roulette_list = boards;
        game.Wait(0.3f);
        game.Tap("Ticket Spin");
        var wheel = game.Find<RouletteManager>();
        game.Spin(wheel);
        Linger(game, "ticket-spin");
        game.CloseWheel(wheel);
        // Enough tickets are added for the pet, whose window is opened next.
        SaveData.instance.data.collectionTicket += 30;
        game.Tap("BirdItem_28");
        Linger(game, "ticket-pet");
        game.CloseDialogs();
    }

    private static void PlayEventMap(GameRun game)
    {
        game.OpenEvent<EventRankingManager>("header.event");
        Linger(game, "festival-treasures");
        game.Tap("event.play");
        // The mode can change while the scene is still loading, so both are awaited; the way back
        // to the normal map does the same.
        game.WaitUntil(() => WorldManager.worldMode == WorldManager.Mode.Event1 && !SceneManager2.instance.IsChanging);
        Linger(game, "festival-map");
        game.Tap("Stage 1");
        Linger(game, "festival-ready");
        game.StartStage();
        game.PlayStageToEnd();
        Linger(game, "festival-result");
        game.Tap("Onward");
        game.WaitForScene(SceneName.StageSelect);
        game.Wait(4);
        game.CloseDialogs();
        Linger(game, "festival-progress");
        game.Tap("339");
        game.WaitUntil(() => WorldManager.worldMode == WorldManager.Mode.Normal && !SceneManager2.instance.IsChanging);
        Linger(game, "festival-button");
    }
}
