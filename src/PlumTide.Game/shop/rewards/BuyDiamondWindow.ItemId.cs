namespace PlumTide.Shop;

public partial class BuyDiamondWindow
{
    /// <summary>What happened to an item, as the item log numbers it.</summary>
    public enum ItemId
    {
        Buy,
        Use,
        Get,
        Roulette,
        BuyCoin,
        CollectionRoulette,
        DressUpGacha,
        WheelGame,
        BuyTicket,
    }
}
