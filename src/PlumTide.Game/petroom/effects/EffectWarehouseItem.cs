namespace PlumTide.PetRoom;

/// <summary>A stored effect, which can be put on a pet.</summary>
public sealed class EffectWarehouseItem : StockRow
{
    public override void Use()
    {
        (EffectShopItem.buyItemNum, EffectShopItem.buyItemidentityNo) = (itemId, identityNo);
        shopManager.cageManager.EffectCatSelect();
    }
}
