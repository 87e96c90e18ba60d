/*
 * Puts an event's button on the map and starts its play. Compose builds the button with its lock
 * icons and balloon, and ShowState updates them whenever the event is found or lost. Press lets a
 * player of sufficient level through to Enter. The play button then runs SetEventData, which hands
 * an endless board to StageData, sets the static mode flags, lets HandOver add what this kind
 * needs and has the map start the play.
 */
namespace PlumTide.Social;

/// <summary>An event that is played on the puzzle board, and entered by a button on the map.</summary>
/// <param name="button">The header's button for it.</param>
public abstract class PuzzleEventManager<TSelf>(StageSelectManager map, Header header, SceneObject button)
    : EventManager<TSelf>
    where TSelf : PuzzleEventManager<TSelf>, IEventKind
{
    private const int RivalScoreStep = 10;
    private const int MadeUpRivalKinds = 5;

    private SceneObject eventButtonLockSprite = null!;
    private SceneObject eventButtonLevelLockSprite = null!;
    private SceneObject baloon = null!;
    private MessageWindow brokenBoardWindow = null!;

    protected Header Header => header;

    protected SceneObject EventButton => button;

    protected virtual string BaloonText => "478";

    public override void SetEventData()
    {
        if (eventInfoCheck is not { Event: { } current } info)
            return;
        EventBaloonFlag = true;
        if (!stageEventFlag)
        {
            var (colors, seconds, height, width) = current.Board();
            // A refused board stops here, before a mode flag is changed or the map is told to
            // play.
            if (!StageData.SetEventStageData(colors, seconds, height, width))
            {
                brokenBoardWindow.Open();
                return;
            }
            // PostRecord reads this static after the play, in another scene: true posts every
            // score, false only one above CurrentScore.
            StageModeManager.AccumulationEventFlag = accumulationEventFlag;

            // An endless board counts as stage 1, so the map has to find the player's place again afterwards.
            StageSelectManager.firstFlag = StageSelectManager.difficultFirstFlag = true;
        }
        StageSelectManager.StageEventFlag = stageEventFlag;
        // Modes left from earlier play are cleared before HandOver, so that a flag it sets for
        // this kind is still there when the map starts.
        StageModeManager.WeeklyEvent = StageModeManager.BattleFlag = StageModeManager.GuildFlag = false;
        HandOver(info, current);
        map.PlayEndlessEvent();
    }

    public override void CloseEventWindow()
    {
        base.CloseEventWindow();
        StageData.EndlessEventFlag = StageModeManager.BattleFlag = StageModeManager.GuildFlag = false;
    }

    /// <summary>Tells the stage which kind of event it is to play.</summary>
    protected abstract void HandOver(EventInformation info, EventInfoDto current);

    /// <summary>Has the header open the window.</summary>
    protected abstract void Enter();

    protected virtual bool Reminds(EventInformation info) => info.isSunday == 1;

    // Two events on the map bring a rival, so each keeps its own until it is played.
    protected static void SetRival(EventInformation info, EventInfoDto current)
    {
        bool real = info.rivalId > 0;
        StageModeManager.EnemyId = info.rivalId;
        StageModeManager.EnemyName = info.rivalName ?? "";
        StageModeManager.EnemyBedNo = info.rivalBedId;
        StageModeManager.EnemyCatNo = real ? info.rivalCatId : Dice.Range(1, MadeUpRivalKinds + 1);
        // A made-up score is rankingType02 plus a multiple of 10. With 500 and a rankingType03 of
        // 55, the division drops the 5 and the result is 500 + 10 * Range(0, 6).
        StageModeManager.EnemyScore = real
            ? info.rivalScore
            : current.rankingType02 + RivalScoreStep * Dice.Range(0, current.rankingType03 / RivalScoreStep + 1);
    }

    protected override void Compose()
    {
        base.Compose();
        Object.Add(Notice(null, "map.brokenStage", lines: 2).Keep(out brokenBoardWindow));
        map.readyWindowList.Add(eventWindow.window);
        // Both lock icons sit on the same spot, so ShowState must show one at most. The fields
        // filled here are null before this, so Compose has to run ahead of ShowState.
        button
            .OnClick(Press)
            .Add(
                Icon("map_clock", 26).At(20, 22).Keep(out eventButtonLockSprite),
                Icon("ui_lock", 28).At(20, 22).Hidden().Keep(out eventButtonLevelLockSprite),
                baloon = EventBaloon(BaloonText).At(64, 26).Hidden()
            );
    }

    protected override void ShowState(EventInformation? info)
    {
        bool tooNew = !header.CheckLevel(TSelf.Traits.Level, window: false);
        eventButtonLevelLockSprite.SetActive(tooNew);
        // The level lock wins over the clock: a player who is too new sees the lock with or
        // without an event, others see the clock only without one.
        eventButtonLockSprite.SetActive(info is null && !tooNew);

        var hint = button.Require<FingerHint>();
        hint.Enabled = info is not null;
        hint.finger.SetActive(hint.Enabled && FingerPrefs.GetFingerPrefsKey(hint.type));
        // The balloon gives way to the finger, so the finger is set first. eventPlayLock must be
        // current as well; both CheckEvent handlers set it before they call this.
        baloon.SetActive(
            info is not null
                && Reminds(info)
                && CageManager.CatTutorialFlag
                && !eventPlayLock
                && !tooNew
                && !hint.finger.ActiveSelf
        );
    }

    private static SceneObject EventBaloon(string key) =>
        Node("Balloon", Picture("event_balloon").Add(Label(key, 14, 70).At(4, 1)).Drifting(new(0, 3), 0.8f));

    private void Press()
    {
        if (header.CheckLevel(TSelf.Traits.Level, window: true))
            Enter();
    }
}
