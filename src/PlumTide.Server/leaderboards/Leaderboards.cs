/*
 * Merges players and residents into ranked lists. Each load path gathers the players' entries,
 * from stored BestScore rows, taken presents or history lines, and passes them to Ranked with the
 * end of the span and a function that works out a resident's score. Ranked sorts both together and
 * finds the caller's place. BestScore serves both as a stored row, written by UpdateUserScore, and
 * as the shape of computed entries that are not saved. Spans include From and exclude Until.
 */
using System.Globalization;

namespace PlumTide.Server;

/// <summary>The general leaderboards. Stars and training levels are posted; the other figures are added up from the logs.</summary>
public sealed class Leaderboards(Backend backend) : Feature(backend)
{
    private const int Length = 100;
    /// <summary>
    /// These are the category_id values of the requests. The range checks run from DifficultStars
    /// to CageLevel, so those two must stay the lowest and the highest.
    /// </summary>
    private const int DifficultStars = 1,
        NormalStars = 2,
        CageLevel = 3;
    /// <summary>
    /// Bounds a posted figure, and in Logged also what a single line may add: a line of 25,000
    /// counts as 10,000 and one of -5 as 0.
    /// </summary>
    private const int MaxScore = 10_000;
    private const int BadgeItem = 34;
    private const int StageClearAction = 4;
    private const int DaysInWeek = 7;
    /// <summary>
    /// Gives residents a stage count that fits their stars: 1400 / 2.4 = 583.3, rounded up to 584.
    /// </summary>
    private const double StarsPerStage = 2.4;

    // About what the best resident reaches: in a lifetime, and in a day.
    private const int BestStars = 1400,
        BestDifficultStars = 280,
        BestLevel = 60,
        BestBadges = 40,
        BestClears = 2400;
    private const int DailyClears = 40,
        DailyStrokes = 400,
        DailyMeals = 60;

    private Residents Residents => Backend.Get<Residents>();

    /// <summary>
    /// The same id as both bounds narrows the query to one player; without a taken badge there is
    /// no row, hence the 0.
    /// </summary>
    public int BadgesOf(Player player) => TakenBadges(player.Id, player.Id).FirstOrDefault()?.Score ?? 0;

    public int TrainingLevelOf(Player player) =>
        player.IsResident
            ? Career(player, CageLevel)
            : Math.Max(player.TrainingLevel, Stored(player, CageLevel)?.Score ?? 0);

    [Answers("/battle/updateUserScore2")]
    public object UpdateUserScore(Request request)
    {
        int category = request.Int("category_id", DifficultStars, CageLevel);
        int score = request.Int("user_score", 0, MaxScore);
        var best =
            Stored(request.Player, category) ?? new BestScore { PlayerId = request.Player.Id, Category = category };
        // An equal score leaves the row alone, so its older date keeps its lead in a tie. A first
        // score of 0 is not stored either, since a new row starts at 0.
        if (score <= best.Score)
            return Done;
        (best.Score, best.At) = (score, Now);
        // On a star list the stages are read only for a score that beats the old one; if they are
        // missing, the request is refused before the row is written.
        best.Stages = category == CageLevel ? 0 : request.Int("user_score2", 0, MaxScore);
        // A row that was never stored still has Id 0, as AutoIncrement keys start at 1.
        _ = best.Id == 0 ? Db.Insert(best) : Db.Update(best);
        return Done;
    }

    [Answers("/battle/loadUserRank2")]
    public object LoadUserRank(Request request)
    {
        int category = request.Int("category_id", DifficultStars, CageLevel);
        var posted = Db.Table<BestScore>().Where(score => score.Category == category).ToList();
        return Ranked(
            request,
            posted,
            resident => Career(resident, category),
            Today.Until,
            withStages: category != CageLevel
        );
    }

    [Answers("/battle/loadBadgeRankingList")]
    public object LoadBadges(Request request) =>
        Ranked(request, TakenBadges(), resident => Residents.Career(resident, "badges", BestBadges), Today.Until);

    [Answers("/battle/loadNadeEsaRank")]
    public object LoadCare(Request request)
    {
        bool strokes = request.Int("category_id", 1, 2) == 1;
        // The last choice covers seven days including today: on the 10th it runs from the 4th up
        // to, but not including, the 11th.
        var (from, until) = request.Int("date_type", 0, 2) switch
        {
            0 => Today,
            1 => Yesterday,
            _ => (Now.Date.AddDays(1 - DaysInWeek), Today.Until),
        };
        string field = strokes ? "user_value01" : "user_value02";
        return Ranked(
            request,
            Logged("/history/insertUserLogin", 0, field, (from, until)),
            resident => Daily(resident, field, strokes ? DailyStrokes : DailyMeals, (from, until)),
            until
        );
    }

    /// <summary>Who has cleared stages most often.</summary>
    [Answers("/battle/loadRankingList")]
    public object LoadWorld(Request request)
    {
        int period = request.Int("period", 0, 2);
        var span = period switch
        {
            0 => Ever,
            1 => Today,
            _ => Yesterday,
        };
        // Ever spans millions of days, which Daily would walk one by one, so residents get a
        // single career figure for it.
        return Ranked(
            request,
            Logged("/history/insertUserAction2_2", StageClearAction, field: null, span),
            resident =>
                period == 0
                    ? Residents.Career(resident, "clears", BestClears)
                    : Daily(resident, "clears", DailyClears, span),
            span.Until
        );
    }

