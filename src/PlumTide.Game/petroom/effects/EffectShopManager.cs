/*
 * Supplies the general stock shop with effects from the master data, and with the tile, warehouse
 * row and buying window that handle them.
 */
namespace PlumTide.PetRoom;

/// <summary>The shop and warehouse of the effects that pets wear.</summary>
public sealed class EffectShopManager : StockShop
{
    public override ORMAccess.CategoryType Inventory => ORMAccess.CategoryType.Effect;

    protected override string TitleKey => "834";

    /// <summary>
    /// A missing list gives an empty shop.
    /// </summary>
    protected override List<StockEntry> OnSale() =>
        SaveData.instance.oRMAccessMst.GetEffectList()?.ConvertAll(StockEntry.Of) ?? [];

    /// <summary>
    /// Gives null for an id without a master row.
    /// </summary>
    protected override StockEntry? EntryOf(int id) =>
        SaveData.instance.oRMAccessMst.GetEffectData(id) is { } row ? StockEntry.Of(row) : null;

    protected override void Compose() =>
        Build(
            new EffectShopItem { shopManager = this },
            new EffectWarehouseItem { shopManager = this },
            new EffectBuyWindow()
        );
}
