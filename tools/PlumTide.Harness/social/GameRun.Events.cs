namespace PlumTide.Harness;

// Taking part in the ranking events.
public sealed partial class GameRun
{
    /// <summary>Opens an event's window from the map.</summary>
    public T OpenEvent<T>(string button)
        where T : Component, IEventPanel
    {
        var manager = Find<T>();
        WaitUntil(() => manager.eventButtonCollider, what: "the event's news");
        Tap(button);
        WaitForOpen(manager.eventWindow);
        return manager;
    }

    /// <summary>Goes from an event's open window to its board, and waits out a battle's count-down.</summary>
    public void StartEventPlay()
    {
        Tap("event.play");
        StartStage();
        WaitUntil(() => !Stage.countObject.ActiveSelf);
    }

    /// <summary>Leaves an event's result for the map, where the event's window opens again.</summary>
    public T ReturnToEvent<T>()
        where T : Component, IEventPanel
    {
        Tap("Onward");
        WaitForScene(SceneName.StageSelect);
        var manager = Find<T>();
        WaitForOpen(manager.eventWindow);
        return manager;
    }

    /// <summary>Opens the rank list of the event whose window is open, and gives the player's place.</summary>
    public int ReadRank<T>(T manager)
        where T : EventManager<T>, IEventKind
    {
        Tap("event.ranking");
        WaitForOpen(manager.rankingWindow);
        return manager.selfRank;
    }
}
