namespace PlumTide.PetRoom;

/// <summary>An effect on sale. A bought copy waits in the warehouse while the player picks its wearer.</summary>
public sealed class EffectShopItem : StockTile
{
    /// <summary>The effect that the pet chosen next will wear.</summary>
    public static int buyItemNum;

    /// <summary>Which copy of it.</summary>
    public static int buyItemidentityNo;

    protected override BuyDiamondWindow.Category LogCategory => BuyDiamondWindow.Category.Effect;

    protected override ORMAccess.UseFlagType FirstPlace => ORMAccess.UseFlagType.Get;

    protected override void Deliver(int identityNo)
    {
        (buyItemNum, buyItemidentityNo) = (itemNo, identityNo);
        shopManager.cageManager.EffectCatSelect();
    }
}
