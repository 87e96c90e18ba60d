/*
 * Plays one save through eight days of login prizes, taking pictures of presents, roulette,
 * capsules, collection, stamps, achievements and wheels. Play runs one method per day and moves
 * the clock on after each, so what one day leaves in the save is there on the next. The See
 * methods bring about a failure or a shut or empty machine. Those that replace shared state, such
 * as the network or a static list, put it back in a finally block, so that a failed wait does not
 * spoil what follows.
 */
using static PlumTide.Shop.BuyDiamondButton;

namespace PlumTide.Dev;

/// <summary>Eight days of prizes, the third of them missed.</summary>
public sealed class PrizesJourney : Journey
{
    public override string Name => "prizes";

    private static SaveData.Data Data => SaveData.instance.data;

    public override void Play(PlayWorld world)
    {
        world.GreetsWithPrizes = true;
        // A null entry is a day on which the game is not opened.
        Action<GameRun>?[] days =
        [
            FirstDay,
            Roulette,
            null,
            Capsules,
            Collection,
            Stamps,
            Achievements,
            WheelsOutOfUse,
        ];
        foreach (var day in days)
        {
            if (day is not null)
                world.Play(day);
            // The clock moves on after a missed day too, so Capsules runs two days after Roulette
            // and its login comes after a gap.
            world.Pass(TimeSpan.FromDays(1));
        }
    }

    /// <summary>
    /// Goes from the title through the login bonus, which each played day starts with. A null shot
    /// asks for no picture of the bonus.
    /// </summary>
    private static void Arrive(GameRun game, string? shot = null)
    {
        game.WaitForScene(SceneName.Title);
        game.Tap("Start");
        game.TakeLoginBonus(shot);
    }

    private static void Look(GameRun game, string shot, float after = 0.6f)
    {
        game.Wait(after);
        game.Shot(shot);
    }

    private static void FirstDay(GameRun game)
    {
        Arrive(game, "first-day");
        Look(game, "welcome");
        game.PlacePets(1);
        game.ClearStages(3);
        Data.loginTotal = 5;
        game.SettleIn();
        SceneManager2.instance.Load(SceneName.Cage);
        game.TakeLoginBonus("pets");
        Look(game, "room");
        game.Tap("header.present");
        game.Tap("302");
        Look(game, "presents");
        // Runs before the same tap is let through below, which proves that the refused present can
        // still be taken.
        SeeRefusedPresent(game);
        game.Tap("302");
        game.Tap("74");
        Look(game, "present-history");
        game.Tap("Close");
        SeeUnlistedPresents(game);
        SeeLockedOutfits(game);
        SeeHugePresent(game);
    }

    /// <summary>As many coins as a present can hold: its amount stays within its picture.</summary>
    private static void SeeHugePresent(GameRun game)
    {
        // Puts the present straight into the server's store, in one transaction. The player is
        // looked up by device id and must already be registered there, as the earlier steps of the
        // day have seen to. The amount is 2,147,483,647, the largest an int holds.
        var backend = game.World.Server.Backend;
        backend.Transact(() =>
            backend
                .Get<Server.Presents>()
                .Give(
                    backend.Get<Server.Players>().ByDevice(Global.deviceId)!,
                    (int)BuyDiamondWindow.Category.Coin,
                    0,
                    amount: int.MaxValue
                )
        );
        game.Tap("header.present");
        Look(game, "present-huge");
        game.Tap("Close");
    }

    /// <summary>A list that could not be loaded says so, and comes once it is asked for again.</summary>
    private static void SeeUnlistedPresents(GameRun game)
    {
        // The network goes down before the window opens, because opening it is what asks for the
        // list.
        game.Network.Down = true;
        try
        {
            game.Tap("header.present");
            game.WaitFor("presents.unlisted");
            Look(game, "presents-unlisted");
        }
        finally
        {
            game.Network.Down = false;
        }
        // The network is back by now, so the retry can succeed; the wait ends once the message has
        // gone.
        game.Tap("presents.retry");
        game.WaitUntil(() => !game.Sees("presents.unlisted"));
        Look(game, "presents-again");
        game.Tap("Close");
    }

    /// <summary>Before the playground opens, its outfits machine is shut, and says what opens it.</summary>
    private static void SeeLockedOutfits(GameRun game)
    {
        // Capsules later hides this lock by hand, so the shut machine has to be shown on an
        // earlier day.
        game.OpenFromMenu("header.gacha");
        Look(game, "capsules-locked");
        game.Tap(nameof(ItemType.DressUpGacha));
        Look(game, "outfits-locked");
        game.Tap("kit.ok");
        game.Tap("Close");
    }

