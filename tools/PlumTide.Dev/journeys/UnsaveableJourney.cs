using System.Runtime.Versioning;
using PlumTide.Harness;

namespace PlumTide.Dev;

/// <summary>
/// What a player is told when the profile cannot be written at the start (read-only, on a full disk, in use, with a
/// file where a folder belongs and the other way round, or with a link to nothing), and when the disk fills during play: a coin exchange that is
/// kept until it can be saved, and another once there is room again; a stage cleared on a full disk, whose result waits
/// for room under one window that answers each try; a present that the server's full disk would not let it strike off;
/// a stage cleared while only the server's disk is full, which the game keeps; and a pet's name that the full disk refuses, whose window stays open to try again and answers each press.
/// </summary>
[UnsupportedOSPlatform("windows")]
internal sealed class UnsaveableJourney : Journey
{
    public override string Name => "unsaveable";

    public override void Play(PlayWorld world)
    {
        var player = world.Profile();
        world.Play(game => game.WaitForSettledTitle());
        using (HostileDisk.ReadOnly(Path.Combine(player.Folder, "DB")))
            world.Play(game => Notice(game, "read-only"));

        // As the program finds it, before the window opens: another game holds the profile's lock.
        var launch = world.OnLaunch;
        world.OnLaunch = game =>
        {
            launch?.Invoke(game);
            Unwritable.Note(new Unwritable(Unwritable.Part.Profile, player.Folder, Unwritable.Cause.InUse));
        };
        world.Play(game => Notice(game, "in-use"));
        world.OnLaunch = launch;

        // A file that stands where the save's folder belongs, and a folder where the settings' file does.
        string save = Path.Combine(player.Folder, "DB");
        Directory.Move(save, save + ".mine");
        File.WriteAllText(save, "");
        world.Play(game => Notice(game, "file-for-a-folder"));
        File.Delete(save);
        Directory.Move(save + ".mine", save);
        string settings = Path.Combine(player.Folder, "preferences.json");
        File.Move(settings, settings + ".mine");
        Directory.CreateDirectory(settings);
        world.Play(game => Notice(game, "folder-for-a-file"));
        Directory.Delete(settings);
        File.Move(settings + ".mine", settings);
        // The save as a link to a file that is not there, on a disk that is not plugged in say.
        string record = Path.Combine(save, "user.bytes");
        File.Move(record, record + ".mine");
        File.CreateSymbolicLink(record, Path.Combine(world.Folder, "unplugged", "user.bytes"));
        world.Play(game => Notice(game, "link-to-nothing"));
        File.Delete(record);
        File.Move(record + ".mine", record);

        // Only the superuser can mount the small disk that is then filled; for anyone else the checks meet a stand-in.
        var newcomer = world.Profile("newcomer");
        if (Environment.IsPrivilegedProcess)
        {
            using (HostileDisk.Full(newcomer.Folder))
                newcomer.Play(game => Notice(game, "disk-full"));
        }
        else
        {
            world.Disk = StandInDisk.Full(world.Folder);
            newcomer.Play(game => Notice(game, "disk-full"));
            world.Disk = null;
        }

        world.Play(ExchangeOnAFullDisk);
        world.Play(ClearOnAFullDisk);
        world.Play(ClearWhileTheServersDiskIsFull);
        world.Play(NameOnAFullDisk);
        world.Play(PaymentOnAFullDisk);
    }

    private static void Notice(GameRun game, string shot)
    {
        game.WaitFor("unwritable.quit");
        game.Wait(1);
        game.Shot(shot);
        game.Tap("unwritable.quit");
    }

