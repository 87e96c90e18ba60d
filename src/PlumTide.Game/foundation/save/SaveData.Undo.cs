namespace PlumTide.Foundation;

// What memory held when a change opened, to go back to when the disk refuses the change. Memory may hold more than the
// disk then, waiting for a save that gets through, so an undone change must put back only what it changed itself.
public partial class SaveData
{
    private List<Action>? undoing;

    /// <summary>
    /// Inside a change, keeps a way back for something outside the store that the change moved, such as a count on the
    /// screen: it is taken if the change is undone. Outside a change nothing is kept.
    /// </summary>
    public void OnUndo(Action goBack) => undoing?.Add(goBack);

    private List<Action>? showing;

    /// <summary>
    /// Inside a change, waits with something that the player should see of it, such as a window or a count on the
    /// screen, until the disk has kept the change: an undone change shows nothing. Outside a change it is shown at once.
    /// </summary>
    public void OnKept(Action show)
    {
        if (undoing is null)
            show();
        else
            (showing ??= []).Add(show);
    }

    private Before KeepBefore()
    {
        undoing = [];
        return new Before(this);
    }

    private void GoBack(Before before)
    {
        var outside = undoing ?? [];
        (undoing, showing) = (null, null);
        before.PutBack(this);
        // The rows rolled back with the change; their counts follow them.
        try
        {
            LoadUserCat();
        }
        catch (Exception error) when (SaveFailures.Of(error) is not null)
        {
            Log.Error($"The pets could not be read again after an undone change: {error.Message}");
        }
        // The latest first, as each was kept on top of the one before.
        for (int i = outside.Count - 1; i >= 0; i--)
            outside[i]();
    }

    private void KeptThrough() => undoing = null;

    private void ShowKept()
    {
        var shown = showing ?? [];
        showing = null;
        foreach (var show in shown)
            show();
    }

    /// <summary>Copies of everything in memory that a change may move, each list with its own entries.</summary>
    private sealed class Before
    {
        private readonly Data data;
        private readonly StageStarsData stars;
        private readonly (Mst_Level? Current, Mst_Level? Next, bool Max) level;
        private readonly (int Cage, int Strokes, int Meals, bool Lock, bool Unlocked, bool Born) counts;
        private readonly List<(CouplingCat Timer, double Left)> coupling;
        private readonly List<(SkillCoolTimeCat Timer, double Left)> skills;
        private readonly List<(FeelingTimeCat Timer, double Time, FeelingType Type)> feelings;
        private readonly List<(SaleRestTime Timer, float Left)> sales;
        private readonly List<int>[] lists;
        private readonly Preferences.Mark preferences;

        public Before(SaveData store)
        {
            data = store.data.Copy();
            stars = store.stageStarsData.Copy();
            level = (store.currentLevel, store.nextLevel, store.levelMax);
            counts = (
                store.cageNo,
                store.loginStrokeNum,
                store.loginEatNum,
                store.playLockFlag,
                store.playUnlockFlag,
                store.couplingFinish
            );
            coupling = store.couplingCatList.ConvertAll(timer => (timer, timer.restTime));
            skills = store.skillCoolTimeCatList.ConvertAll(timer => (timer, timer.restTime));
            feelings = store.feelingTimeCatList.ConvertAll(timer => (timer, timer.feelingTime, timer.feelingType));
            sales = store.saleRestTimeList.ConvertAll(timer => (timer, timer.restTime));
            lists = [.. ListsOf(store).Select(list => new List<int>(list))];
            preferences = Preferences.Keep();
        }

        /// <summary>The settings changed since, which the change must write with its rows.</summary>
        public bool PreferencesChanged => Preferences.ChangedSince(preferences);

        public void PutBack(SaveData store)
        {
            store.data = data;
            store.stageStarsData = stars;
            (store.currentLevel, store.nextLevel, store.levelMax) = level;
            (
                store.cageNo,
                store.loginStrokeNum,
                store.loginEatNum,
                store.playLockFlag,
                store.playUnlockFlag,
                store.couplingFinish
            ) = counts;
            // The timers themselves are put back, so that whoever holds one holds the live one.
            PutBack(store.couplingCatList, coupling, static (timer, rest) => timer.restTime = rest);
            PutBack(store.skillCoolTimeCatList, skills, static (timer, rest) => timer.restTime = rest);
            store.feelingTimeCatList.Clear();
            foreach (var (timer, time, type) in feelings)
            {
                (timer.feelingTime, timer.feelingType) = (time, type);
                store.feelingTimeCatList.Add(timer);
            }
            PutBack(store.saleRestTimeList, sales, static (timer, rest) => timer.restTime = rest);
            foreach (var (live, kept) in ListsOf(store).Zip(lists))
            {
                live.Clear();
                live.AddRange(kept);
            }
            Preferences.GoBack(preferences);
        }

        private static List<int>[] ListsOf(SaveData store) =>
            [
                store.collectionNumList,
                store.headDressList,
                store.clothesDressList,
                store.faceDressList,
                store.StampGetList,
            ];

        private static void PutBack<TTimer, TValue>(
            List<TTimer> live,
            List<(TTimer Timer, TValue Value)> kept,
            Action<TTimer, TValue> set
        )
        {
            live.Clear();
            foreach (var (timer, value) in kept)
            {
                set(timer, value);
                live.Add(timer);
            }
        }
    }
}
