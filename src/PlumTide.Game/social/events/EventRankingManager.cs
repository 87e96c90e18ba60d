/*
 * Handles one event that comes in two shapes, chosen by rankingType02 in Take. A map event goes to
 * TakeMapEvent, which sets stageEventFlag, and HandOver later relies on that flag to pass on the
 * stage table; a score event keeps a score instead. The artwork follows EventDesignNo, which is
 * stored in the preferences and so outlives a restart.
 */
namespace PlumTide.Social;

/// <summary>The stage event: an endless board ranked by best score or by total, or else a map of stages.</summary>
public sealed partial class EventRankingManager(StageSelectManager map, Header header)
    : PuzzleEventManager<EventRankingManager>(map, header, header.eventButton),
        IEventKind
{
    public static EventTraits Traits { get; } =
        new()
        {
            Paths = () => (URL.LoadCurrentEvent, URL.LoadEventRewards, URL.LoadEventUserRank, URL.InsertEventUserScore),
            Title = "header.event",
            Banner = "event_banner_stage",
            BaloonKey = "EventBaloonFlagKey",
            WeekButtons = null,
            Level = 6,
        };

    protected override string BaloonText => "471";

    public static void SaveUserEventData(int score) => PostRecord(score);

    protected override bool Accepts(int rankingType) =>
        rankingType is EventInfoDto.BestScore or EventInfoDto.MapEvent or EventInfoDto.Accumulated;

    protected override void Take(EventInformation info, EventInfoDto current)
    {
        MarketURL = info.marketURL ?? "";
        if (current.rankingType02 == EventInfoDto.MapEvent)
        {
            // A map event leaves here, so CurrentScore and the locally kept total stay as they
            // were.
            TakeMapEvent(current);
            return;
        }
        CurrentScore = info.eventUserValue01;
        // Passed by reference, so the check can write the event id and the total straight into the
        // save data.
        if (current.rankingType02 == EventInfoDto.Accumulated)
            CheckLocalTotal(current, ref Data.eventId, ref Data.eventScore);
    }

    protected override void OnStart()
    {
        // Last time's design bridges the wait for the server.
        ShowDesign();
        base.OnStart();
    }

    protected override void ShowState(EventInformation? info)
    {
        base.ShowState(info);
        // With no event the stored design is cleared, so the next start shows the default icon and
        // banner. Otherwise a design of 3 gives ButtonEvent3 and event_banner_3.
        if (info is null)
            EventDesignNo = 0;
        else
            ShowDesign();
    }

    protected override void HandOver(EventInformation info, EventInfoDto current)
    {
        if (stageEventFlag)
            Event1StageData.EventDataNo = eventDataNo;
    }

    protected override bool Reminds(EventInformation info) => true;

    protected override void Enter() => Header.OpenEventWindow();

    protected override void CancelStartOpen() => Header.EventWindowStartOpen = false;
}
