/*
 * Runs the stage editor: it loads the stored board, keeps the move limit and goal display current,
 * and checks and stores the board. OnStart turns the stored text into the try record, from which
 * the grid and the move limit are then filled. Painting changes the cells and CreateBlock's static
 * goal counters, and OnUpdate copies those counters to the badges. ExportStage and End both write
 * the board back through Store, while StageBack leaves without it.
 */
using System.Globalization;

namespace PlumTide.Stage;

/// <summary>The stage editor: it keeps the player's board, and sends it to a test play.</summary>
[Scene(SceneName.CreateStage)]
public sealed partial class CreateStageModeManager : Component
{
    public const string ReadCreateStageKey = "read_create_stage_key";

    private const int OpenedAction = 1;
    private const int TestPlayAction = 2;

    /// <summary>The text that the editor wrote last, which is the one to post.</summary>
    public static string createStageData = "";

    private int restTouchValue;
    /// <summary>
    /// No palette code is -1, so the first OnUpdate always finds a difference and writes the
    /// piece's description.
    /// </summary>
    private int describedMode = -1;

    /// <summary>The move limit.</summary>
    public int restTouch
    {
        get => restTouchValue;
        // Zero is accepted here, as an unfinished board may have no limit yet. ExportStage is what
        // refuses it.
        set => restTouchValue = Math.Clamp(value, 0, EditedStage.MostMoves);
    }

    /// <summary>Stores a board that can be played and offers its test play, or says what is wrong with it.</summary>
    public void ExportStage()
    {
        // The first problem found is the one reported: no move limit, then no goal on the board,
        // then a treasure that cannot fall.
        string? problem =
            restTouch <= 0 ? "631"
            : CreateBlock.clearPanelNum + CreateBlock.clearBlockNum + CreateBlock.clearFlowerNum <= 0 ? "632"
            : blockManager.CheckClearBlock() ? "633"
            : null;
        if (problem is not null)
        {
            errorLabel.Text = LocalizationCustom.Get(problem);
            errorWindow.Open();
            return;
        }
        Store();
        StageModeManager.TryFlag = true;
        tryMessageWindow.Open();
    }

    /// <summary>Stores the board, finished or not, and leaves.</summary>
    public void End()
    {
        Store();
        SceneManager2.instance.Load(SceneName.StageSelect);
    }

    /// <summary>Leaves without storing.</summary>
    public void StageBack()
    {
        StageSelectManager.ReadyWindowStartOpen = false;
        SceneManager2.instance.Load(SceneName.StageSelect);
    }

    public void AskToLeave() => leaveWindow.Open();

    /// <summary>
    /// Logs the test play and nothing more; the button that calls it loads the stage scene.
    /// </summary>
    public void SendActionTestStage() => GameApi.LogAction(URL.InsertUserAction_2, TestPlayAction);

    public void RestTouchWindowOpen()
    {
        // Refilled on each opening, so text left from an earlier visit does not come back.
        inputRestTouchLabel.Value = $"{restTouch}";
        inputRestTouchWindow.Open();
    }

    /// <summary>The dialog stays open until it holds a whole number.</summary>
    public void RestTouchWindowClose()
    {
        if (TakeTypedLimit())
            inputRestTouchWindow.Close();
        else
            MainManager.PlaySound(MainManager.SoundType.Damage);
    }

    public void RestTouchDecrement() => StepLimit(-1);

    public void RestTouchIncrement() => StepLimit(1);

    protected override void OnCreate()
    {
        BannerObject.Release();
        GameApi.LogAction(URL.InsertUserAction_2, OpenedAction);
    }

    protected override void OnStart()
    {
        string stored = Preferences.GetString(ReadCreateStageKey);
        // With nothing stored, the parse is skipped and the try record stays as it is.
        if (stored.Length > 0 && !StageData.SetTryStageData(stored))
        {
            Log.Error("The editor's stored stage cannot be read, so it starts with an empty board.");
            StageData.TryStageData = StageData.DefaultRecord();
        }
        (blockManager.numX, blockManager.numY) = (EditedStage.Side, EditedStage.Side + 2);
        // The grid's size has to be set first, since StartCreate allocates from it. Nine columns
        // by eleven rows include the two wall rows, so the first painted cell reads layout
        // character 9.
        blockManager.StartCreate();
        restTouch = int.Parse(StageData.TryStageData[(int)StageData.DataOffset.TouchTotal]);
    }

    protected override void OnUpdate()
    {
        ShowGoal(clearPanelNum, clearPanelNumLabel, CreateBlock.clearPanelNum);
        ShowGoal(clearBlockNum, clearBlockNumLabel, CreateBlock.clearBlockNum);
        ShowGoal(clearFlowerNum, clearFlowerNumLabel, CreateBlock.clearFlowerNum);
        restTouchLabel.Show(restTouch);
        // The description is looked up only when the choice changes; describedMode is updated
        // inside the key.
        if (describedMode != Palette.SelectMode)
            pieceLabel.Text = LocalizationCustom.Get($"editor.piece{describedMode = Palette.SelectMode}");
    }

    private static void ShowGoal(SceneObject badge, Counter label, int count)
    {
        badge.SetActive(count > 0);
        label.Show(count);
    }

    private bool TakeTypedLimit()
    {
        // NumberStyles.None takes bare digits, so an empty field, a sign or a space fails and
        // leaves the limit unchanged.
        if (!int.TryParse(inputRestTouchLabel.Value, NumberStyles.None, null, out int moves))
            return false;
        restTouch = moves;
        return true;
    }

    private void StepLimit(int by)
    {
        // The result is ignored on purpose: a typed 20 steps to 21, and unreadable text steps from
        // the last good limit.
        TakeTypedLimit();
        restTouch += by;
        inputRestTouchLabel.Value = $"{restTouch}";
    }

    private void Store()
    {
        createStageData = EditedStage.Write(restTouch, blockManager.Rows);
        StageData.SetTryStageData(createStageData);
        Preferences.SetString(ReadCreateStageKey, createStageData);
    }
}
