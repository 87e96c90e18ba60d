using PlumTide.Server;
using static PlumTide.Shop.BuyDiamondButton;

namespace PlumTide.Tests.Shop;

/// <summary>What the shop's tests do again and again.</summary>
internal static class Shopper
{
    public static SaveData.Data Data => SaveData.instance.data;

    /// <summary>Starts a player with exactly this much to spend.</summary>
    public static void Arrive(this GameRun game, int diamonds = 0, int coins = 0)
    {
        game.WaitForScene("Title");
        (Data.diamondPoint, Data.coinNum) = (diamonds, coins);
    }

    public static BuyDiamondButton ShowButton(this GameRun game, ItemType row) =>
        game.Show(Kit.Layer("Counter", Layers.Dialog - 1, ShopKit.BuyButton(row))).Require<BuyDiamondButton>();

    public static void WaitForBuyWindowToClose(this GameRun game) =>
        game.WaitUntil(() => !ShopDialogs.Current.buyWindow.window.GetWindowActiveInHierarchy());

    /// <summary>A counter of the save data by its name.</summary>
    public static int Count(string field) => (int)typeof(SaveData.Data).GetField(field)!.GetValue(Data)!;

    public static List<Tbl_User_Item> Owned(BuyDiamondWindow.Category category, int item) =>
        SaveData.instance.oRMAccess.GetDataItemList(BuyDiamondWindow.InventoryCategory(category), item) ?? [];

    /// <summary>The lines of a category that have reached the server, each as its numbers in the order sent.</summary>
    public static List<string> ItemLog(this GameRun game, BuyDiamondWindow.Category category)
    {
        string[] columns =
        [
            "item_id",
            "coin_type",
            "coin_usage",
            "coin_before",
            "coin_after",
            "user_state01",
            "user_state02",
            "user_state03",
        ];
        game.Step(2);
        var server = game.World.Server.Backend;
        var player = server.Get<Players>().ByDevice(Global.deviceId)!;
        return
        [
            .. server
                .Get<History>()
                .Of(player, "/history/insertUserItems", (int)category)
                .Select(line => string.Join(' ', columns.Select(line.Field))),
        ];
    }
}
