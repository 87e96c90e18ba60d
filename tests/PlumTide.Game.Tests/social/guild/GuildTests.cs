/*
 * Founds, joins, leaves and disbands guilds through the menu, and checks that the price is taken
 * once and that the numbers on the page agree. The founding test crosses a restart in one
 * PlayWorld, because the server's guild and the player's saved diamonds can fall out of step when
 * the disk fills between them. The other tests alter the server's replies through Network.Mutate
 * and read the outcome from GuildManager and the save.
 */
using System.Text.RegularExpressions;
using PlumTide.Server;
using PlumTide.Tests.Foundation;

namespace PlumTide.Tests.Social;

public sealed class GuildTests
{
    /// <param name="killed">The game is killed while the price waits, rather than given room.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGuildFoundedOnAFullDiskIsMadeOnceAndItsPriceIsPaidOnce(bool killed)
    {
        using var world = new PlayWorld();
        // Counts in the server's own data, so a guild made twice would show even if the game
        // displays one.
        int Founded() => world.Server.Backend.Get<Guilds>().All.Count(guild => guild.Name == "Reef");
        int diamonds = 0;
        world.Play(game =>
        {
            game.BecomeSociable();
            game.OpenMap();
            diamonds = SaveData.instance.data.diamondPoint;
            game.TapInMenu("header.guild");
            game.Tap("Guild Name");
            game.Type("Reef");
            game.Tap("guild.create");
            // A disk that is full already refuses the founding before anything is asked of the server.
            game.FillDisk();
            game.Tap("kit.yes");
            game.WaitUntilToldUnsaved();
            game.Tap("kit.ok");
            Assert.Equal((0, diamonds), (Founded(), SaveData.instance.data.diamondPoint));

            // One that fills while the server makes the guild leaves its price waiting under a notice of its own,
            // which leaves no second press.
            game.FreeDisk();
            // A slow reply opens a gap after the request has left, in which the disk can be
            // filled. The order matters: filled earlier, the founding would be refused as it was
            // above.
            game.Network.Latency = 1;
            game.Tap("kit.yes");
            game.FillDisk();
            game.WaitUntil(() => SaveAgainNotice.Waits, 10);
            game.Tap("saving.tryAgain");
            game.Step(10);
            // The guild exists on the server but its price is still owed, and the yes button is
            // out of reach so that a second guild cannot be asked for.
            Assert.Equal(
                (1, diamonds, false),
                (Founded(), SaveData.instance.data.diamondPoint, game.CanTap("kit.yes"))
            );
            if (killed)
            {
                // Nothing can be saved at this point, so the next run can collect the price only
                // if the debt was already written before the disk filled.
                game.Crash();
                return;
            }

            game.FreeDisk();
            game.Tap("saving.tryAgain");
            game.WaitFor(LocalizationCustom.Get("guild.created"));
            Assert.Equal((1, diamonds - 10), (Founded(), SaveData.instance.data.diamondPoint));
            // The paid case is crashed too, so the next start also proves that a settled price is
            // not taken again.
            game.Crash();
        });
        // The network belongs to the world and keeps its delay between runs, so it is reset here.
        world.Network.Latency = 0;
        world.Play(game =>
        {
            game.WaitForScene(SceneName.Title);
            game.WaitUntil(() => SaveData.instance.data.diamondPoint != diamonds, 10);
            // After the balance has changed, one more second leaves room for a wrong second charge
            // to appear. The price is 10, and guildFoundingPrice must be back at 0.
            game.Wait(1);
            Assert.Equal(
                (1, diamonds - 10, 0),
                (Founded(), SaveData.instance.data.diamondPoint, SaveData.instance.data.guildFoundingPrice)
            );
        });
    }

    [Fact]
    public void FoundingCostsWhatIsShownAndJoiningAsksTheTargetsCondition() =>
        GameRun.Play(game =>
        {
            game.BecomeSociable();
            game.OpenMap();
            var (guilds, data) = (game.Find<GuildManager>(), SaveData.instance.data);
            // Checks the open message against its key and closes it. The wait at the end lets the
            // window go before the next tap.
            void Dismiss(string key)
            {
                game.WaitForOpen(guilds.messageWindow);
                Assert.Equal(LocalizationCustom.Get(key), guilds.messageWindow.text);
                game.Tap("kit.ok");
                game.Wait(0.7f);
            }

            // The price becomes 300 coins and no diamonds, so 500 coins must end at 200 while the
            // 25 diamonds stay. A price fixed in the game would fail this.
            game.Network.Mutate = (_, body) =>
                body.Replace("\"ch_needed\":10,\"co_needed\":0", "\"ch_needed\":0,\"co_needed\":300");
            data.coinNum = 500;
            game.TapInMenu("header.guild");
            game.Tap("guild.create");
            Dismiss("guild.name_missing");
            game.Tap("Guild Name");
            game.Type("Reef");
            game.Tap("guild.create");
            game.Network.Down = true;
            game.Tap("kit.yes");
            Dismiss("guild.failed");
            // A founding that never reached the server costs nothing, and the yes button stays
            // there for the second try.
            Assert.Equal(500, data.coinNum);

            game.Network.Down = false;
            game.Tap("kit.yes");
            Dismiss("guild.created");
            Assert.Equal(
                (200, 25, GuildManager.DispState.MyGuild),
                (data.coinNum, data.diamondPoint, guilds.dispState)
            );

            // The player has to be without a guild again before another one can be joined.
            game.Tap("Disband");
            game.Tap("kit.yes");
            game.WaitUntil(() => guilds.dispState == GuildManager.DispState.MyGuildGenerate);

            game.SearchGuilds("Lemon");
            // 99 strokes are one short of what the guild asks and 100 are just enough, so the
            // limit itself is included.
            CatManager.StrokeNum = 99;
            game.Tap("guild.join");
            Dismiss("guild.unmet");
            CatManager.StrokeNum = 100;
            game.Tap("guild.join");
            Dismiss("guild.joined");
            // A player who joined is not the founder, so the controls to disband and expel must be
            // missing.
            Assert.False(game.Sees("Disband") || game.Sees("Expel"));

            // The page is scrolled before the leave button is tapped.
            game.Wheel(new(240, 400), -20);
            game.Wait(1);
            game.Tap("guild.leave");
            game.Tap("kit.yes");
            game.WaitUntil(() => !guilds.HasGuild);
        });

    [Fact]
    public void TheRivalBarGroupsItsPointsAsThePageAboveItDoes() =>
        GameRun.Play(game =>
        {
            game.BecomeSociable();
            game.OpenMap();
            // The pattern for point begins with its quotation mark, so it does not match inside
            // rival_point, which gets its own number. Other replies pass unchanged.
            game.Network.Mutate = (path, body) =>
                path.Contains("Guild", StringComparison.OrdinalIgnoreCase)
                    ? Regex.Replace(
                        Regex.Replace(body, "\"point\":\\d+", "\"point\":497792"),
                        "\"rival_point\":\\d+",
                        "\"rival_point\":1607606"
                    )
                    : body;
            CatManager.StrokeNum = 100;
            game.TapInMenu("header.guild");
            game.SearchGuilds("Lemon");
            game.Tap("guild.join");
            game.Tap("kit.ok");
            game.WaitUntil(() => game.Find<GuildManager>().HasGuild);
            game.Wait(0.5f);
            Assert.True(game.Sees("497,792"));
            // The bar must use the same thousands separators as the page, here with a plus sign in
            // front, for both the guild and its rival.
            Assert.True(game.Sees("+497,792") && game.Sees("+1,607,606"));
        });
}
