/*
 * Finds the scene for the current stage and moment, stops the board and shows the first line. The
 * button of the newest line calls Next, which adds the following line or, after the last, goes to
 * Finish. Finish clears the lines, starts the board again and runs the actions queued through
 * Then. A currentIndex of -1 means that no scene is playing, so callers use Open first and Then
 * afterwards if the action has to wait for the scene.
 */
namespace PlumTide.Stage;

/// <summary>Plays a scene of the story line by line, while the board waits.</summary>
public partial class TalkEvent : Component
{
    public const float indexSpanY = 120;

    private const float CaptainIndent = 80;
    private const int LinesInView = 4;
    private const float ScrollCatchUp = 0.3f;
    private const float SlideTime = 0.35f;

    public required StageModeManager stageModeManager;
    public TalkEventIndex indexOriginal = null!;

    /// <summary>The lines on screen, oldest first.</summary>
    public readonly List<TalkEventIndex> indexList = [];

    /// <summary>Run once when the scene ends, or at once when there is none.</summary>
    public readonly List<Action> finishCallMethods = [];

    /// <summary>The newest line shown, or -1.</summary>
    public int currentIndex = -1;

    private SceneObject dimmer = null!;

    public EventData? eventData { get; private set; }

    public bool IsPlaying => currentIndex >= 0;

    /// <summary>Plays the current stage's scene for before the play, or for after its clear.</summary>
    public void Open(bool clearEventFlag)
    {
        int stage = WorldManager.GetStageNumber();
        // Scenes are told in Normal mode only; elsewhere, or when the table has no match, the
        // result is null.
        eventData =
            WorldManager.worldMode == WorldManager.Mode.Normal
                ? eventDatas.Find(scene => scene.stageNumber == stage && scene.clearEventFlag == clearEventFlag)
                : null;
        if (eventData is null)
        {
            // Takes the same way out as a played scene, so the board is enabled and waiting
            // actions run even when there is nothing to tell.
            Finish();
            return;
        }
        stageModeManager.blockManager.Enabled = false;
        Object.SetActive(true);
        ShowLine(eventData, 0);
    }

    /// <summary>Does something when the scene ends, or now if none is playing.</summary>
    public void Then(Action action)
    {
        if (IsPlaying)
            finishCallMethods.Add(action);
        else
            action();
    }

    public void Next()
    {
        // In a scene of three lines, index 0 leads to 1 and 1 to 2; from 2 the test is 3 < 3, and
        // the scene ends.
        if (eventData is { } scene && currentIndex + 1 < scene.talks.Length)
            ShowLine(scene, currentIndex + 1);
        else
            Finish();
    }

    protected override void Compose() =>
        Object
            .With(new Panel { Depth = Layers.Lesson })
            .Hidden()
            .Add(
                Dimmer().At(0, 0, 10).Keep(out dimmer),
                Node("Line", indexOriginal = new TalkEventIndex { talkEvent = this })
                    .At(-CaptainIndent / 2, 220)
                    .Hidden()
            );

    protected override void OnFixedStep()
    {
        // Up to four lines the goal is 0 or less and the view stays at 0. Six lines give (6 - 4) *
        // 120 = 240, and each step covers 30% of what is left: 72, then 122.4, and so on.
        float goal = (indexList.Count - LinesInView) * indexSpanY;
        ScrollTo(goal > 0 ? float.Lerp(Object.Y, goal, ScrollCatchUp) : 0);
    }

    /// <summary>
    /// The dimmer is a child of the scrolled object, so it is moved the opposite way to stay still
    /// on screen.
    /// </summary>
    private void ScrollTo(float y) => (Object.Y, dimmer.Y) = (y, -y);

    private void ShowLine(EventData scene, int index)
    {
        // Takes the button off the previous line, leaving only the newest one able to advance the
        // scene.
        indexList.LastOrDefault()?.okButton.Object.SetActive(false);
        currentIndex = index;

        var line = indexOriginal.Object.Clone().Require<TalkEventIndex>();
        // The original sits 40 left of the middle, so the captain's lines end up 40 right of it.
        // Each line is 120 lower than the one before.
        line.Object.XY += new Vector2(scene.faces[index] == CaptainFace ? CaptainIndent : 0, -indexSpanY * index);
        line.Show(scene.faces[index], scene.talks[index]);
        indexList.Add(line);

        // The resting place has to be read before the line is moved off screen, as the slide
        // brings it back there.
        var place = line.Object.LocalPosition;
        line.Object.X += MessageWindow.OutScreenX;
        Tween.MoveTo(line.Object, place, SlideTime).Eased(Ease.OutCubic);
        MainManager.PlaySound(MainManager.SoundType.BookFlip);
    }

    private void Finish()
    {
        foreach (var line in indexList)
            line.Object.Destroy();
        indexList.Clear();
        currentIndex = -1;
        ScrollTo(0);
        Object.SetActive(false);
        stageModeManager.blockManager.Enabled = true;

        // Copied and emptied before the actions run, so each runs once and an action may open
        // another scene or queue more without disturbing this loop. currentIndex is already -1
        // here, so a Then inside an action runs at once unless a new scene has started.
        Action[] waiting = [.. finishCallMethods];
        finishCallMethods.Clear();
        foreach (var action in waiting)
            action();
    }
}
