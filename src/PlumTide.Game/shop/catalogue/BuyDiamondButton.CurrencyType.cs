namespace PlumTide.Shop;

public partial class BuyDiamondButton
{
    /// <summary>What a catalogue row is paid with.</summary>
    public enum CurrencyType
    {
        Diamond,
        Coin,
    }
}
