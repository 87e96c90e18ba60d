/*
 * Moves the event window between its how-to and gift pages, with a message over them while data
 * loads or after a request fails. SwitchTab has hideOtherTab record the page in tabMode and hide
 * both pages, then calls a loader. The handler that gets the data fills its page and shows it only
 * if tabMode still names it. The star tab just loads the rank list and leaves tabMode alone.
 */
namespace PlumTide.Social;

// The window's two pages, and the message that covers them while they load.
public abstract partial class EventManager<TSelf>
{
    /// <summary>
    /// Null until a readable reply arrives. CheckEventSuccess empties it when the event id changes,
    /// so the next load asks again.
    /// </summary>
    public static EventReward? eventReward;

    /// <summary>
    /// Max stands for no page chosen yet, so the first SwitchTab to either page gets past the
    /// equality test.
    /// </summary>
    public TabMode tabMode = TabMode.Max;

    public enum TabMode
    {
        HowTo,
        Star,
        Gift,
        Max,
    }

    public void SwitchTab(string tabName)
    {
        if (!Enum.TryParse(tabName, out TabMode tab) || tab == tabMode)
            return;
        switch (tab)
        {
            case TabMode.HowTo:
                hideOtherTab(tab);
                // The text came with the event itself, so the success handler runs without a
                // reply, which it never reads.
                LoadWebDataInformationSuccess(null);
                break;
            case TabMode.Star:
                LoadWebDataStar();
                break;
            case TabMode.Gift:
                hideOtherTab(tab);
                LoadWebDataReward();
                break;
        }
    }

    public virtual void SetHowToLabel()
    {
        if (eventInfoDto is not { } current)
            return;
        bool japanese = LocalizationCustom.Japanese();
        nameLabel.Text = current.Name(japanese);
        informationLabel.Text = current.HowTo(japanese).TrimEnd();
        informationWindow.ScrollToStart();
    }

    public void LoadWebDataInformation()
    {
        Ask(Traits.Paths().Info, LoadWebDataInformationSuccess, LoadWebDataInformationFailure);
        ShowLoading();
    }

    public void LoadWebDataInformationSuccess(JsonOperation? reply)
    {
        CloseMessageWindow();
        SetHowToLabel();
        informationWindow.Object.SetActive(tabMode == TabMode.HowTo);
    }

    public void LoadWebDataInformationFailure(JsonOperation request)
    {
        ShowNetworkError();
        SwitchTab(nameof(TabMode.HowTo));
    }

    public void LoadWebDataReward()
    {
        if (EventId < 0)
            LoadWebDataRewardFailure(null);
        else if (eventReward is not null)
            SetGiftTab();
        else
        {
            AskForRewards(LoadWebDataRewardSuccess, LoadWebDataRewardFailure);
            ShowLoading();
        }
    }

    public void LoadWebDataRewardSuccess(JsonOperation reply)
    {
        // On an unreadable reply eventReward stays null, so a later load asks the server again.
        if (reply.GetJson<EventReward>() is not { } rewards)
        {
            LoadWebDataRewardFailure(reply);
            return;
        }
        eventReward = rewards;
        SetGiftTab();
    }

    public void LoadWebDataRewardFailure(JsonOperation? request) => ShowNetworkError();

    public void SetGiftLabel() =>
        rewardIndexList.Show<RewardIndex, EventReward.EventRewardDto>(
            eventReward?.Rows ?? [],
            (row, reward) => row.Show(reward, stageEventFlag)
        );

    /// <param name="fillterFlag">The message takes every touch, and cannot be tapped away.</param>
    public void OpenMessageWindow(string message, bool fillterFlag)
    {
        messageText.Text = message;
        messageWindow.SetActive(true);
        touchFillter.SetActive(fillterFlag);
    }

    public void CloseMessageWindow() => messageWindow.SetActive(false);

    protected static string Localize(string key) => LocalizationCustom.Get(key);

    protected void AskForRewards(Action<JsonOperation> success, Action<JsonOperation>? failure) =>
        Ask(Traits.Paths().Rewards, success, failure, (Post.EventId, EventId));

    protected void LockPlay(bool locked)
    {
        playEventButtonLock.SetActive(locked);
        // The label belongs to an event that cannot be played, so callers set eventPlayLock first;
        // a lock for another reason leaves it hidden.
        lockedLabel.SetActive(locked && eventPlayLock);
        playEventButton.Require<PushButton>().SetTone(locked ? Tone.Off : Tone.Go);
        playEventButton.Require<Collider>().Enabled = playEventButtonBreathMove.Enabled = !locked;
    }

    // The tap that opens the window must not dismiss a message that was waiting in it.
    protected override void OnUpdate()
    {
        // A loading message has touchFillter on and waits for a handler to close or replace it; an
        // error message has it off and goes at the next release.
        if (
            Pointer.Released
            && messageWindow.ActiveInHierarchy
            && !touchFillter.ActiveSelf
            && !Tween.IsRunning(eventWindow.window)
        )
            CloseMessageWindow();
    }

    private void hideOtherTab(TabMode shown)
    {
        tabMode = shown;
        // The gift tab is index 0 and the how-to tab 1, the reverse of their order in TabMode.
        tabs.Selected = shown == TabMode.Gift ? 0 : 1;
        informationWindow.Object.SetActive(false);
        rewardIndexList.Object.SetActive(false);
    }

    private void SetGiftTab()
    {
        CloseMessageWindow();
        SetGiftLabel();
        // If tabMode has changed before the reply comes, the rows are filled but stay hidden.
        rewardIndexList.Object.SetActive(tabMode == TabMode.Gift);
    }

    private void ShowLoading() => OpenMessageWindow(Localize("event.loading"), fillterFlag: true);

    private void ShowNetworkError() => OpenMessageWindow(Localize("event.networkError"), fillterFlag: false);
}