    /// <summary>When the server's answer cannot be read, the present stays in the box to be taken again.</summary>
    private static void SeeRefusedPresent(GameRun game)
    {
        // Empties only the answer to the request for a present. All other answers pass through
        // unchanged, so the rest of the game goes on as usual.
        game.Network.Mutate = (path, body) =>
            path.EndsWith("/requestPresentItem", StringComparison.Ordinal) ? "" : body;
        try
        {
            game.Tap("302");
            game.WaitFor(LocalizationCustom.Get("presents.failed"));
            Look(game, "present-refused");
            game.Tap("kit.ok");
        }
        finally
        {
            game.Network.Mutate = null;
        }
    }

    private static void Roulette(GameRun game)
    {
        Arrive(game, "second-day");
        // Found once and used for both spins, since CloseWheel needs the same wheel that was spun.
        var wheel = game.Find<RouletteManager>();
        game.Tap("header.roulette");
        Look(game, "roulette", 3.2f);
        game.Spin(wheel);
        Look(game, "roulette-prize");
        game.CloseWheel(wheel);

        // Opened again right after a spin, the wheel shows its wait. The video ends that wait, and
        // the next opening leads to the second spin.
        game.Tap("header.roulette");
        Look(game, "roulette-wait");
        game.WatchVideo("roulette.video");
        Look(game, "roulette-ready");
        game.Tap("kit.ok");
        game.Tap("header.roulette");
        game.Tap("Tilt");
        game.Wait(3);
        game.Tap("330");
        Look(game, "roulette-turning", 4);
        game.CloseWheel(wheel);
        SeeEmptyWheel(game);
    }

    /// <summary>On a day whose boards came without prizes, the wheel says so instead of turning.</summary>
    private static void SeeEmptyWheel(GameRun game)
    {
        var boards = RouletteManager.roulette_list;
        float wait = RouletteManager.RouletteTimer;
        // FindAll builds a new list, so the one kept in boards stays whole and can be put back.
        // Only rows numbered above DailySpins remain, which leaves the day's own spins without a
        // board.
        RouletteManager.roulette_list = boards.FindAll(row => row.r_id > RouletteManager.DailySpins);
        // Without this the wheel could show its wait instead of the message about missing prizes.
        RouletteManager.RouletteTimer = 0;
        try
        {
            game.Tap("header.roulette");
            game.WaitFor("prizes.nothing");
            Look(game, "roulette-empty");
            game.Tap("kit.ok");
        }
        finally
        {
            (RouletteManager.roulette_list, RouletteManager.RouletteTimer) = (boards, wait);
        }
    }

    private static void Capsules(GameRun game)
    {
        Arrive(game, "after-a-gap");
        (Data.coinNum, Data.diamondPoint, Data.dressGachaTicket, Data.newUser) = (20_000, 60, 1, 0);
        // Takes the lock off the outfits machine without playing up to the point that opens it.
        game.Cage.dressGachaLock?.SetActive(false);
        game.OpenFromMenu("header.gacha");
        // The first round draws for free and the second with a ticket, so both kinds of payment
        // are seen on both machines.
        foreach (string payment in (string[])["free", "ticket"])
        {
            Look(game, $"capsules-{payment}");
            game.DrawCapsule(ItemType.CollectionGacha);
            if (payment == "free")
                Look(game, "capsule-machine", 0.4f);
            // The free round has already waited 0.4 seconds for the extra picture, so its capsule
            // is taken after 2.2 seconds of waiting in all, and the ticket's after 1.5.
            Look(game, $"capsule-{payment}", payment == "free" ? 1.8f : 1.5f);
            game.WatchCapsule();
            game.DrawCapsule(ItemType.DressUpGacha);
            game.WatchCapsule();
        }
        // A ticket would be used before coins, so the rest must be spent before the machine shows
        // its price. The loop counts on each draw using one up.
        while (Data.collectionTicket > 0)
        {
            game.DrawCapsule(ItemType.CollectionGacha);
            game.WatchCapsule();
        }
        Look(game, "capsules-price");
        game.DrawCapsule(ItemType.CollectionGacha);
        game.WatchCapsule();
        game.DrawCapsule(ItemType.DressUpGacha);
        Look(game, "capsule-outfit", 2.2f);
        game.WatchCapsule();
        SeeEmptyMachine(game);
    }

    /// <summary>A machine with nothing left in it says so, and takes no price.</summary>
    private static void SeeEmptyMachine(GameRun game)
    {
        var rows = GachaTest.roulette_list;
        // Noted before the tap, so that the check at the end can tell whether the empty machine
        // charged anything.
        int coins = Data.coinNum;
        GachaTest.roulette_list = [];
        try
        {
            game.Tap(nameof(ItemType.CollectionGacha));
            game.WaitFor("prizes.nothing");
            Look(game, "capsules-empty");
            game.Tap("kit.ok");
        }
        finally
        {
            GachaTest.roulette_list = rows;
        }
        // Checked after the list is back, so a failure here leaves the machine filled.
        if (Data.coinNum != coins)
            throw new PlayException("An empty capsule machine has taken its price.");
    }

