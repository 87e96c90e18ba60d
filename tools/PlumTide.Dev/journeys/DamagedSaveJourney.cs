using PlumTide.Harness;

namespace PlumTide.Dev;

/// <summary>
/// What a player is told when the saved files cannot be read, a played game coming back from the server, and the game
/// backed up afresh to its server when the server's own database cannot be read.
/// </summary>
internal sealed class DamagedSaveJourney : Journey
{
    public override string Name => "damaged-save";

    public override void Play(PlayWorld world)
    {
        string profile = world.Profile().Folder;
        Directory.CreateDirectory(Path.Combine(profile, "DB"));
        File.WriteAllText(Path.Combine(profile, "DB", "user.bytes"), "scrambled");
        File.WriteAllText(Path.Combine(profile, "preferences.json"), "scrambled");
        world.Play(game =>
        {
            game.WaitForScene("Title");
            game.Shot("notice");
            game.Tap("kit.ok");
        });
        BackFromTheServer(world.Profile("played"));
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

    private static void BackFromTheServer(PlayProfile played)
    {
        string possessions = "";
        played.Play(game =>
        {
            game.SettleIn();
            game.ClearStages(4, stage => stage % 3 + 1);
            SaveData.instance.data.coinNum = 2750;
            possessions = GameRun.Possessions();
        });
        string save = Path.Combine(played.Folder, "DB", "user.bytes");
        foreach (string file in Directory.GetFiles(Path.GetDirectoryName(save)!, "user.bytes*"))
            File.Delete(file);
        File.WriteAllText(save, "scrambled");
        played.Play(game =>
        {
            game.WaitForScene("Title");
            game.Tap("kit.ok");
            game.OpenMap();
            game.Shot("back-from-the-server");
            if (GameRun.Possessions() != possessions)
                throw new PlayException($"The game was {possessions}, and came back as {GameRun.Possessions()}.");
        });
    }
}
