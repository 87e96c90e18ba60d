namespace PlumTide.Dev;

/// <summary>Fits a stage's move limit, or a timed stage's score goal, and its stars to the bot's trials.</summary>
internal static class StageTuner
{
    private const int FewestMoves = 10;
    private const int ScoreStep = 100;

    /// <summary>The stages whose numbers are set by hand: the lessons, and the first event stages.</summary>
    public static bool IsFixed(TableStage stage) =>
        stage.EventNumber switch
        {
            < 0 => stage.Number <= DifficultyCurve.LastLesson,
            0 => stage.Number <= 3,
            1 or 5 => stage.Number == 1,
            _ => false,
        };

    public static StageRecord Tune(TableStage stage, Trial[] trials)
    {
        double aim = DifficultyCurve.Aim(stage);
        var record =
            stage.Record.Seconds > 0 ? FitScoreGoal(stage.Record, trials, aim) : FitMoves(stage.Record, trials, aim);
        int[] scores = WinningScores(record, trials);
        if (scores.Length == 0)
            return record;
        int twoStars = Math.Max(ReachedBy(scores, DifficultyCurve.TwoStarShare), record.ScoreGoal + ScoreStep);
        int threeStars = Math.Max(ReachedBy(scores, DifficultyCurve.ThreeStarShare), twoStars + ScoreStep);
        return record with { TwoStars = twoStars, ThreeStars = threeStars };
    }

    public static double WinRate(StageRecord record, Trial[] trials) =>
        (double)WinningScores(record, trials).Length / trials.Length;

    // Of limits that come equally near, the one with a move to spare is the safer on other seeds.
    private static StageRecord FitMoves(StageRecord record, Trial[] trials, double aim) =>
        record with
        {
            Moves = Enumerable
                .Range(FewestMoves, Trial.MostMoves - FewestMoves + 1)
                .GroupBy(moves => trials.Count(trial => trial.WinsWith(moves)))
                .MinBy(limits => Math.Abs(limits.Key - aim * trials.Length))!
                .Take(2)
                .Last(),
        };

    private static StageRecord FitScoreGoal(StageRecord record, Trial[] trials, double aim)
    {
        int[] scores = [.. trials.Select(trial => trial.WinsWith(0) ? trial.ScoreWith(0) : 0).Order()];
        return record with { ScoreGoal = ReachedBy(scores, aim) };
    }

    private static int[] WinningScores(StageRecord record, Trial[] trials) =>
        [
            .. trials
                .Where(trial => trial.WinsWith(record.Moves))
                .Select(trial => trial.ScoreWith(record.Moves))
                .Where(score => score >= record.ScoreGoal)
                .Order(),
        ];

    /// <summary>A round score that this share of the ascending scores reach.</summary>
    private static int ReachedBy(int[] scores, double share) =>
        Math.Max(ScoreStep, scores[(int)((1 - share) * scores.Length)] / ScoreStep * ScoreStep);
}
