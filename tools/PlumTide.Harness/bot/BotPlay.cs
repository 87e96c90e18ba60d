namespace PlumTide.Harness;

/// <summary>One play by the bot. The same values replay it exactly.</summary>
/// <param name="Table">A folder of content/stages, or <see cref="RandomTable"/> for the layout that the seed draws.</param>
public sealed record BotPlay(string Table, int Stage, int Seed)
{
    public const string RandomTable = "random";

    /// <summary>The stars earned, 0 for a loss; none where nothing judged the play.</summary>
    public int? Stars { get; private set; }

    public string? Fault { get; private set; }

    /// <summary>Plays them all, one after another, in one run of the game.</summary>
    public static void RunAll(BotPlay[] plays)
    {
        (int? Stars, string? Fault)[] results = [];
        using var world = new PlayWorld(online: false);
        world.Play(game => results = [.. plays.Select(play => play.Attempt(game))], firstScene: null);
        foreach (var (play, result) in plays.Zip(results))
            (play.Stars, play.Fault) = result;
    }

    public StageRecord Record() => Table == RandomTable ? RandomStage.From(Seed) : StageTable.Load(Table)[Stage - 1];

    /// <summary>Uses up the stage's moves or time on a bare board, which decides neither a win nor stars.</summary>
    public int? Run(GameRun game)
    {
        Dice.Seed(Seed);
        var scene = Table == RandomTable ? BareBoard.Open(game, Record()) : OpenFromTable(game);
        int moves = Number(StageData.DataOffset.TouchTotal);
        float end = Clock.Time + Number(StageData.DataOffset.TimeTotal);
        using var bot = new Bot(game, Seed, () => scene.Score) { Restless = Table == RandomTable };
        while (moves > 0 ? scene.Swaps < moves + scene.ExtraMoves : Clock.Time < end)
            if (!bot.PlayMove())
                break;
        return null;
    }

    private static int Number(StageData.DataOffset field) =>
        int.Parse(WorldManager.GetStageData(WorldManager.GetStageNumber() - 1, field));

    private (int?, string?) Attempt(GameRun game)
    {
        try
        {
            return (Run(game), null);
        }
        catch (Exception fault)
        {
            return (null, fault.Message);
        }
    }

    private BareBoard OpenFromTable(GameRun game)
    {
        int eventNumber = Enumerable
            .Range(0, Event1StageData.EventNo + 1)
            .FirstOrDefault(number => StageTable.Event(number) == Table, -1);
        StageModeManager.TryFlag = false;
        WorldManager.worldMode = eventNumber < 0 ? WorldManager.Mode.Normal : WorldManager.Mode.Event1;
        StageData.OldMapEventFlag = eventNumber >= 0;
        Event1StageData.EventDataNo = eventNumber;
        WorldManager.SetStageNumber(Stage);
        return BareBoard.Open(game);
    }
}
