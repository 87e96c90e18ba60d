namespace PlumTide.Stage;

// Where the story and the lessons come into a play.
public partial class StageModeManager
{
    public TalkEvent talkEvent = null!;
    public Tutorial tutorial = null!;

    /// <summary>A stage of the map that has never been cleared.</summary>
    private bool TellsStory => !IsPlayerStage && !StageData.NotUpdateFlag && Data.stageStars.Count < stageNo;

    private SceneObject Guides() =>
        Node(
            "Guides",
            Node(nameof(Tutorial), tutorial = new Tutorial { stageModeManager = this, blockManager = blockManager }),
            Node(nameof(TalkEvent), talkEvent = new TalkEvent { stageModeManager = this })
        );

    /// <summary>The story speaks first, and then the goals or the lesson.</summary>
    private void InitOpening()
    {
        if (TellsStory)
            talkEvent.Open(clearEventFlag: false);
        talkEvent.Then(missionWindow.Open);
        if (!IsPlayerStage)
            tutorial.Init();
    }

    private void TellEndingAndOpenClear()
    {
        if (TellsStory)
            talkEvent.Open(clearEventFlag: true);
        talkEvent.Then(OpenClear);
    }
}
