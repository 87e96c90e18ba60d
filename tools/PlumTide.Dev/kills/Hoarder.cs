/*
 * Adds one to three counters ten times a frame and reports after each save, so that a kill can
 * fall between any two saves. The record and the row share a group and must load together, while
 * the preference is saved after them and stands alone.
 */
namespace PlumTide.Dev;

/// <summary>Counts up in the record, in an owned row and in a preference, and saves all the time.</summary>
internal sealed class Hoarder : KillAct
{
    private const string Key = nameof(Hoarder);
    private const ORMAccess.CategoryType Category = ORMAccess.CategoryType.Bed;
    private const int SavesInAFrame = 10;

    private static SaveData Save => SaveData.instance;

    protected override Ledger Holding() =>
        new([
            new(
                new("record", Data.itemUseTotal, Ledger.Way.Up),
                new("row", Save.oRMAccess.GetDataItem(Category, 1, 0)?.state01 ?? 0, Ledger.Way.Up)
            ),
            Ledger.Alone("preference", Preferences.GetInt(Key), Ledger.Way.Up),
        ]);

    protected override IEnumerable<Wait> Act()
    {
        if (Save.oRMAccess.GetDataItem(Category, 1, 0) is null)
            Save.Atomically(() => Save.oRMAccess.InsertDataItem(Category, 1));
        while (true)
        {
            for (int i = 0; i < SavesInAFrame; i++)
                Count();
            yield return Wait.NextFrame;
        }
    }

    private void Count()
    {
        // The total is taken from the row's new count inside one atomic save. Killed before the
        // preference follows, 8, 8 and 7 may load after a report of 7, 7 and 7.
        Save.Atomically(() =>
            Data.itemUseTotal = Save.oRMAccess.AddDataState(Category, 1, 0, ORMAccess.StateType.Stroke, 1)
        );
        Preferences.SetInt(Key, Data.itemUseTotal);
        Preferences.Save();
        Report();
    }
}