    protected internal override void CreateTables() => Db.CreateTable<BestScore>();

    protected internal override void Forget(Player player) =>
        Db.Execute("DELETE FROM BestScore WHERE PlayerId = ?", player.Id);

    private static (DateTime From, DateTime Until) Ever => (DateTime.MinValue, DateTime.MaxValue);
    private (DateTime From, DateTime Until) Today => (Now.Date, Now.Date.AddDays(1));
    private (DateTime From, DateTime Until) Yesterday => (Now.Date.AddDays(-1), Now.Date);

    private BestScore? Stored(Player player, int category) =>
        Db.FindWithQuery<BestScore>("SELECT * FROM BestScore WHERE PlayerId = ? AND Category = ?", player.Id, category);

    private int Career(Player resident, int category) =>
        Residents.Career(
            resident,
            $"category-{category}",
            category switch
            {
                NormalStars => BestStars,
                DifficultStars => BestDifficultStars,
                _ => BestLevel,
            }
        );

    /// <summary>
    /// Each day has its own key and is scored by itself, then the days are added up. The last
    /// argument is the time in days since that day began: 0.5 for today at noon, and 1.5 for
    /// yesterday.
    /// </summary>
    private int Daily(Player resident, string figure, int best, (DateTime From, DateTime Until) span) =>
        Enumerable
            .Range(0, (span.Until - span.From).Days)
            .Select(day => span.From.AddDays(day))
            .Sum(day => Residents.Score(resident, $"{figure}-{day.Ticks}", best, (Now - day).TotalDays));

    /// <summary>Badges come only as presents, and the device keeps no count of its own.</summary>
    private List<BestScore> TakenBadges(int firstId = 0, int lastId = int.MaxValue) =>
        Db.Query<BestScore>(
            """
            SELECT PlayerId, MAX(TakenAt) AS At, SUM(Amount) AS Score FROM Present
            WHERE PlayerId BETWEEN ? AND ? AND Category = ? AND TakenAt IS NOT NULL
            GROUP BY PlayerId
            """,
            firstId,
            lastId,
            BadgeItem
        );

    /// <summary>Adds up one field of each player's log lines, or counts the lines when no field is named.</summary>
    private List<BestScore> Logged(string path, int category, string? field, (DateTime From, DateTime Until) span) =>
        Db.Query<BestScore>(
            """
            SELECT PlayerId, MAX(At) AS At,
                SUM(CASE WHEN ?1 IS NULL THEN 1 ELSE MIN(MAX(CAST(json_extract(Fields, '$.' || ?1) AS INTEGER), 0), ?2) END) AS Score
            FROM HistoryEntry
            WHERE Path = ?3 AND Category = ?4 AND At >= ?5 AND At < ?6
            GROUP BY PlayerId
            """,
            field,
            MaxScore,
            path,
            category,
            span.From,
            span.Until
        );

    /// <summary>Of two equal scores the earlier ranks first. Nobody is ranked with nothing.</summary>
    private object Ranked(
        Request request,
        List<BestScore> people,
        Func<Player, int> residentScore,
        DateTime until,
        bool withStages = false
    )
    {
        var standings = Residents
            .All.Select(resident => MadeUp(resident, residentScore(resident), until, withStages))
            .Concat(people)
            .Where(entry => entry.Score > 0)
            .OrderByDescending(entry => entry.Score)
            .ThenBy(entry => entry.At)
            .ToList();
        // The search covers all standings, not just the 100 that are sent, so a caller at index
        // 249 is told rank 250. A device that is not known matches no entry and gets -1.
        int own = standings.FindIndex(entry => entry.PlayerId == request.KnownPlayer?.Id);
        return new
        {
            rankList = standings.Take(Length).Select(Row).ToList(),
            selfRank = own < 0 ? -1 : own + 1,
            selfScore = own < 0 ? 0 : standings[own].Score,
            selfScore2 = own < 0 ? 0 : standings[own].Stages,
        };
    }

    /// <summary>
    /// For a span still running the date is today's midnight, otherwise the midnight of its last
    /// day. On equal scores a resident thus ranks ahead of a player who scored later that day, but
    /// behind one whose entry is older.
    /// </summary>
    private BestScore MadeUp(Player resident, int score, DateTime until, bool withStages) =>
        new()
        {
            PlayerId = resident.Id,
            Score = score,
            Stages = withStages ? (int)Math.Ceiling(score / StarsPerStage) : 0,
            At = until >= Now ? Now.Date : until.AddDays(-1),
        };

    private object Row(BestScore entry, int index)
    {
        var player = Backend.Get<Players>().ById(entry.PlayerId);
        return new
        {
            rankNo = index + 1,
            point = entry.Score,
            point2 = entry.Stages,
            userName = player?.Name,
            countryCode = player?.Country,
            insertTime = entry.At.ToString("yyyy/MM/dd", CultureInfo.InvariantCulture),
        };
    }
}
