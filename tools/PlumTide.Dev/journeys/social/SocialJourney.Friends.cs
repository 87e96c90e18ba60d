/*
 * Lets two players meet on one server, in three launches whose order matters. The host first
 * founds a guild and hands over an invite code; the guest then enters that code, joins the guild
 * and goes visiting; the host returns to see the reward and to move to another guild. The code
 * passes between them in a local variable, and the rest through the server. Linger and Look take
 * most of the shots, and waits on game state separate the steps that depend on a reply or a scene
 * change.
 */
namespace PlumTide.Dev;

// Two players on one server: leaderboards, records, a guild, visits and an invitation.
public sealed partial class SocialJourney
{
    private static void Friends(PlayWorld world)
    {
        var host = world.Profile("host");
        string code = "";
        host.Play(game =>
        {
            game.BecomeSociable("Marina");
            game.PlacePets(3, 4);
            game.Place(ORMAccess.CategoryType.Bed, 5);
            game.Place(ORMAccess.CategoryType.Bowl, 2);
            game.OpenMap();
            ReadLeaderboards(game);
            ReadRecords(game);
            FoundGuild(game);
            // Filled while the host plays and read by the guest's launch below, so that launch
            // can't be moved ahead of this one.
            code = SaveData.instance.data.resisteredId ?? "";
        });
        world
            .Profile("guest")
            .Play(game =>
            {
                game.BecomeSociable("Robin");
                game.OpenMap();
                EnterInviteCode(game, code);
                JoinGuild(game);
                VisitFriends(game);
            });
        // The host's second launch shows what the guest has caused: the invitation's reward and a
        // guild with a new member. Leaving the guild comes after those shots.
        host.Play(game =>
        {
            game.OpenMap();
            Look(game, "header.invite", "invite-rewarded");
            Look(game, "header.guild", "guild-led");
            ChangeGuild(game);
            game.TapInMenu("header.help");
            game.Tap("help.friends");
            // Four pages are pictured but only three turned; the last has no next one.
            for (int page = 1; page <= 4; page++)
            {
                Linger(game, $"friends-help-{page}");
                if (page < 4)
                    game.Tap("Next Page");
            }
        });
    }

    private static void Linger(GameRun game, string shot)
    {
        // Gives a window time to finish moving before it is pictured.
        game.Wait(0.7f);
        game.Shot(shot);
    }

    private static void Look(GameRun game, string tile, string shot)
    {
        game.TapInMenu(tile);
        Linger(game, shot);
    }

    private static void ReadLeaderboards(GameRun game)
    {
        game.TapInMenu("header.ranking");
        game.WaitForScene(SceneName.Ranking);
        // The scene being there doesn't mean that its list is, so the window is awaited too before
        // the first shot.
        game.WaitForOpen(game.Find<RankingManager>().messageWindowPanel);
        game.Shot("ranking-stars");
        // The taps build on each other: each starts from the list the one before it left, so
        // reordering them would change what the pictures show.
        foreach (
            var (button, shot) in new[]
            {
                ("event_badge", "badges"),
                ("Next List", "strokes"),
                ("Previous Date", "week"),
                ("rank.world", "world"),
            }
        )
        {
            game.Tap(button);
            Linger(game, $"ranking-{shot}");
        }
        game.Tap("Close");
        game.WaitForScene(SceneName.StageSelect);
    }

    private static void ReadRecords(GameRun game)
    {
        Look(game, "header.records", "records");
        game.Tap("record.trophies");
        Linger(game, "trophies");
        // Scrolls down to the end of the trophies; tapping their button again then brings the list
        // back to its top for the last shot.
        game.Wheel(new(240, 400), -100);
        Linger(game, "trophies-end");
        game.Tap("record.trophies");
        Linger(game, "trophies-top");
    }

    private static void FoundGuild(GameRun game)
    {
        game.TapInMenu("header.guild");
        game.Tap("Guild Name");
        // The guest finds this guild by searching for "harbour", so a new name here needs a new
        // search word in JoinGuild.
        game.Type("Harbour Lights");
        Linger(game, "guild-founding");
        game.Tap("guild.create");
        Linger(game, "guild-question");
        game.Tap("kit.yes");
        game.Tap("kit.ok");
        // Waits for the guild to exist for this player; the guest's launch depends on it.
        game.WaitUntil(() => game.Find<GuildManager>().HasGuild);
    }

