/*
 * Text lessons raise the cells they speak of or point the finger, and Explain leaves EndOnTap to
 * finish them. Picture lessons take three steps: InitTutorialGimmick turns the stage into a
 * picture number, OpenGimmickTutorial fills the panel and locks the board, and
 * UpdateTutorialGimmick waits for the goals window to go before it pops the panel up and hands
 * over to EndOnTap.
 */
namespace PlumTide.Stage;

// The lessons that only explain, in words or with a picture.
public partial class Tutorial
{
    private const int FirstPictureNumber = 3;

    /// <summary>The stages that bring a new obstacle, in the order of their pictures.</summary>
    public static readonly int[] PictureStages = [61, 76, 106, 201, 236, 246, 311, 336, 378, 403];

    private static readonly (int Row, int Column)[] difficultCells = [(3, 4), (5, 2), (5, 6), (7, 4)];

    private static readonly Vector2 underGoals = new(-40, 282);
    private static readonly Vector2 underClock = new(170, 278);

    private void PointUpAt(Vector2 place)
    {
        const float messageUnderFinger = 182;
        PointFinger(place);
        messageObject.Y = messageUnderFinger;
    }

    private void InitUpdateTutorial001_02()
    {
        Explain("423");
        // The swap that led here locked every cell, so the board is opened again while the text
        // still shows.
        SetForgive(true);
        PointUpAt(underGoals);
    }

    private void InitTutorial002()
    {
        RaiseAll(cell => cell.plateLife > 0);
        Explain("424");
    }

    private void InitTutorial003()
    {
        RaiseAll(cell => cell.Kind.clearBlockFlag);
        Explain("425");
    }

    private void ExplainSpecials()
    {
        RaiseAll(cell => cell.type != BlockManager.Type.Normal);
        Explain("433");
    }

    private void InitTutorial015()
    {
        Explain("436");
        PointUpAt(underClock);
    }

    private void InitTutorialDifficult001()
    {
        // Returning here leaves updateFunc at the dummy step, so no lesson counts as under way.
        if (DifficultStageData.stageNumber != 1 || WorldManager.GetStageStarsCount() > 0)
            return;
        foreach (var place in difficultCells)
            Raise(CellAt(place));
        Explain("484");
    }

    private void InitTutorialGimmick()
    {
        // A stage that is not listed gives -1 and gets no lesson. Stage 61 has index 0 and picture
        // 3, stage 403 has index 9 and picture 12.
        if (Array.IndexOf(PictureStages, StageData.stageNumber) is >= 0 and var index)
            OpenGimmickTutorial(FirstPictureNumber + index);
    }

    private void OpenGimmickTutorial(int number)
    {
        gimmickTutorialResources.Set(LocalizationCustom.Get("Sprite70") + number);
        gimmickTitle.Text = LocalizationCustom.Get($"lesson.{number}.title");
        gimmickText.Text = LocalizationCustom.Get($"lesson.{number}");
        gimmickTutorial.SetActive(true);
        messageObject.SetActive(false);
        // Locked already during the wait for the goals window; EndLesson frees the cells again.
        SetForgive(false);
        updateFunc = UpdateTutorialGimmick;
    }

    // The goals are announced first, so that the two windows never lie on each other.
    private void UpdateTutorialGimmick()
    {
        if (blockManager.missionWindowWindow is { ActiveInHierarchy: true })
            return;
        PopUp(gimmickTutorial);
        updateFunc = EndOnTap;
    }
}
