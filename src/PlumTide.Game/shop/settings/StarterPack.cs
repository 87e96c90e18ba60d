namespace PlumTide.Shop;

/// <summary>The states of <c>itemPack</c>, the offer made once to a new player.</summary>
public static class StarterPack
{
    public const int NotOffered = 0;
    public const int Running = 1;
    public const int Bought = 2;
    public const int RanOut = 3;

    /// <summary>The regular sales begin only after this offer.</summary>
    public static bool IsOver(SaveData.Data data) => data.itemPack is Bought or RanOut;
}
