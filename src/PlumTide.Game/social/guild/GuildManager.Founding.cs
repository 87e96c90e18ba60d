using static PlumTide.Shop.BuyDiamondButton;

namespace PlumTide.Social;

// The price of founding a guild, which is owed once the server has made it.
public partial class GuildManager
{
    /// <summary>This run has asked the server whether a founding that was owed at its start was made.</summary>
    private static bool settledAtStart;

    /// <summary>A founding adds no count of its own to its log line.</summary>
    private const int NoCount = -1;

    private static SaveData.Data Data => SaveData.instance.data;

    /// <summary>A founding was asked for, and its price has not been kept.</summary>
    private static bool FoundingOwed => Data.guildFoundingPrice > 0;

    /// <summary>
    /// Once a run, after the start: a founding still marked as owed, by a game that stopped before its price was kept,
    /// is paid for if the server made the guild, and forgotten if it did not.
    /// </summary>
    public static void SettleFoundingAtStart()
    {
        if (
            settledAtStart
            || MainManager.instance is not { StartUpSettled: true }
            || !SaveData.instance.Exists()
            || !FoundingOwed
        )
            return;
        settledAtStart = true;
        GameApi.Send(URL.GuildMy, reply => SettleFounding(reply.GetJson<MemberInfo>()), null);
    }

    /// <summary>
    /// Marks the founding as owed, at the price shown, before its request leaves: a game stopped before the price is
    /// kept pays it at its next start. False, with the player told, when the disk refuses the mark.
    /// </summary>
    private static bool MarkFounding()
    {
        int price = GetPrice(ItemType.GuildCreate);
        bool diamonds = GetCurrencyType(ItemType.GuildCreate) == CurrencyType.Diamond;
        return price <= 0
            || SaveData.instance.TryAtomically(() =>
                (Data.guildFoundingPrice, Data.guildFoundingInDiamonds) = (price, diamonds ? 1 : 0)
            );
    }

    /// <summary>Takes the price that was marked, logs it and clears the mark, inside the caller's change.</summary>
    private static void PayFounding()
    {
        if (!FoundingOwed)
            return;
        var currency = Data.guildFoundingInDiamonds == 1 ? CurrencyType.Diamond : CurrencyType.Coin;
        int balance = Wallet.Balance(currency);
        // The guild is the player's already: what was spent meanwhile is not owed twice, nor taken below nothing.
        int price = Math.Clamp(Data.guildFoundingPrice, 0, Math.Max(0, balance));
        Wallet.Pay(currency, price);
        BuyDiamondWindow.SendUserItemsData(
            Row(ItemType.GuildCreate).category,
            currency == CurrencyType.Diamond ? BuyDiamondWindow.ItemId.Buy : BuyDiamondWindow.ItemId.BuyCoin,
            coinType: 0,
            itemNum: Row(ItemType.GuildCreate).addNum,
            itemBefore: NoCount - Row(ItemType.GuildCreate).addNum,
            itemAfter: NoCount,
            diamondValue: price,
            diamondBefore: balance,
            diamondAfter: Wallet.Balance(currency)
        );
        ForgetFounding();
    }

    private static void ForgetFounding() => (Data.guildFoundingPrice, Data.guildFoundingInDiamonds) = (0, 0);

    /// <summary>The server's word on the player's guild settles a founding that is owed: led by the player, it was made.</summary>
    private static void SettleFounding(MemberInfo? info)
    {
        if (info is null || !FoundingOwed)
            return;
        bool made = info.guild is { } guild && guild.master == Data.user_id;
        SaveData.instance.TryAtomically(made ? PayFounding : ForgetFounding);
    }
}
