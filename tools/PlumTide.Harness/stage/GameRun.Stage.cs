namespace PlumTide.Harness;

// Playing a stage from its icon on the map to its result.
public sealed partial class GameRun
{
    /// <summary>The bot gives up when this many looks in a row find no move to make.</summary>
    private const int MostIdleLooks = 30;

    /// <summary>The controller of the stage that is being played.</summary>
    public StageModeManager Stage =>
        StageModeManager.instance.Exists() ? StageModeManager.instance : throw Failure("No stage is being played.");

    /// <summary>Taps "Play" in the ready window, and waits for the stage to take moves.</summary>
    public void StartStage()
    {
        Tap("map.play");
        WaitForStage();
    }

    public void WaitForStage()
    {
        WaitUntil(() => Scene == SceneName.Stage && !SceneManager2.instance.IsChanging);
        WaitUntil(() => !Stage.missionWindow.window.window.ActiveSelf);
    }

    /// <summary>Makes the bot's moves by touches until the play is won or lost, and returns how many it made.</summary>
    public int PlayToVerdict(int seed = 1, int mostMoves = int.MaxValue)
    {
        var stage = Stage;
        FollowLesson();
        WaitUntil(() => !stage.missionWindow.window.window.ActiveSelf);
        using var bot = new Bot(this, seed, () => stage.score.currentValue) { Hurried = stage.timeGauge.maxTime <= 0 };
        int moves = 0;
        for (int idleLooks = 0; !stage.resultFlag && moves < mostMoves; )
        {
            if (bot.PlayMove())
                (moves, idleLooks) = (moves + 1, 0);
            else if (++idleLooks > MostIdleLooks)
                throw Failure("The play neither takes a move nor ends.");
            else if (!stage.resultFlag)
                CloseFrontDialog();
        }
        return moves;
    }

    /// <summary>Lets the result run to its end, closing whatever it announces, until its buttons can be tapped.</summary>
    public void WaitForResult()
    {
        for (
            int looks = 0;
            !Stage.resultWindow.Object.ActiveSelf || Stage.resultFilter.ActiveSelf || DialogLayer.AnyShown;
            looks++
        )
        {
            if (looks > LongestCascade)
                throw Failure("The result does not end.");
            ReadStory();
            CloseFrontDialog();
        }
    }

    /// <summary>Plays the stage to its result by taps, turning any continue down. True when it was cleared.</summary>
    public bool PlayStageToEnd(int seed = 1)
    {
        PlayToVerdict(seed);
        WaitForResult();
        return Stage.clearFlag;
    }

    private void CloseFrontDialog()
    {
        Wait(0.5f);
        if (DialogLayer.AnyShown)
            Back();
    }
}
