namespace PlumTide.PetRoom;

/// <summary>A stored decoration, which can be put back in the room or sold.</summary>
public sealed class DecorationWarehouseItem : StockRow
{
    public required DecorationSaleWindow saleWindow;

    public override void Use()
    {
        // Stored first: a disk that refuses it leaves the decoration in the warehouse.
        var save = SaveData.instance;
        save.Atomically(() =>
            save.UpdateItemUseFlag(ORMAccess.CategoryType.Decoration, itemId, identityNo, ORMAccess.UseFlagType.Cage1)
        );
        shopManager.cageManager.decorationManager?.Show(itemId, identityNo, shown: true);
        MainManager.instance.updateUserOuchiInfo = true;
        MainManager.PlaySound(MainManager.SoundType.AnimalRelease);
        shopManager.InitWarehouse();
    }

    public void Sale()
    {
        var save = SaveData.instance;
        if (save.oRMAccessMst.GetDecorationData(itemId) is { } master)
            saleWindow.Init(
                itemId,
                save.oRMAccess.GetDecorationNum(itemId),
                master.sale_type,
                master.sale_price,
                name.Text
            );
    }

    protected override SceneObject SecondButton() => Button("stock.sell", Tone.Shop, Call(this, nameof(Sale)), 88, 48);
}
