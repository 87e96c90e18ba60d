using System.Runtime.Versioning;
using PlumTide.Harness;

namespace PlumTide.Dev;

/// <summary>What a player is told when the profile cannot be written at the start: read-only, on a full disk, or in use.</summary>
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
        if (!Environment.IsPrivilegedProcess)
        {
            Console.WriteLine("unsaveable: the full disk is not pictured, as mounting one needs the superuser");
            return;
        }
        var newcomer = world.Profile("newcomer");
        using (HostileDisk.Full(newcomer.Folder))
            newcomer.Play(game => Notice(game, "disk-full"));
    }

    private static void Notice(GameRun game, string shot)
    {
        game.WaitFor("unwritable.quit");
        game.Wait(1);
        game.Shot(shot);
        game.Tap("unwritable.quit");
    }
}