    private static void EnterInviteCode(GameRun game, string code)
    {
        Look(game, "header.invite", "invite");
        game.Tap("invite.enter");
        game.Tap("Invite Code");
        game.Type(code);
        game.Tap("kit.ok");
        // The flag shows that the code was accepted, so the shot doesn't come before the answer.
        game.WaitUntil(() => SaveData.instance.data.inviteCodeFlag);
        Linger(game, "invite-accepted");
        game.Wait(2);
    }

    private static void JoinGuild(GameRun game)
    {
        game.TapInMenu("header.guild");
        game.Tap("guild.find");
        Linger(game, "guild-list");
        game.Tap("Guild Row");
        Linger(game, "guild-members");
        // Goes back from the looked-at guild to the list, where the search field is.
        game.Tap("kit.back");
        game.Tap("Guild Search");
        game.Type("harbour");
        game.Tap("guild.search");
        game.Wait(0.3f);
        game.Tap("guild.join");
        game.Tap("kit.ok");
        game.WaitUntil(() => game.Find<GuildManager>().HasGuild);
        Linger(game, "guild-joined");
    }

    private static void ChangeGuild(GameRun game)
    {
        game.Tap("guild.leave");
        game.Tap("kit.yes");
        // The player must be out of the old guild before searching. Without this wait, the later
        // one for HasGuild could be met by the guild being left.
        game.WaitUntil(() => !game.Find<GuildManager>().HasGuild);
        game.SearchGuilds("sunny");
        game.Tap("guild.join");
        game.Tap("kit.ok");
        game.WaitUntil(() => game.Find<GuildManager>().HasGuild);
        Linger(game, "guild-rivals");
    }

    private static void VisitFriends(GameRun game)
    {
        // Starts from the guild window that JoinGuild leaves open, so the two must stay in this
        // order.
        game.Tap("Visit Member");
        game.WaitForScene(SceneName.Cage);
        Linger(game, "visit-help");
        game.EarnFriendHeart();
        Linger(game, "visit-heart-flying");
        // The heart first flies, which has its own picture, and the window opens only once it has
        // been received.
        game.WaitForOpen(game.Find<VisitManager>().getItemWindow);
        Linger(game, "visit-heart");
        GoHome(game);

        game.CloseDialogs();
        game.Tap("header.friends");
        game.Wait(0.5f);
        game.Tap("header.visit");
        Linger(game, "visit-list");
        // Several rows share this name, so a tap by name would be unclear. The last one within
        // reach is taken, and Last throws if the list shows none.
        game.Tap(game.WithinReach().Last(area => area.Object.Name == nameof(VisitUserButton)).Object);
        game.WaitUntil(() => VisitManager.VisitMode && !SceneManager2.instance.IsChanging);
        Linger(game, "visit-resident");
        GoHome(game);

        foreach (string list in new[] { "strokes", "training" })
        {
            game.CloseDialogs();
            // The friends button is tapped only if the list's button can't be reached yet, as its
            // group may already be open from the step before.
            if (!game.CanTap($"header.{list}"))
                game.Tap("header.friends");
            game.Wait(0.5f);
            game.Tap($"header.{list}");
            game.WaitForOpen(game.Find<RankingManager>().messageWindowPanel);
            game.Shot($"room-ranking-{list}");
        }
        SeeNoHosts(game);
    }

    /// <summary>A list of hosts that comes back empty is told, and the player stays at home.</summary>
    private static void SeeNoHosts(GameRun game)
    {
        // Only replies to the host list are replaced with an empty one; other paths get their own
        // body back. It is set before the visit button is tapped, since that tap asks for the
        // list.
        game.Network.Mutate = (path, body) =>
            path.EndsWith("/friend/loadOuchiUserList", StringComparison.Ordinal) ? """{"userList":[]}""" : body;
        try
        {
            game.CloseDialogs();
            if (!game.CanTap("header.visit"))
                game.Tap("header.friends");
            game.Wait(0.5f);
            game.Tap("header.visit");
            // The message is awaited instead of a scene change, because the player should still be
            // at home.
            game.WaitFor("350");
            Linger(game, "visit-no-hosts");
            game.Tap("kit.ok");
        }
        finally
        {
            game.Network.Mutate = null;
        }
    }

    private static void GoHome(GameRun game)
    {
        game.Tap("header.home");
        // Leaving visit mode and finishing the scene change are both needed before the room's
        // buttons can be used again.
        game.WaitUntil(() => !VisitManager.VisitMode && !SceneManager2.instance.IsChanging);
    }
}
