/*
 * Opens the windows of the five events and follows their rankings. Button presses go through the
 * Open methods, four of which share the checks in Enter. Each Update method stores whether its
 * ranking is shown and then looks at a static request flag, which outlives the scene and reopens
 * the window after a play. A panel may be null when its event is absent, and the helpers accept
 * that.
 */
using static PlumTide.Shell.AndroidBackButtonCustom;
using static PlumTide.Shell.FingerPrefs;

namespace PlumTide.Shell;

// The windows of the five events.
public partial class Header
{
    // Set after a play of that event, so that its window is open again on the map.
    public static bool EventWindowStartOpen;
    public static bool WeeklyEventWindowStartOpen;
    public static bool BattleEventWindowStartOpen;
    public static bool GuildEventWindowStartOpen;
    public static bool raceWindowStartOpen;

    public IEventPanel? eventRankingManager;
    public IEventPanel? weeklyEventRankingManager;
    public IEventPanel? battleEventRankingManager;
    public IEventPanel? guildEventRankingManager;
    public IEventPanel? raceRankingManager;
    public NoLifeWindow? noLifeWindow;

    public void OpenEventWindow() => Enter(eventRankingManager, FingerType.NormalEvent);

    public void OpenWeeklyEventWindow() => Enter(weeklyEventRankingManager, FingerType.WeeklyEvent);

    public void OpenBattleEventWindow() => Enter(battleEventRankingManager, FingerType.BattleEvent);

    public void OpenGuildEventWindow() => Enter(guildEventRankingManager, FingerType.GuildEvent);

    /// <summary>
    /// Goes straight to Present, without the ReadyActive check, the notice for an event in
    /// preparation or the clearing of a finger hint that Enter brings. With no panel it does
    /// nothing.
    /// </summary>
    public void OpenRaceWindow() => Present(raceRankingManager);

    public void UpdateEventWindow()
    {
        EventRankingFlag = WatchRanking(eventRankingManager);
        if (TakeRequest(ref EventWindowStartOpen, EventRankingManager.EventId))
            OpenEventWindow();
    }

    public void UpdateWeeklyEventWindow()
    {
        WeeklyEventRankingFlag = WatchRanking(weeklyEventRankingManager);
        if (TakeRequest(ref WeeklyEventWindowStartOpen, WeeklyEventRankingManager.EventId))
            OpenWeeklyEventWindow();
    }

    public void UpdateBattleEventWindow()
    {
        BattleEventRankingFlag = WatchRanking(battleEventRankingManager);
        if (TakeRequest(ref BattleEventWindowStartOpen, BattleEventRankingManager.EventId))
            OpenBattleEventWindow();
    }

    public void UpdateGuildEventWindow()
    {
        GuildEventRankingFlag = WatchRanking(guildEventRankingManager);
        if (TakeRequest(ref GuildEventWindowStartOpen, GuildEventRankingManager.EventId))
            OpenGuildEventWindow();
    }

    public void UpdateRaceWindow()
    {
        RaceRankingFlag = WatchRanking(raceRankingManager);
        if (TakeRequest(ref raceWindowStartOpen, RaceRankingManager.EventId))
            OpenRaceWindow();
    }

    /// <summary>Whether the event's ranking is shown; the back key closes it.</summary>
    private static bool WatchRanking(IEventPanel? panel)
    {
        // The pattern also fails for a missing panel or a missing ranking window, so both count as
        // not shown.
        if (panel?.rankingWindow is not { window.ActiveSelf: true } ranking)
            return false;
        // The back key is ignored while the window is still moving. The method returns true even
        // in the frame that closes it.
        if (Keyboard.BackPressed && !Tween.IsRunning(ranking.window))
            ranking.Close();
        return true;
    }

    private static void Present(IEventPanel? panel)
    {
        // The labels are filled before the window opens, so it does not appear with old texts.
        panel?.SetHowToLabel();
        panel?.SetGiftLabel();
        panel?.eventWindow.Open();
    }

    /// <summary>A request waits until its event is known, and gives way to the no-life window.</summary>
    private bool TakeRequest(ref bool requested, int eventId)
    {
        // An id of -1 means the event is not known yet. The flag is left set, so a later call
        // tries again.
        if (!requested || eventId == -1)
            return false;
        // Cleared before the no-life window is looked at: a request that meets that window is
        // dropped, not put off.
        requested = false;
        return noLifeWindow is not { noLifeWindow.window.ActiveSelf: true };
    }

    private void Enter(IEventPanel? panel, FingerType hint)
    {
        // With ReadyActive already set, a second press does nothing.
        if (StageSelectManager.ReadyActive)
            return;
        // Covers both a missing panel and one whose eventButtonCollider is false.
        if (panel is not { eventButtonCollider: true })
        {
            OpenInPreparation();
            return;
        }
        // Set before presenting, so that further presses stop at the check above. Nothing in this
        // method resets it.
        StageSelectManager.ReadyActive = true;
        Present(panel);
        ClearAt(hint);
    }
}
