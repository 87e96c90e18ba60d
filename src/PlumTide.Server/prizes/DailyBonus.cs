using System.Globalization;

namespace PlumTide.Server;

/// <summary>Says once a day that a player's login bonus is due, and sends what comes with it.</summary>
public sealed class DailyBonus(Backend backend) : Feature(backend)
{
    private const int BonusesPerPackage = 4;

    [Answers("/user/checkUtil")]
    public object CheckUtil(Request request)
    {
        var today = Now.Date;
        var last = request.KnownPlayer is { } player
            ? Db.Find<BonusDay>(player.Id) ?? new BonusDay { PlayerId = player.Id }
            : null;
        // A game that says it has never had a bonus, though its first is counted today, lost the answer: it has it
        // again. After later days that claim is stale, as from a restored old status, and pays nothing.
        bool repeat = last is { Count: 1 } && last.Day == today && request.OptionalText("sale_first") == "1";
        // A game that names an earlier day as the last it kept, though today's was told, lost the answer or could not
        // keep it, such as on a full disk before a quit: it is told again. A game that names none claims nothing.
        repeat |=
            last is { Told: true }
            && last.Day == today
            && request.OptionalInt("bonus_day") is > 0 and var kept
            && kept < DayNumber(today);
        // A clock that was set back pays no day twice.
        if (last is null || (last.Day >= today && !repeat))
            return new { bonus_flg = 0 };

        bool unbroken = repeat ? last.Unbroken : last.Day.AddDays(1) == today;
        if (!repeat)
        {
            (last.Day, last.Count, last.Told, last.Unbroken) = (today, last.Count + 1, true, unbroken);
            Db.InsertOrReplace(last);
        }

        var campaign = Backend.Table<Campaign>("campaigns.csv").FindLast(row => row.FirstMonth <= today.Month);
        var firstDay = new DateTime(today.Year, today.Month, 1);
        return new
        {
            bonus_flg = 1,
            bonus_day = DayNumber(today),
            is_renzoku = unbroken ? 1 : 0,
            roulette_list = Backend.Table<RouletteRow>("roulette.csv"),
            roulette_haba_type = 1,
            slogin_id = campaign is null ? 0 : today.Year * 100 + today.Month,
            slogin_title_jp = campaign?.TitleJp ?? "",
            slogin_title = campaign?.Title ?? "",
            slogin_description_jp = campaign?.DescriptionJp ?? "",
            slogin_description = campaign?.Description ?? "",
            slogin_start = Print(firstDay),
            slogin_end = Print(firstDay.AddMonths(1).AddDays(-1)),
            slogin_reward = Backend.Table<CampaignReward>("campaign-rewards.csv"),
            salepackage = PackageFor(last.Count),
        };
    }

    protected internal override void CreateTables() => Db.CreateTable<BonusDay>();

    protected internal override void Forget(Player player) => Db.Delete<BonusDay>(player.Id);

    /// <summary>Today's bonus may have been had already: the next is tomorrow's.</summary>
    protected internal override void TakeBack(Player player) =>
        Db.InsertOrReplace(new BonusDay { PlayerId = player.Id, Day = Now.Date });

    /// <summary>A day as the number that the game keeps and names, such as 20260401.</summary>
    private static int DayNumber(DateTime day) => day.Year * 10000 + day.Month * 100 + day.Day;

    private static string Print(DateTime day) => day.ToString("yyyy/MM/dd", CultureInfo.InvariantCulture);

    /// <summary>Any reply with a package starts its offer anew, so only some days have one.</summary>
    private LoginPackage? PackageFor(int bonuses)
    {
        var packages = Backend.Table<LoginPackage>("login-packages.csv");
        return bonuses % BonusesPerPackage == 0 && packages.Count > 0
            ? packages[(bonuses / BonusesPerPackage - 1) % packages.Count]
            : null;
    }
}
