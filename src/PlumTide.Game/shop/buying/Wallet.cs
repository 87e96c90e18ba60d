using static PlumTide.Shop.BuyDiamondButton;

namespace PlumTide.Shop;

/// <summary>The player's diamonds and coins.</summary>
public static class Wallet
{
    private static SaveData.Data Data => SaveData.instance.data;

    public static int Balance(CurrencyType currency) =>
        currency == CurrencyType.Diamond ? Data.diamondPoint : Data.coinNum;

    /// <summary>Nobody can pay a negative price, or pay in an unknown currency.</summary>
    public static bool CanPay(CurrencyType currency, int price) =>
        Enum.IsDefined(currency) && price >= 0 && Balance(currency) >= price;

    /// <summary>Takes a price that was checked before. Diamonds also count towards the stamp card.</summary>
    public static void Pay(CurrencyType currency, int price)
    {
        if (price < 0)
            Log.Error($"A negative price ({price}) is not taken.");
        else if (currency == CurrencyType.Coin)
            Data.coinNum -= price;
        else if (currency == CurrencyType.Diamond)
        {
            Data.diamondPoint -= price;
            Amounts.Add(ref Data.stampPoint, price);
        }
    }
}
