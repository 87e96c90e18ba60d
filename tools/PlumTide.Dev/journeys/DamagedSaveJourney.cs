using System.Net;
using PlumTide.Harness;

namespace PlumTide.Dev;

/// <summary>
/// What a player is told when the saved files cannot be read: a save with no backup, one taken back from the server,
/// one whose backup cannot be had, the game's own data, which holds no progress, and the game backed up afresh to its
/// server when the server's own database cannot be read.
/// </summary>
internal sealed class DamagedSaveJourney : Journey
{
    public override string Name => "damaged-save";

    public override void Play(PlayWorld world)
    {
        var fresh = world.Profile();
        Scramble(fresh, "user.bytes");
        File.WriteAllText(Path.Combine(fresh.Folder, "preferences.json"), "scrambled");
        fresh.Play(game => SeeNotice(game, "storage.damaged.save.afresh", "notice"));

        BackFromTheServer(world, world.Profile("played"));

        var master = world.Profile("master");
        master.Play(game => game.SettleIn());
        Scramble(master, "master.bytes");
        master.Play(game => SeeNotice(game, "storage.damaged.data", "notice-game-data"));
        ServerBegunAnew(world, world.Profile("played"));
    }

    private static void ServerBegunAnew(PlayWorld world, PlayProfile played)
    {
        world.RestartServer(folder =>
            File.WriteAllBytes(
                Path.Combine(folder, Server.Backend.DatabaseName),
                [.. Enumerable.Repeat((byte)'?', 8192)]
            )
        );
        played.Play(game =>
        {
            game.WaitFor("storage.damaged.server");
            game.Wait(1);
            game.Shot("server-damaged");
            game.Tap("kit.ok");
        });
    }

    private static void BackFromTheServer(PlayWorld world, PlayProfile played)
    {
        string possessions = "";
        played.Play(game =>
        {
            game.SettleIn();
            game.ClearStages(4, stage => stage % 3 + 1);
            SaveData.instance.data.coinNum = 2750;
            possessions = GameRun.Possessions();
        });

        Scramble(played, "user.bytes");
        world.Network.Fault = path => path == "/user/loadUserStatusJoin" ? HttpStatusCode.ServiceUnavailable : null;
        played.Play(game => SeeNotice(game, "storage.damaged.save.unreached", "notice-backup-unreached"));
        world.Network.Fault = null;

        Scramble(played, "user.bytes");
        played.Play(game =>
        {
            SeeNotice(game, "storage.damaged.save.restored", "notice-back-from-the-server");
            game.OpenMap();
            game.Shot("back-from-the-server");
            if (GameRun.Possessions() != possessions)
                throw new PlayException($"The game was {possessions}, and came back as {GameRun.Possessions()}.");
        });
    }

    /// <summary>Writes junk in place of a database of the profile, with nothing beside it that could mend it.</summary>
    private static void Scramble(PlayProfile profile, string database)
    {
        string file = Path.Combine(profile.Folder, "DB", database);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        foreach (string old in Directory.GetFiles(Path.GetDirectoryName(file)!, database + "*"))
            File.Delete(old);
        File.WriteAllText(file, "scrambled");
    }

    private static void SeeNotice(GameRun game, string told, string picture)
    {
        game.WaitForScene("Title");
        game.WaitFor(told);
        game.Shot(picture);
        game.Tap("kit.ok");
    }
}
