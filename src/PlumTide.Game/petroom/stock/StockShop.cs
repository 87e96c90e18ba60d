/*
 * Keeps a sales page and a warehouse page in one window and shows one of them at a time. A
 * subclass calls Build with its own tile, row and confirmation, and supplies the goods and the
 * lookup by id. Tab presses and the window's appearance both lead through ShowTab to OpenShop or
 * OpenWarehouse, which switch the page and then fill its list from current data.
 */
namespace PlumTide.PetRoom;

/// <summary>A shop whose goods are owned copy by copy: one page sells them, the other lists those in the warehouse.</summary>
public abstract class StockShop : Component
{
    /// <summary>
    /// Distance from one list row to the next. A warehouse card is 94 high, so 100 leaves a gap of
    /// 6.
    /// </summary>
    private const float shopOffsetY = 167,
        warehouseOffsetY = 100;
    private const float ListHeight = 478,
        ListY = -30;
    private const int Columns = 3;

    public required CageManager cageManager;
    public MessageWindow window = null!;
    public StockBuyWindow buyWindow = null!;
    public MessageWindow buySuccessWindow = null!;

    private TabBar tabs = null!;
    private RecyclingList shop_Panel = null!;
    private RecyclingList warehouse_Panel = null!;
    private SceneObject emptyNote = null!;

    public abstract ORMAccess.CategoryType Inventory { get; }

    protected abstract string TitleKey { get; }

    public void OpenShop()
    {
        ShowPage(warehouse: false);
        InitShop();
    }

    public void OpenWarehouse()
    {
        ShowPage(warehouse: true);
        InitWarehouse();
    }

    /// <summary>
    /// Can be called without changing the page, when the goods need to be read again.
    /// </summary>
    public void InitShop() => shop_Panel.Show<StockTile, StockEntry>(OnSale(), (tile, entry) => tile.Show(entry));

    public void InitWarehouse()
    {
        // Takes the copies flagged Get and drops those whose id has no entry. The row callback
        // below relies on that when it treats EntryOf as not null.
        var stored = SaveData
            .instance.oRMAccess.GetDataItemList(Inventory, ORMAccess.UseFlagType.Get)
            .FindAll(copy => EntryOf(copy.item_id) is not null);
        // The list keeps its place, so that using a copy far down does not throw the player back
        // to the top.
        warehouse_Panel.Show<StockRow, Tbl_User_Item>(
            stored,
            (row, copy) => row.Show(EntryOf(copy.item_id)!, copy.state03),
            keepPlace: true
        );
        // Goes by the filtered list, so copies without an entry do not hold the note back.
        emptyNote.SetActive(stored.Count == 0);
    }

    protected abstract List<StockEntry> OnSale();

    protected abstract StockEntry? EntryOf(int id);

    /// <summary>Lays out the dialogs round one kind's parts.</summary>
    protected void Build(StockTile tile, StockRow row, StockBuyWindow confirmation)
    {
        var body = Box(
            ShopWindow.PageWidth,
            ShopWindow.PageHeight,
            Tabs(["stock.shop", "stock.warehouse"], page => ShowTab(page == 1), 400).At(0, 240).Keep(out tabs),
            List(420, ListHeight, shopOffsetY, tile.Build(), Columns).At(0, ListY).Keep(out shop_Panel),
            List(420, ListHeight, warehouseOffsetY, Node("Row", row)).At(0, ListY).Hidden().Keep(out warehouse_Panel),
            Column(Icon("decoration_20", 96), Label("stock.empty", lines: 2).Tinted(Theme.SoftInk))
                .Hidden()
                .Keep(out emptyNote)
        );
        Object.Add(
            Dialog(TitleKey, body).Keep(out window),
            Node("Confirmation", buyWindow = confirmation),
            ShopKit.SuccessDialog("").Keep(out buySuccessWindow)
        );
        // Added last, because the refresh uses the tabs and both lists. It fills the selected page
        // anew whenever the window is enabled, so changes made meanwhile show up.
        window.window.With(new WhenShown(() => ShowTab(tabs.Selected == 1)));
    }

    private void ShowTab(bool warehouse)
    {
        if (warehouse)
            OpenWarehouse();
        else
            OpenShop();
    }

    private void ShowPage(bool warehouse)
    {
        tabs.Selected = warehouse ? 1 : 0;
        shop_Panel.Object.SetActive(!warehouse);
        warehouse_Panel.Object.SetActive(warehouse);
        // Hidden for both pages. InitWarehouse shows it again if nothing is stored, so it has to
        // run after ShowPage.
        emptyNote.SetActive(false);
    }

    /// <summary>
    /// Turns the moment its object is enabled into a call of the given action.
    /// </summary>
    private sealed class WhenShown(Action refresh) : Component
    {
        protected override void OnEnable() => refresh();
    }
}
