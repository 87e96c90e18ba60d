using PlumTide.Harness;

namespace PlumTide.Dev;

/// <summary>What a player is told when the saved files cannot be read.</summary>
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
    }
}
