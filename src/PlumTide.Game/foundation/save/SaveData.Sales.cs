/*
 * Keeps countdowns in memory for timed sales and writes them back to their rows as whole seconds.
 * LoadSaleRestTime rebuilds the list from the rows, InitSaleRestTime and UpdateSaleRestTime lower
 * it through Age, and WriteRecord stores it with the rest of the record. Seconds counted since the
 * last store exist only in memory, so reloading before a save loses them.
 */
using static PlumTide.Foundation.ORMAccess;

namespace PlumTide.Foundation;

// The timed sales on offer, and how long each still runs.
public partial class SaveData
{
    public List<Mst_Sale> mstSaleList = [];
    public DateTime userInsertTime;
    public DateTime serverNowTime;

    /// <summary>Seconds since the sales arrived from the server.</summary>
    public double minusTime;
    public readonly List<SaleRestTime> saleRestTimeList = [];

    public void LoadSaleRestTime()
    {
        saleRestTimeList.Clear();
        foreach (var row in oRMAccess.GetDataItemList(CategoryType.Sale))
            if (row is { state01: > 0, state08: not 1 })
                saleRestTimeList.Add(new SaleRestTime { id = row.item_id, restTime = row.state01 });
    }

    public void CheckAndAddSaleRestTime(int id, float restTime)
    {
        // A listed sale keeps its own time, even -1, and the new restTime is ignored.
        if (GetSaleRestTime(id) is null)
            saleRestTimeList.Add(new SaleRestTime { id = id, restTime = restTime });
    }

    public SaleRestTime? GetSaleRestTime(int id) => saleRestTimeList.Find(sale => sale.id == id);

    public void RemoveSaleRestTime(int id)
    {
        if (GetSaleRestTime(id) is not { } sale)
            return;
        // Stored first, because SaveSaleRestTimeAll reaches only listed sales and the row would
        // keep its older seconds.
        sale.SaveSaleRestTime();
        saleRestTimeList.Remove(sale);
    }

    public void InitSaleRestTime(float minusTime)
    {
        foreach (var sale in saleRestTimeList)
            sale.Age(minusTime);
    }

    public void UpdateSaleRestTime(float seconds)
    {
        foreach (var sale in saleRestTimeList)
            if (sale.restTime >= 0)
                sale.Age(seconds);
    }

    public void SaveSaleRestTimeAll() => saleRestTimeList.ForEach(sale => sale.SaveSaleRestTime());

    /// <summary>The seconds left of one sale; -1 once it has run out.</summary>
    public sealed class SaleRestTime
    {
        private const int RunOut = -1;
        private const StateType SecondsColumn = (StateType)1;

        public int id;
        public float restTime;

        /// <summary>
        /// Fractions are cut: 59.8 is stored as 59, but 0.4 as -1, which LoadSaleRestTime skips.
        /// </summary>
        public void SaveSaleRestTime() =>
            instance.oRMAccess.UpdateDataState(
                CategoryType.Sale,
                id,
                0,
                SecondsColumn,
                restTime >= 1 ? (int)restTime : RunOut
            );

        /// <summary>Marks a sale that has run out, which the next save writes with the other timers.</summary>
        public void CheckTime()
        {
            // With 0.5 left, ageing by 0.5 gives 0, which becomes -1, so UpdateSaleRestTime then
            // passes over the entry.
            if (restTime <= 0)
                restTime = RunOut;
        }

        internal void Age(float seconds)
        {
            restTime -= seconds;
            CheckTime();
        }
    }
}
