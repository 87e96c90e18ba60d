/*
 * Fits the general stock shop to decorations by naming their inventory, turning master rows into
 * entries and supplying the tile, the warehouse row and the purchase dialog. Compose wires these
 * together, and each gets what it needs to call back into the shop.
 */
namespace PlumTide.PetRoom;

/// <summary>The decorations' shop and warehouse.</summary>
public sealed class DecorationShopManager : StockShop
{
    private const int HelpPages = 3;

    public DecorationSaleWindow saleWindow = null!;
    public HelpManager help = null!;

    public override ORMAccess.CategoryType Inventory => ORMAccess.CategoryType.Decoration;

    protected override string TitleKey => "70";

    /// <summary>
    /// A missing master list gives an empty shop, not a null.
    /// </summary>
    protected override List<StockEntry> OnSale() =>
        SaveData.instance.oRMAccessMst.GetDecorationList()?.ConvertAll(StockEntry.Of) ?? [];

    protected override StockEntry? EntryOf(int id) =>
        SaveData.instance.oRMAccessMst.GetDecorationData(id) is { } row ? StockEntry.Of(row) : null;

    protected override void Compose()
    {
        // The sale window is created here, ahead of Build, because the warehouse row needs it to
        // open a sale.
        Object.Add(
            Node("Sale", saleWindow = new DecorationSaleWindow { shopManager = this }),
            HelpManager
                .Build("DecorationHelpFlagKey", new HelpManager.HelpStatus("help_decoration_", HelpPages))
                .Keep(out help)
        );
        Build(
            new DecorationShopItem { shopManager = this },
            new DecorationWarehouseItem { shopManager = this, saleWindow = saleWindow },
            new DecorationBuyWindow()
        );
    }
}
