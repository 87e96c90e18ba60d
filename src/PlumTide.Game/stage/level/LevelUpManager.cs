/*
 * Handles a level gain from the star check to the announcements. LevelUp tests the stars and lets
 * Create pay the reward, raise the level and save, all before any window is shown; Open then
 * presents texts that Create has already filled in. CheckUnlock, run from the first window's OK
 * button, looks up the new level in levelUnlockList and may open a second window. The owner calls
 * Finish to take the blocker away, as closing the windows does not.
 */
namespace PlumTide.Stage;

/// <summary>Raises the player's level, pays its reward, and announces both and whatever the level opens.</summary>
public sealed partial class LevelUpManager : Component
{
    /// <summary>
    /// The key's stored text is the constant's own name, so renaming one of these constants also
    /// changes the preference it reads and writes.
    /// </summary>
    public const string EventFlagKey = nameof(EventFlagKey);
    public const string WeeklyEventFlagKey = nameof(WeeklyEventFlagKey);
    public const string BattleEventFlagKey = nameof(BattleEventFlagKey);

    private const int DiamondReward = 1;
    private const int CoinReward = 2;
    private const int FullLives = 5;

    /// <summary>Called when the last of the windows has closed.</summary>
    public required Luma.CallMethod finished;

    /// <summary>A level has been gained in this scene.</summary>
    public bool levelUp;

    public List<LevelUnlock> levelUnlockList =
    [
        new(EventRankingManager.Traits.Level, "stage.unlockEvent", "event_badge", LevelUnlock.Event.Stage),
        new(WeeklyEventRankingManager.Traits.Level, "stage.unlockWeekly", "event_badge", LevelUnlock.Event.Weekly),
        new(15, "stage.unlockBattle", "event_badge", LevelUnlock.Event.Battle),
    ];

    /// <summary>Gains one level, if the stars reach it.</summary>
    public void LevelUp()
    {
        // The levelUp flag limits this to one gain while it is set, even if the stars would cover
        // two levels. It also keeps a repeated call from paying the reward twice.
        var save = SaveData.instance;
        if (
            levelUp
            || save.levelMax
            || save.nextLevel is not { } next
            || WorldManager.getStageStarsNumAll() < next.star
        )
            return;
        levelUp = true;
        Create(next);
    }

    public void Open()
    {
        activeFalsePanel.SetActive(true);
        levelUpWindow.Open();
        MainManager.PlaySound(MainManager.SoundType.LevelUp);
    }

    public void Close() => levelUpWindow.Close();

    public void Finish() => activeFalsePanel.SetActive(false);

    /// <summary>Tells a new player what this level has opened.</summary>
    public void CheckUnlock()
    {
        // Runs after Create, so data.level is the new level: the entry for 15 is announced on
        // going from 14 to 15. The first entry that matches, is not switched off and has its event
        // running wins; if there is none, the close calls stay in place and the level-up window
        // itself leads on.
        var data = SaveData.instance.data;
        if (data.newUser != 1 || !MainManager.instance.catFlag)
            return;
        if (
            levelUnlockList.Find(entry => entry is { delete: false, IsRunning: true } && entry.level == data.level)
            is not { } unlock
        )
            return;
        if (unlock.FlagKey is { } flag)
            Preferences.SetInt(flag, 1);
        levelUpUnlockWindow.text = LocalizationCustom.Get(unlock.text);
        unlockItemSprite.Name = unlock.spriteName;
        unlock.dispObject?.SetActive(true);
        unlock.sendObject?.Call();
        levelUpUnlockWindow.Open();

        // The result now goes on when the announcement closes.
        levelUpWindow.closeFinishMethodList.Clear();
    }

    private void Create(Mst_Level next)
    {
        var save = SaveData.instance;
        var data = save.data;
        // Must be written before the level is raised below: at level 7 it reads 7 → 8.
        levelText.Text = $"{data.level}　→　{data.level + 1}";
        itemNumText.Text = $"x {next.item_num}";
        itemSprite.Name = next.item_type switch
        {
            DiamondReward => "diamond",
            CoinReward => "coin",
            _ => "",
        };
        // Only these two types pay anything out; another type leaves both balances as they are.
        if (next.item_type == DiamondReward)
            Amounts.Add(ref data.diamondPoint, next.item_num);
        else if (next.item_type == CoinReward)
            Amounts.Add(ref data.coinNum, next.item_num);
        // Tops lives up without taking any away: 2 becomes 5, while 8 stays 8.
        data.chancePoint = Math.Max(data.chancePoint, FullLives);
        data.level++;
        // LoadLevel follows the increment so that it works from the new level, and Save comes last
        // so that reward, lives and level are stored together.
        save.LoadLevel();
        save.Save();
    }

    /// <summary>What a level announces.</summary>
    /// <param name="eventId">The announcement is only made while this event runs.</param>
    public sealed record LevelUnlock(
        int level,
        string text,
        string spriteName,
        LevelUnlock.Event eventId = LevelUnlock.Event.None
    )
    {
        public enum Event
        {
            None,
            Stage,
            Weekly,
            Battle,
        }

        /// <summary>The entry is switched off.</summary>
        public bool delete { get; init; }

        /// <summary>Shown with the announcement.</summary>
        public SceneObject? dispObject { get; init; }

        /// <summary>Called with the announcement.</summary>
        public Luma.CallMethod? sendObject { get; init; }

        /// <summary>
        /// An entry without an event counts as running, so its level alone decides.
        /// </summary>
        public bool IsRunning =>
            eventId switch
            {
                Event.Stage => EventRankingManager.eventflag,
                Event.Weekly => WeeklyEventRankingManager.eventflag,
                Event.Battle => BattleEventRankingManager.eventflag,
                _ => true,
            };

        /// <summary>
        /// Null for an entry without an event, in which case CheckUnlock stores no flag.
        /// </summary>
        public string? FlagKey =>
            eventId switch
            {
                Event.Stage => EventFlagKey,
                Event.Weekly => WeeklyEventFlagKey,
                Event.Battle => BattleEventFlagKey,
                _ => null,
            };
    }
}
