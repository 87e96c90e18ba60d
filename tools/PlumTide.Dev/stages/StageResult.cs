namespace PlumTide.Dev;

/// <summary>The bot's plays of one stage.</summary>
internal sealed record StageResult(TableStage Stage)
{
    public List<BotPlay> Plays { get; } = [];

    public int Wins => Plays.Count(play => play.Stars > 0);

    public double WinRate => (double)Wins / Plays.Count;

    /// <summary>The stars of an average win; none without a win.</summary>
    public double? MeanStars => Plays.Where(play => play.Stars > 0).Average(play => play.Stars);

    public int Faults => Plays.Count(play => play.Fault is not null);

    public double LeastRate =>
        Stage is { IsNormal: true, Number: <= DifficultyCurve.LastLesson }
            ? DifficultyCurve.LessonRate
            : DifficultyCurve.Floor;

    /// <summary>Adds plays, still to be run, on seeds that this stage has not had yet.</summary>
    public List<BotPlay> AddPlays(int firstSeed, int count)
    {
        List<BotPlay> added =
        [
            .. Enumerable
                .Range(firstSeed + Plays.Count, count)
                .Select(seed => new BotPlay(Stage.Table, Stage.Number, seed)),
        ];
        Plays.AddRange(added);
        return added;
    }
}
