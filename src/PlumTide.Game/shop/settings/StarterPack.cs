namespace PlumTide.Shop;

/// <summary>The states of <c>itemPack</c>, the offer made once to a new player.</summary>
public static class StarterPack
{
    public const int NotOffered = 0;
    public const int Running = 1;
    public const int Bought = 2;
    public const int RanOut = 3;

    /// <summary>Which variant of the offer this player is shown while its test runs.</summary>
    public static int TestGroup =>
        SaveData.instance.data.user_id % 2 != 0 ? DiamondShop.ABTest_Starter_B : DiamondShop.ABTest_Starter_A;

    /// <summary>Logs a step of the offer under the player's test group, while the test runs.</summary>
    public static void LogStep(int category)
    {
        if (DiamondShop.ABTest_Starter_Flag == 0)
            GameApi.LogAction(URL.InsertUserAction_2, category + TestGroup);
    }

    /// <summary>The regular sales begin only after this offer.</summary>
    public static bool IsOver(SaveData.Data data) => data.itemPack is Bought or RanOut;
}
