using System.Net;

namespace PlumTide.Tests.Foundation;

public sealed class DamagedFileNoticeTests
{
    private static SaveData Store => SaveData.instance;

    /// <param name="trouble">What is damaged, and what the server can give back.</param>
    [Theory]
    [InlineData("save with a backup", "storage.damaged.save.restored", 340)]
    [InlineData("save whose backup cannot be had", "storage.damaged.save.unreached", 0)]
    [InlineData("save never backed up", "storage.damaged.save.afresh", 0)]
    [InlineData("master data", "storage.damaged.data", 340)]
    public void TheNoticeSaysWhatBecameOfTheProgress(string trouble, string told, int coins)
    {
        using var world = new PlayWorld();
        var profile = world.Profile();
        if (trouble != "save never backed up")
        {
            world.Play(game =>
            {
                game.WaitForSettledTitle();
                Store.data.coinNum = 340;
                Store.Save();
            });
            // The next start sends the record to the server.
            world.Play(game => game.WaitForSettledTitle());
        }
        Scramble(profile.FileOf(trouble == "master data" ? "master" : "user"));
        if (trouble == "save whose backup cannot be had")
            world.Network.Fault = path => path == "/user/loadUserStatusJoin" ? HttpStatusCode.ServiceUnavailable : null;

        world.Play(game =>
        {
            game.WaitFor(told);
            string[] others = ["restored", "unreached", "afresh"];
            Assert.All(
                others.Select(line => $"storage.damaged.save.{line}").Where(key => key != told),
                key => Assert.False(game.Sees(key))
            );
            Assert.Equal(trouble == "master data", game.Sees("storage.damaged.data"));
            game.Tap("kit.ok");
            game.WaitForSettledTitle();
            Assert.Equal(coins, Store.data.coinNum);
        });
    }

    private static void Scramble(string database)
    {
        foreach (
            string file in Directory.GetFiles(
                Directory.CreateDirectory(Path.GetDirectoryName(database)!).FullName,
                Path.GetFileName(database) + "*"
            )
        )
            File.Delete(file);
        File.WriteAllText(database, "scrambled");
    }
}
