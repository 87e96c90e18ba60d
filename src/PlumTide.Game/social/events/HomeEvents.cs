/*
 * Creates the event managers and wraps each in a node named after its type, four for the map and
 * one for the room. Place also stores each manager in its header field, which is how the header
 * reaches the panel behind a button.
 */
namespace PlumTide.Social;

/// <summary>Puts the five events into the two home scenes, behind the header's buttons.</summary>
public static class HomeEvents
{
    public static SceneObject ForMap(StageSelectManager map, Header header) =>
        Node(
            "Events",
            Place(new EventRankingManager(map, header), out header.eventRankingManager),
            Place(new WeeklyEventRankingManager(map, header), out header.weeklyEventRankingManager),
            Place(new BattleEventRankingManager(map, header), out header.battleEventRankingManager),
            Place(new GuildEventRankingManager(map, header), out header.guildEventRankingManager)
        );

    public static SceneObject ForRoom(Header header) =>
        Place(new RaceRankingManager(header), out header.raceRankingManager);

    /// <summary>
    /// T is inferred from the argument, so the node for the race is called RaceRankingManager.
    /// </summary>
    private static SceneObject Place<T>(T manager, out IEventPanel? panel)
        where T : Component, IEventPanel
    {
        panel = manager;
        return Node(typeof(T).Name, manager);
    }
}
