using System.Globalization;

namespace PlumTide.Server;

/// <summary>Says which event runs in which week. Weeks begin on Monday, and nothing is stored.</summary>
public sealed class EventCalendar(Backend backend) : Feature(backend)
{
    private const int DaysInWeek = 7;

    private static readonly DateTime firstMonday = new(2024, 1, 1);

    public int ThisWeek => Math.Max(0, (Now - firstMonday).Days / DaysInWeek);

    public Contest Current(Series series) => InWeek(series, ThisWeek);

    /// <summary>An event with a season has its weeks of the year; in the other weeks the rest take turns.</summary>
    public Contest InWeek(Series series, int week)
    {
        var rows = Backend.Table<EventRow>("events.csv").FindAll(row => row.Series == series);
        int weekOfYear = ISOWeek.GetWeekOfYear(Monday(week));
        if (
            rows.Find(row =>
                row.FirstWeek > 0 && weekOfYear >= row.FirstWeek && weekOfYear < row.FirstWeek + row.Weeks
            ) is
            { } season
        )
            return Running(season, week - (weekOfYear - season.FirstWeek), season.Weeks);
        var turns = rows.FindAll(row => row.FirstWeek == 0);
        return Running(turns[Math.Abs(week) % turns.Count], week, weeks: 1);
    }

    public List<EventPrize> PrizesOf(Contest contest)
    {
        string[] lists = contest.Row.Prizes.Split('&');
        return
        [
            .. Backend
                .Table<EventPrize>("event-prizes.csv")
                .Where(prize => lists.Contains(prize.List))
                .OrderBy(prize => prize.From),
        ];
    }

    private static DateTime Monday(int week) => firstMonday.AddDays(week * DaysInWeek);

    private static Contest Running(EventRow row, int firstWeek, int weeks) =>
        new(firstWeek, row, Monday(firstWeek), Monday(firstWeek + weeks));
}
