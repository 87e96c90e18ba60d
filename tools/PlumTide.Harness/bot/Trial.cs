namespace PlumTide.Harness;

/// <summary>
/// One play of a stage on the bare board with moves to spare. The bot never looks at the moves left, so this one play
/// tells how the same seed would end under every limit.
/// </summary>
/// <param name="MovesNeeded">The least limit that wins; none if the goals were never met. 0 on a timed stage.</param>
/// <param name="MovesSpent">The moves made and those lost to time bombs.</param>
/// <param name="Scores">The score when the play ended, and after each pass of the celebrating pet.</param>
public sealed record Trial(int? MovesNeeded, int MovesSpent, int[] Scores)
{
    /// <summary>No stage is given more moves than this.</summary>
    public const int MostMoves = 50;

    private const int PetPasses = 3;
    private const int SpecialsPerPass = 2;

    /// <summary>Blocks only fall sooner for it: nothing is judged until they rest.</summary>
    private const float Haste = 6;

    public bool WinsWith(int moves) => MovesNeeded <= moves;

    /// <summary>The final score of a win under this limit.</summary>
    public int ScoreWith(int moves)
    {
        int left = Math.Max(0, moves - MovesSpent);
        int passes = Math.Min(left, Scores.Length - 1);
        return Scores[passes] + (left - passes) * StageModeManager.PlusPoint;
    }

    /// <summary>Tries each stage with every seed, in one run of the game.</summary>
    public static Trial[][] RunAll((string Table, int Stage)[] stages, int[] seeds)
    {
        Trial[][] trials = [];
        using var world = new PlayWorld(online: false);
        world.Play(
            game => trials = [.. stages.Select(stage => RunSeeds(game, stage.Table, stage.Stage, seeds))],
            firstScene: null
        );
        return trials;
    }

    private static Trial[] RunSeeds(GameRun game, string table, int stage, int[] seeds)
    {
        var record = new BotPlay(table, stage, 0).Record();
        return Array.ConvertAll(
            seeds,
            seed =>
            {
                try
                {
                    Dice.Seed(seed);
                    var scene = BareBoard.Open(game, record);
                    return record.Seconds > 0
                        ? PlayTimed(game, scene, record, seed)
                        : PlayMoves(game, scene, record, seed);
                }
                catch (Exception fault)
                {
                    throw new InvalidOperationException($"{table} {stage}, seed {seed}: {fault.Message}", fault);
                }
            }
        );
    }

    // The score goal is left out here, since it is what the trials are to find.
    private static Trial PlayTimed(GameRun game, BareBoard scene, StageRecord record, int seed)
    {
        Clock.TimeScale = 1;
        scene.Board.blockAttributeList[BlockManager.Type.AddTime].autoCreateProbability =
            StageModeManager.TimeBlockOdds;
        scene.Board.addTimeBlockBonus = StageModeManager.TimeBlockSeconds;
        float start = Clock.Time;
        int score = 0;
        bool met = false;
        using var bot = new Bot(game, seed, () => scene.Score);
        game.Stepped += ReadUntilTimeIsUp;
        while (TimeIsLeft() && bot.PlayMove()) { }
        game.Stepped -= ReadUntilTimeIsUp;
        return new Trial(met && !TimeIsLeft() ? 0 : null, 0, [met ? scene.Score : score]);

        bool TimeIsLeft() => Clock.Time - start < record.Seconds + scene.BonusTime;

        void ReadUntilTimeIsUp()
        {
            if (TimeIsLeft())
                (score, met) = (scene.Score, GoalsAreMet(scene.Board, record));
        }
    }

    private static Trial PlayMoves(GameRun game, BareBoard scene, StageRecord record, int seed)
    {
        Clock.TimeScale = Haste;
        using var bot = new Bot(game, seed, () => scene.Score) { Hurried = true };
        for (int spent = 0; spent < MostMoves && bot.PlayMove(); spent = Spent())
            if (GoalsAreMet(scene.Board, record) && scene.Score >= record.ScoreGoal)
                return new Trial(spent + 1, Spent(), Celebrate(game, scene));
        return new Trial(null, Spent(), [scene.Score]);

        int Spent() => scene.Swaps - scene.ExtraMoves;
    }

    private static bool GoalsAreMet(BlockManager board, StageRecord record) =>
        board is { plateTotal: <= 0, enemyTotal: <= 0, ribbonTotal: <= 0, loopPlateTotal: <= 0, clearBlockATotal: <= 0 }
        && board.flowerCurrent >= board.flowerNeed
        && board.colorflowerCurrent >= board.colorflowerNeed
        && board.cloverCurrent >= board.cloverNeed
        && (record.Collect ?? []).All(goal => board.colorReleaseCounts[(int)goal.Key] >= goal.Value);

    /// <summary>Sets off specials as the pet does after a clear.</summary>
    private static int[] Celebrate(GameRun game, BareBoard scene)
    {
        var board = scene.Board;
        board.ResultAction(true);
        List<int> scores = [scene.Score];
        for (int pass = 0; pass < PetPasses; pass++)
        {
            if (board.GetNotExplosionSpecialBlock().Count == 0)
            {
                for (int i = 0; i < SpecialsPerPass; i++)
                    board.SetSpecialBlock();
                game.WaitUntilBoardRests();
            }
            foreach (
                var special in board
                    .GetNotExplosionSpecialBlock()
                    .OrderBy(_ => Dice.Range(0, int.MaxValue))
                    .Take(SpecialsPerPass)
            )
                special.ReleaseTweenStart();
            game.WaitUntilBoardRests();
            scores.Add(scene.Score);
        }
        return [.. scores];
    }
}
