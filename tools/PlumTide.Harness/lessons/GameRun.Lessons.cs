namespace PlumTide.Harness;

// Reading the story and doing what a lesson asks, by taps.
public sealed partial class GameRun
{
    private const float ReadingTime = 0.5f;

    /// <summary>The cells that may be touched now.</summary>
    public Block[] TouchableCells => Array.FindAll(Board.CellsByRow, cell => cell.catchForgive);

    /// <summary>Reads the scene that is playing, if any, to its end.</summary>
    /// <param name="onLine">Called with each line's number, once it has slid in.</param>
    public void ReadStory(Action<int>? onLine = null)
    {
        var talk = Stage.talkEvent;
        while (talk.IsPlaying)
        {
            Wait(ReadingTime);
            onLine?.Invoke(talk.currentIndex);
            Tap(talk.indexList[^1].okButton.Object);
        }
    }

    /// <summary>Reads the story and follows the stage's lesson, until the board is the player's.</summary>
    /// <param name="onStep">Called while each step is shown, before it is done.</param>
    public void FollowLesson(Action? onStep = null)
    {
        const int mostSteps = 10;
        ReadStory();
        var tutorial = Stage.tutorial;
        for (int step = 0; tutorial.IsTeaching; step++)
        {
            if (step == mostSteps)
                throw Failure("The lesson does not end.");
            WaitUntil(() => tutorial.messageWindow.openFlag, LongestCascade, "the lesson's next step");
            Wait(ReadingTime);
            onStep?.Invoke();
            DoLessonStep();

            // A rare pet may drop in at the first move.
            if (DialogLayer.AnyShown)
                CloseFrontDialog();
            WaitUntil(() => !tutorial.messageWindow.openFlag, 5, "the lesson to accept that");
        }
    }

    /// <summary>Goes straight into a stage that has never been cleared, and stops at its story or lesson.</summary>
    public void StartFirstPlay(int stage)
    {
        ClearStages(stage - 1);
        WaitUntil(() => MainManager.instance.StartUpSettled && !SceneManager2.instance.IsChanging);
        WorldManager.SetStageNumber(stage);
        SceneManager2.instance.Load(SceneName.Stage);
        WaitUntil(() => !SceneManager2.instance.IsChanging);
    }

    private void DoLessonStep()
    {
        if (Sees("lesson.tap"))
            TapAt(new Vector2(Screen.Size.X / 2, 4));
        else if (TouchableCells is [var a, var b])
            SwapByTaps((a.indexX, a.indexY), (b.indexX, b.indexY));
        else
        {
            Tap("Hammer");
            Tap("stage.use");
            WaitUntil(() => !DialogLayer.AnyShown);
            TapCell((4, 5));
            WaitUntil(() => !Stage.tutorial.IsTeaching, 10, "the hammer to strike");
        }
    }
}