    private static void Collection(GameRun game)
    {
        Arrive(game, "fourth-bonus");
        game.OpenFromMenu("header.collection");
        game.Tap("collection.rewards");
        Look(game, "book-rewards");
        game.Tap("Close");
        // IndexOf(0) finds the first piece not yet held, since a hint is shown for a missing one.
        // Counts of 1, 0, 2 give "Collection 1". At least one piece must still be missing, or the
        // index is -1 and no such button exists.
        game.Tap($"Collection {SaveData.instance.collectionNumList.IndexOf(0)}");
        Look(game, "book-hint");
        game.Tap("Close");
        game.Tap("Close");

        game.OpenFromMenu("header.gacha");
        // A draw may bring a piece already held, so the loop watches the number held and not the
        // number of draws.
        while (CollectionManager.HaveCollectionNum() < 9)
        {
            game.DrawCapsule(ItemType.CollectionGacha);
            game.WatchCapsule();
        }
        game.Tap("Close");
        game.OpenFromMenu("header.collection");
        Look(game, "book");
        game.Tap("302");
        Look(game, "book-pet");
        game.Tap("kit.ok");
        game.TakeLoginBonus();
    }

    private static void Stamps(GameRun game)
    {
        Arrive(game);
        game.OpenFromMenu("header.stamps");
        Look(game, "stamps", 1.5f);
        game.Tap("Close");
        game.OpenFromMenu("header.gacha");
        // Outfit draws fill the stamp card. The loop ends at 30 points, which the notice and the
        // full card below depend on.
        while (Data.stampPoint < 30)
        {
            game.DrawCapsule(ItemType.DressUpGacha);
            game.WatchCapsule();
        }
        game.Tap("Close");
        // The notice is looked for only after the capsule window has closed.
        Look(game, "stamps-notice", 1);
        game.Tap("stamps.open");
        Look(game, "stamps-full", 2.4f);
        Look(game, "stamps-birds", 1.5f);
        game.Tap("Bird 3");
        Look(game, "stamps-confirm");
        game.Tap("kit.yes");
        Look(game, "stamps-bird");
    }

    private static void Achievements(GameRun game)
    {
        Arrive(game, "seventh-day");
        game.OpenFromMenu("header.achievements");
        Look(game, "achievements");
        // Claims one achievement per pass until none is waiting, so the number of passes depends
        // on what the earlier days achieved.
        while (AchieveManager.clearNotGetNum > 0)
        {
            game.Tap("302");
            Look(game, "achievement-claimed");
            game.Tap("kit.ok");
        }
    }

    /// <summary>No player reaches these two: one is switched off, and no scene holds the other.</summary>
    private static void WheelsOutOfUse(GameRun game)
    {
        // Switched on before the game leaves the title, so that the menu opened afterwards offers
        // the wheel.
        WheelGame.DispFlag = true;
        Arrive(game);
        game.OpenFromMenu("header.wheel");
        Look(game, "wheel-game-modes");
        game.Tap(nameof(ItemType.WheelGameEasy));
        game.Tap("buy.yes");
        var play = game.Find<WheelGame>();
        game.Wait(1.5f);
        game.ShootBall(play);
        game.ShootBall(play);
        Look(game, "wheel-game", 0.3f);
        // Two hits and then a miss on purpose, to reach the losing window. The game is then
        // started again and won.
        game.ShootBall(play, miss: true);
        Look(game, "wheel-game-lost");
        game.Tap("wheel.back");
        Look(game, "wheel-game-help");
        game.Tap("kit.yes");
        game.Wait(1.5f);
        game.ShootBall(play);
        // An empty target list counts as a win only while the game is not over.
        game.WaitUntil(() => !play.gameOver && play.targetPlayerList.Count == 0, 1);
        Look(game, "wheel-game-won");
        game.Tap("kit.close");
        game.Tap("Close");

        // Built here and kept in a variable, because its window has to be opened by call.
        game.Show(Node("Treasure Wheel", new CollectionRoulette()).Keep(out CollectionRoulette wheel));
        wheel.loginWindow.Open();
        Look(game, "treasure-wheel-price");
        game.Tap("Collection Wheel");
        game.Tap("buy.yes");
        Look(game, "treasure-wheel", 3.6f);
        game.Spin(wheel);
        game.CloseWheel(wheel);
    }
}
