/*
 * Creates the managers for visits, records, guilds, invitations and rankings, hangs them in a node
 * tree and ties the header's buttons to their methods. OnMap and InRoom both start from Shared and
 * add what differs: on the map the ranking button loads the ranking scene, while in the room three
 * buttons call a RankingManager that is part of the tree.
 */
namespace PlumTide.Social;

/// <summary>The windows about other players that a home scene offers, connected to its header.</summary>
public static class SocialWindows
{
    public static SceneObject OnMap(Header header)
    {
        var invite = new InviteManager();
        var windows = Shared(header, new VisitManager()).Add(Node("Invite", invite));
        header.rankingButton.OnClick(Header.SetRankingToStage).Loads(SceneName.Ranking);
        header.inviteWindowButton.Calls(Call(invite, nameof(InviteManager.OpenRewardWindow)));
        return windows;
    }

    public static SceneObject InRoom(Header header)
    {
        var ranking = new RankingManager();
        var windows = Shared(header, new VisitManager { RoomHeader = header }).Add(Node("Ranking", ranking));
        header.rankingButton.Calls(Call(ranking, nameof(RankingManager.SetRanking)));
        header.strokeRankingButton.Calls(Call(ranking, nameof(RankingManager.SetStrokeRanking)));
        header.trainingRankingButton.Calls(Call(ranking, nameof(RankingManager.SetCageLevelRanking)));
        return windows;
    }

    private static SceneObject Shared(Header header, VisitManager visits)
    {
        var records = new RecordManager();
        // The guild manager gets the same instance that stands in the Visits node, so in the room
        // it works with the one that holds RoomHeader.
        var guilds = new GuildManager { visitManager = visits };
        var windows = Node("Friends", Node("Visits", visits), Node("Records", records), Node("Guilds", guilds));
        header.recordsButton.Calls(Call(records, nameof(RecordManager.Open)));
        header.guildButton.Calls(Call(guilds, nameof(GuildManager.GuildMy)));
        return windows;
    }
}
