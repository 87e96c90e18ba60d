using System.Collections.Concurrent;

namespace PlumTide.Harness;

/// <summary>One play by the bot. The same values replay it exactly.</summary>
/// <param name="Table">A folder of content/stages, or <see cref="RandomTable"/> for the layout that the seed draws.</param>
public sealed record BotPlay(string Table, int Stage, int Seed)
{
    public const string RandomTable = "random";

    private const float LongestCelebration = 600;

    private static readonly ConcurrentDictionary<string, List<StageRecord>> tables = [];

    /// <summary>Played in place of the table's record, to try other limits or layouts; see <see cref="StageRecord.ToFields"/>.</summary>
    public string[]? Fields { get; init; }

    /// <summary>Ends a won play at the verdict. It is quicker, but the score lacks the clear bonus and a win is one star.</summary>
    public bool SkipsBonus { get; init; }

    /// <summary>The stars earned, 0 for a loss; none on a random layout, which nothing judges.</summary>
    public int? Stars { get; private set; }

    /// <summary>The final score, the clear bonus included.</summary>
    public int Score { get; private set; }

    /// <summary>The moves made until the verdict.</summary>
    public int Moves { get; private set; }

    /// <summary>The moves that were left at the verdict.</summary>
    public int MovesLeft { get; private set; }

    public string? Fault { get; private set; }

    /// <summary>Plays them all, one after another, in one run of the game.</summary>
    public static void RunAll(BotPlay[] plays)
    {
        (int?, int, int, int, string?)[] results = [];
        Host(game => results = [.. plays.Select(play => play.Attempt(game))]);
        foreach (var (play, result) in plays.Zip(results))
            (play.Stars, play.Score, play.Moves, play.MovesLeft, play.Fault) = result;
    }

    /// <summary>Starts a game without a server, in which any number of plays can be run.</summary>
    public static void Host(Action<GameRun> script)
    {
        using var world = new PlayWorld(seed: 1, online: false);
        world.Play(game =>
        {
            game.Patience = TimeSpan.Zero;
            game.WaitUntil(() => game.Scene == SceneName.Title && !SceneManager2.instance.IsChanging);
            script(game);
        });
    }

    public StageRecord Record() =>
        Table == RandomTable ? RandomStage.From(Seed) : tables.GetOrAdd(Table, StageTable.Load)[Stage - 1];

    public void Run(GameRun game)
    {
        Dice.Seed(Seed);
        if (Table == RandomTable)
            RunOnBareBoard(game);
        else
            RunStage(game);
    }

    /// <summary>Plays the real scene as a test play, which costs no life and saves nothing. No continue is taken.</summary>
    private void RunStage(GameRun game)
    {
        StageModeManager.TryFlag = true;
        StageData.TryStageData = Fields ?? Record().ToFields();
        Scenes.Load(SceneName.Stage);
        game.Step();
        var stage = game.Stage;
        DealLessonColors(game.Board);
        Moves = game.PlayToVerdict(Seed);
        MovesLeft = Math.Max(0, stage.IsCleared ? stage.restTouchClear : stage.restTouch);
        if (stage.IsCleared && !SkipsBonus)
            game.WaitUntil(() => stage.clearFlag, LongestCelebration, "the clear sequence to end");
        (Stars, Score) = (stage.IsCleared ? Math.Max(1, stage.starTotal) : 0, stage.score.currentValue);
    }

    /// <summary>A test play has random colours, but some early stages of the map always start the same.</summary>
    private void DealLessonColors(BlockManager board)
    {
        int lesson = Table == StageTable.Normal ? StageData.InitTutorialStageData(Stage) : -1;
        if (lesson < 0)
            return;
        (board.tutorialIndex, board.tutorialNextColor) = (lesson, StageData.GetTutorialStageData(lesson));
        board.Init();
    }

    /// <summary>Uses up the layout's moves or time with restless hands.</summary>
    private void RunOnBareBoard(GameRun game)
    {
        var record = Record();
        var scene = BareBoard.Open(game, record);
        float end = Clock.Time + record.Seconds;
        using var bot = new Bot(game, Seed, () => scene.Score) { Restless = true };
        while (record.Moves > 0 ? scene.Swaps < record.Moves + scene.ExtraMoves : Clock.Time < end)
            if (!bot.PlayMove())
                break;
    }

    private (int?, int, int, int, string?) Attempt(GameRun game)
    {
        try
        {
            Run(game);
            return (Stars, Score, Moves, MovesLeft, null);
        }
        catch (Exception fault)
        {
            return (null, 0, 0, 0, fault.Message);
        }
    }
}
