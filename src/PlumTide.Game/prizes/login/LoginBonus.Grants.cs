using System.Text.Json;
using Lumaris.Web.Json;
using Kind = PlumTide.Shop.BuyDiamondWindow.Category;

namespace PlumTide.Prizes;

// What a new day changes. None of it needs the screen, which may have gone by the time the reply comes.
public sealed partial class LoginBonus
{
    public const string rouletteListKey = "rouletteListKey";

    private const int CampaignLogCategory = 800;
    private const int SecondsPerHour = 3600;
    private static readonly JsonSerializerOptions storedFormat = new() { IncludeFields = true };

    public static void SerializeRouletteList(List<RouletteManager.RouletteList> rows) =>
        Preferences.SetString(rouletteListKey, JsonSerializer.Serialize(rows, storedFormat));

    /// <summary>The stored prizes of the roulette; none when nothing readable is stored.</summary>
    public static List<RouletteManager.RouletteList> DeserializeRouletteList() =>
        JsonMapper
            .Read<List<RouletteManager.RouletteList?>>(Preferences.GetString(rouletteListKey))
            ?.OfType<RouletteManager.RouletteList>()
            .ToList()
        ?? [];

    /// <summary>The record's counts of the day, which start again with it.</summary>
    private static void ResetDailyCounts()
    {
        Data.friendStrokeGetNum = Data.facebookInviteNum = Data.raceDaily = Data.packageFirst = 0;
        DiamondShop.InitRewardAdDailyAll();
    }

    /// <summary>What the new day starts outside the record, once its grants are kept.</summary>
    private static void BeginNewDay(LoginBonusFlag reply)
    {
        isBonus = true;
        MainManager.NewsLaterDay--;
        RouletteManager.RouletteBonusCount = RouletteManager.DailySpins;
        Preferences.SetFloat(RouletteManager.RouletteTimerKey, RouletteManager.RouletteTimer);
        SerializeRouletteList(RouletteManager.roulette_list = reply.Prizes);
        RouletteManager.DispPercentageEqualFlag = reply.roulette_haba_type == 1;
    }

    /// <summary>Counts a campaign day and grants its rewards. False once the campaign has none left.</summary>
    private static bool GrantCampaignDay(LoginBonusFlag reply)
    {
        var rewards = new List<LoginBonusFlag.Reward>();
        // The day is counted with its rewards, so that a disk that refuses them counts no day.
        SaveData.instance.Atomically(() =>
        {
            if (reply.slogin_id != Data.specialLoginId)
                (Data.specialLoginId, Data.specialLoginDay) = (reply.slogin_id, 0);
            int today = ++Data.specialLoginDay;
            rewards = reply.Rewards is var list && list.Count >= today ? list : [];
            foreach (var reward in rewards.Where(reward => reward.day == today))
            {
                BuyDiamondWindow.GetItem(
                    (Kind)reward.item_type,
                    reward.item_id,
                    reward.item_num,
                    scale: 0,
                    reloadScene: true
                );
                GameApi.LogAction(
                    URL.InsertUserAction,
                    CampaignLogCategory,
                    (Post.ActionState01, reply.slogin_id),
                    (Post.ActionState02, today)
                );
            }
            SaveData.instance.Save();
        });
        return rewards.Count > 0;
    }

    private static void StartPackage(LoginBonusFlag.SalePackage package)
    {
        (PackageManager.SaleId, PackageManager.SaleProductId) = (package.id, package.product_id);
        (PackageManager.Salecoin, PackageManager.Salediamond) = (package.coin, package.diamond);
        (PackageManager.SaleTitleJp, PackageManager.SaleTitleEn) = (package.title_jp ?? "", package.title_en ?? "");
        (PackageManager.SalePriceJp, PackageManager.SalePriceEn) = (package.price_jp ?? "", package.price_en ?? "");
        (PackageManager.SalePrice, PackageManager.SalePercentext) = (package.price, package.percent_text ?? "");
        Data.packageTimer = (float)package.time * SecondsPerHour;
        SaveData.instance.Save();
    }

    /// <summary>Counts the day, grants its cell if there are any, and saves.</summary>
    private void presentBonus()
    {
        ref int run = ref catBonusFlag ? ref Data.continueLoginTotalCat : ref Data.continueLoginTotal;
        ref int total = ref catBonusFlag ? ref Data.totalLoginDayCat : ref Data.totalLoginDay;
        continueDay = run = continueFlag == 1 ? run + 1 : 1;
        totalDay = ++total;
        if (TodaysItem is { diamond: true } diamonds)
            Amounts.Add(ref Data.diamondPoint, diamonds.itemNum);
        else if (TodaysItem is { } coins)
            Amounts.Add(ref Data.coinNum, coins.itemNum);
        SaveData.instance.Save();
    }
}
