using System.Runtime.Versioning;
using PlumTide.Harness;

namespace PlumTide.Dev;

/// <summary>
/// What a player is told when the profile cannot be written at the start (read-only, on a full disk, or in use), and when
/// the disk fills during play: a coin exchange that is kept until it can be saved, and another once there is room again;
/// and a pet's name that the full disk refuses, whose window stays open to try again.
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

        // Only the superuser can mount the small disk that is then filled.
        if (Environment.IsPrivilegedProcess)
        {
            var newcomer = world.Profile("newcomer");
            using (HostileDisk.Full(newcomer.Folder))
                newcomer.Play(game => Notice(game, "disk-full"));
        }
        else
            Console.WriteLine(
                "unsaveable: the full disk at the start is not pictured, as mounting one needs the superuser"
            );

        world.Play(ExchangeOnAFullDisk);
        world.Play(NameOnAFullDisk);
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
        // The exchange is kept in memory for the next save, so that its thanks stands behind the notice.
        game.Tap("kit.ok");
        game.Tap("kit.ok");

        game.FreeDisk();
        game.Tap("CoinShopItem_2");
        game.Tap("coins.exchange");
        game.Wait(0.5f);
        game.Shot("saved-once-there-is-room");
        game.Tap("kit.ok");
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
        game.FreeDisk();
        game.Tap("kit.ok");
    }
}
