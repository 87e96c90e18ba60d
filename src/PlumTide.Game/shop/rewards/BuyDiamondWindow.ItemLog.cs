namespace PlumTide.Shop;

public partial class BuyDiamondWindow
{
    /// <summary>Writes a purchase, use or prize into the server's item log. Nobody waits for the reply.</summary>
    public static void SendUserItemsData(
        Category itemCategory,
        ItemId itemId,
        int coinType,
        int itemNum,
        int itemBefore,
        int itemAfter,
        int diamondValue,
        int diamondBefore,
        int diamondAfter
    ) =>
        SendUserItemsData(
            (int)itemCategory,
            (int)itemId,
            coinType,
            itemNum,
            itemBefore,
            itemAfter,
            diamondValue,
            diamondBefore,
            diamondAfter
        );

    /// <summary>The same for callers that put numbers of their own in the first two columns.</summary>
    public static void SendUserItemsData(
        int itemCategory,
        int itemId,
        int coinType,
        int itemNum,
        int itemBefore,
        int itemAfter,
        int diamondValue,
        int diamondBefore,
        int diamondAfter
    ) =>
        GameApi.Send(
            URL.InsertUserItems,
            (Post.ItemCategory, itemCategory),
            (Post.ItemId, itemId),
            (Post.CoinType, coinType),
            (Post.CoinUsage, diamondValue),
            (Post.CoinBefore, diamondBefore),
            (Post.CoinAfter, diamondAfter),
            (Post.UserState1, itemNum),
            (Post.UserState2, itemBefore),
            (Post.UserState3, itemAfter),
            (Post.AppVerStr, Post.AppVer)
        );
}
