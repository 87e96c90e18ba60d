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

    [Fact]
    public void AGameKilledWhileItTakesTheSaveBackTellsOfTheDamageAtTheNextStart()
    {
        using var world = BackedUp();
        Scramble(world.Profile().FileOf("user"));

        world.Play(game =>
        {
            game.Network.Latency = 1000;
            game.Step(30);
            Assert.False(game.Sees("storage.damaged.title"));
            game.Crash();
        });
        TellsOnceWithTheProgressBack(
            world,
            "storage.damaged.save.restored",
            Path.Combine("DB", "user.bytes.unreadable")
        );
    }

    /// <summary>
    /// A game killed as soon as it has set a damaged file aside, long before its notice opens: the profile is put back as
    /// the kill left it, and the next start tells of the file.
    /// </summary>
    [Theory]
    [InlineData("DB/user.bytes", "storage.damaged.save.restored")]
    [InlineData("DB/master.bytes", "storage.damaged.data")]
    [InlineData("preferences.json", "storage.damaged.settings")]
    public void AGameKilledAsSoonAsItSetsADamagedFileAsideTellsOfItAtTheNextStart(string damaged, string told)
    {
        using var world = BackedUp();
        string profile = world.Profile().Folder;
        string file = Path.Combine(profile, damaged);
        if (damaged.StartsWith("DB/"))
            Scramble(file);
        else
            File.WriteAllText(file, "scrambled");

        string killed = profile + ".killed";
        void KilledHere()
        {
            if (!Directory.Exists(killed))
                CopyFolder(profile, killed);
        }
        // The settings are set aside before the first scene is made; a database as that scene is made.
        world.OnLaunch = _ =>
        {
            if (!damaged.StartsWith("DB/"))
                KilledHere();
            var sink = Log.Sink;
            Log.Sink = line =>
            {
                sink?.Invoke(line);
                if (line.Contains("could not be read. It is kept as", StringComparison.Ordinal))
                    KilledHere();
            };
        };
        world.Play(game => game.WaitFor("storage.damaged.title"));
        world.OnLaunch = null;
        PutBack(profile, killed);

        TellsOnceWithTheProgressBack(world, told, Path.Combine(damaged.Split('/')) + ".unreadable");
    }

    /// <summary>
    /// A game killed at the end of the step that takes the save back, whose settings then record that the backup was
    /// had, before the player has closed the notice: the next start asks the server no more, and tells the same.
    /// </summary>
    [Fact]
    public void AGameKilledOnceItHasTakenTheSaveBackTellsThatItCameBackAtTheNextStart()
    {
        using var world = BackedUp();
        string profile = world.Profile().Folder;
        Scramble(world.Profile().FileOf("user"));

        string killed = profile + ".killed";
        world.Play(game =>
        {
            for (int step = 0; step < 600 && MainManager.instance.Backup != MainManager.BackupAnswer.Restored; step++)
                game.Step();
            Assert.Equal(MainManager.BackupAnswer.Restored, MainManager.instance.Backup);
            CopyFolder(profile, killed);
            game.Crash();
        });
        PutBack(profile, killed);

        TellsOnceWithTheProgressBack(
            world,
            "storage.damaged.save.restored",
            Path.Combine("DB", "user.bytes.unreadable")
        );
    }

    /// <summary>A world whose player has 340 coins, backed up on the server.</summary>
    private static PlayWorld BackedUp()
    {
        var world = new PlayWorld();
        world.Play(game =>
        {
            game.WaitForSettledTitle();
            SaveCoins(340);
        });
        // The next start sends the record to the server.
        world.Play(game => game.WaitForSettledTitle());
        return world;
    }

    /// <summary>The next start tells this and names the file kept; closed, the progress is there, and no start tells it again.</summary>
    private static void TellsOnceWithTheProgressBack(PlayWorld world, string told, string kept)
    {
        world.Play(game =>
        {
            game.WaitFor(told);
            Assert.True(game.Sees(kept));
            game.Tap("kit.ok");
            game.WaitForSettledTitle();
            Assert.Equal(340, Store.data.coinNum);
        });
        world.Play(game =>
        {
            game.WaitForSettledTitle();
            Assert.False(game.Sees("storage.damaged.title"));
        });
    }

    /// <summary>Puts the profile back as a kill at that moment left it.</summary>
    private static void PutBack(string profile, string killed)
    {
        Directory.Delete(profile, recursive: true);
        Directory.Move(killed, profile);
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (string folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        Directory.CreateDirectory(to);
        foreach (string each in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(each, Path.Combine(to, Path.GetRelativePath(from, each)));
    }

    // A folder that the player left where a damaged file, or its journal, would be kept: the file takes the next name.
    [Theory]
    [InlineData("DB/user.bytes", ".unreadable")]
    [InlineData("DB/user.bytes", ".unreadable-wal")]
    [InlineData("DB/master.bytes", ".unreadable")]
    [InlineData("preferences.json", ".unreadable")]
    public void ADamagedFileIsKeptAsideUnderTheNextFreeName(string damaged, string inTheWay)
    {
        using var world = new PlayWorld(online: false);
        world.PlayStore(_ => SaveCoins(1));
        string file = Path.Combine(world.Profile().Folder, damaged);
        if (damaged.StartsWith("DB/"))
            Scramble(file);
        else
            File.WriteAllText(file, "scrambled");
        Directory.CreateDirectory(file + inTheWay);

        world.PlayStore(game =>
        {
            game.WaitFor(Path.Combine(damaged.Split('/')) + ".unreadable2");
            game.Tap("kit.ok");
            SaveCoins(2);
        });
        Assert.Equal("scrambled", File.ReadAllText(file + ".unreadable2"));
        world.PlayStore(game => Assert.Equal((2, false), (Store.data.coinNum, game.Sees("kit.ok"))));
    }

    private static void SaveCoins(int coins)
    {
        Store.data.coinNum = coins;
        Store.Save();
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