    private static void ExchangeOnAFullDisk(GameRun game)
    {
        game.ClearStages(11);
        game.SettleIn();
        game.OpenMap();
        SaveData.instance.data.diamondPoint = 100;
        SaveData.instance.Save();
        foreach (string button in new[] { "header.shop", "85", "CoinShopItem_2" })
            game.Tap(button);
        game.FillDisk();
        game.Tap("coins.exchange");
        game.WaitUntil(() => UnsavedNotice.Told > 0, seconds: 2);
        game.Wait(0.5f);
        game.Shot("full-during-play");
        // The exchange is undone, and no thanks stands behind the notice.
        game.Tap("kit.ok");

        game.FreeDisk();
        game.Tap("CoinShopItem_2");
        game.Tap("coins.exchange");
        game.Wait(0.5f);
        game.Shot("saved-once-there-is-room");
        game.Tap("kit.ok");
        // The shops close one over the other.
        game.WaitUntil(
            () =>
            {
                if (game.CanTap("Close"))
                    game.Tap("Close");
                return game.CanTap("header.present");
            },
            seconds: 5
        );

        game.Tap("header.present");
        game.Wait(0.5f);
        using (game.World.RefuseServerWrites("UPDATE ON Present"))
        {
            game.Tap(
                game.Find<GiftWinodw>()
                    .Object.GetAllInChildren<GiftIndex>()
                    .First(row => row.IsRunning)
                    .Object.Find("302")!
            );
            game.WaitUntil(() => UnsavedNotice.Told > 1, seconds: 2);
        }
        game.Wait(0.5f);
        game.Shot("server-full-during-play");
        game.Tap("kit.ok");
        game.Tap("kit.ok");
    }

    // A stage that is cleared in a few moves, after those before it, with no pet visiting to hold it up.
    private static void BeginAQuickStage(GameRun game, int stage)
    {
        game.WaitForSettledTitle();
        game.ClearStages(stage - 1, _ => 1);
        GameRun.KeepVisitorsAway();
        game.Begin(RaritiesJourney.Quick(stage));
    }

    private static void ClearOnAFullDisk(GameRun game)
    {
        const int Stage = 18;
        BeginAQuickStage(game, Stage);
        game.FillDisk();
        game.PlayToVerdict();
        // The clear waits under its own window, the one that tells of the refusal.
        game.WaitFor("saving.tryAgain", seconds: 60);
        game.Wait(0.5f);
        game.Shot("clear-refused");
        // A try on the still full disk is answered with a little shake of the same window.
        game.Tap("saving.tryAgain");
        game.Shot("clear-tried-again");
        game.Wait(0.5f);
        game.Shot("clear-waits");

        game.FreeDisk();
        game.Tap("saving.tryAgain");
        game.WaitForResult();
        game.Shot("clear-kept-once-there-is-room");
    }

    // The game keeps the clear, its stars and coins; the server keeps no record of it, and the notice says so.
    private static void ClearWhileTheServersDiskIsFull(GameRun game)
    {
        const int Stage = 19;
        BeginAQuickStage(game, Stage);
        int told = UnsavedNotice.Told;
        using (game.World.RefuseServerWrites())
        {
            game.PlayToVerdict();
            game.WaitUntil(() => UnsavedNotice.Told > told, seconds: 10);
            game.Wait(0.5f);
        }
        game.Shot("server-full-at-a-clear");
        game.Tap("kit.ok");
        game.WaitForResult();
    }

    // A pet's name lives in its row alone: refused, it is undone, and its window stays open with it to try again.
    private static void NameOnAFullDisk(GameRun game)
    {
        game.WaitForSettledTitle();
        game.Show(NameInputWindow.ForPet()).Require<NameInputWindow>().OpenCatName("", 1, 0);
        game.Wait(0.5f);
        game.Type("Pip");
        game.FillDisk();
        game.Press(EditKey.Enter);
        game.WaitUntil(() => UnsavedNotice.Told > 0, seconds: 2);
        game.Wait(0.5f);
        game.Shot("name-refused");
        game.Tap("kit.ok");
        game.Wait(0.5f);
        game.Shot("name-kept-open");
        // Told once, the player who presses again is answered by the window itself.
        game.Tap("kit.ok");
        game.Shot("name-tried-again");
        game.Wait(0.5f);
        game.FreeDisk();
        game.Tap("kit.ok");
    }

    // A payment stays open with the store while its grant waits for room, and is granted once.
    private static void PaymentOnAFullDisk(GameRun game)
    {
        game.OpenMap();
        game.Tap("Buy Diamonds");
        game.WaitFor("DiamondShopItem_1");
        game.Wait(0.5f);
        game.FillDisk();
        game.Tap("DiamondShopItem_1");
        game.Tap("store.buy");
        game.WaitUntil(() => UnsavedNotice.Told > 0, seconds: 2);
        game.Tap("kit.ok");
        game.Wait(0.5f);
        game.Shot("payment-waits");
        game.FreeDisk();
        game.Tap("saving.tryAgain");
        game.Wait(0.5f);
        game.Shot("payment-granted-once-there-is-room");
        game.Tap("kit.ok");
    }
}
