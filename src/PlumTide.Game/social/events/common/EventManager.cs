namespace PlumTide.Social;

/// <summary>What the five ranking events share. Each has statics of its own, which last for the whole run.</summary>
public abstract partial class EventManager<TSelf> : Component, IEventPanel
    where TSelf : EventManager<TSelf>, IEventKind
{
    /// <summary>The id of the open event; -1 when there is none.</summary>
    public static int EventId = -1;

    /// <summary>The id seen last. The cached lists belong to it.</summary>
    public static int EventIdTemp = -1;

    /// <summary>The player's score as the server knows it.</summary>
    public static int CurrentScore;

    /// <summary>An event is running.</summary>
    public static bool eventflag;

    public EventInformation? eventInfoCheck;
    public EventInfoDto? eventInfoDto;

    /// <summary>The event is announced, or absent, and cannot be played.</summary>
    public bool eventPlayLock = true;

    /// <summary>The event is a map of stages.</summary>
    public bool stageEventFlag;
    public bool accumulationEventFlag;

    /// <summary>The player has not played this event yet. Writing true records that they have.</summary>
    public static bool EventBaloonFlag
    {
        get => Preferences.GetInt(Traits.BaloonKey) != EventId;
        set
        {
            if (value)
                Preferences.SetInt(Traits.BaloonKey, EventId);
        }
    }

    public bool eventButtonCollider { get; private set; }

    protected static SaveData.Data Data => SaveData.instance.data;

    protected virtual bool RunsHere => WorldManager.worldMode != WorldManager.Mode.Event1;

    private static EventTraits Traits => TSelf.Traits;

    public void CheckEvent() => Ask(Traits.Paths().Info, CheckEventSuccess, CheckEventFailure);

    public void CheckEventSuccess(JsonOperation reply)
    {
        eventInfoCheck = reply.GetJson<EventInformation>();
        eventInfoDto = eventInfoCheck?.Event;
        stageEventFlag = accumulationEventFlag = false;
        if (
            eventInfoCheck is not { } info
            || eventInfoDto is not { activeFlag: >= 1 } current
            || !Accepts(current.rankingType02)
        )
        {
            CheckEventFailure(null);
            return;
        }

        if (current.eventId != EventIdTemp)
        {
            (eventReward, EventIdTemp) = (null, current.eventId);
            SetRankListNull();
        }
        EventId = current.eventId;
        eventButtonCollider = eventflag = true;
        eventPlayLock = info.isTtlStart == 0;
        LockPlay(eventPlayLock);
        Take(info, current);
        ShowState(info);
        SwitchTab(nameof(TabMode.Gift));
    }

    /// <summary>Enters the state without an event. After a failed request the window does not reopen by itself.</summary>
    public void CheckEventFailure(JsonOperation? request)
    {
        if (request is not null)
            CancelStartOpen();
        (EventId, CurrentScore, eventPlayLock) = (-1, 0, true);
        stageEventFlag = eventButtonCollider = eventflag = false;
        LockPlay(true);
        ShowState(null);
    }

    /// <summary>The play button.</summary>
    public abstract void SetEventData();

    public virtual void CloseEventWindow() => eventWindow.Close();

    protected override void OnStart()
    {
        if (!RunsHere)
            return;
        CheckEventFailure(null);
        CheckEvent();
    }

    protected virtual bool Accepts(int rankingType) => true;

    /// <summary>Reads this kind's own fields from an event that has been accepted.</summary>
    protected abstract void Take(EventInformation info, EventInfoDto current);

    /// <summary>Shows whether the event runs; there is no information while it does not.</summary>
    protected abstract void ShowState(EventInformation? info);

    protected abstract void CancelStartOpen();

    /// <summary>Posts a request whose answer is dropped if the scene has gone meanwhile.</summary>
    protected void Ask(
        string url,
        Action<JsonOperation> success,
        Action<JsonOperation>? failure,
        params IEnumerable<(string, object?)> fields
    )
    {
        GameApi.Send(url, reply => Deliver(success, reply), request => Deliver(failure, request), fields);

        void Deliver(Action<JsonOperation>? handler, JsonOperation request)
        {
            if (this.Exists())
                handler?.Invoke(request);
        }
    }
}
