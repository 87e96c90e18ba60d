namespace PlumTide.Stage;

// The hammer lesson: no swap is allowed until one hammer has been used.
public partial class Tutorial
{
    private const float MessageAboveBoard = 225;
    private const float FingerAboveButton = 80;

    /// <summary>The player's hammers when the lesson began.</summary>
    private int hammerPoint;

    private void TutorialHammer()
    {
        var saved = SaveData.instance.data;
        hammerPoint = saved.hammerPoint = Math.Max(1, saved.hammerPoint);
        messageObject.Y = MessageAboveBoard;
        Say("434", awaitsTap: false);
        PointFinger(stageModeManager.hammerObject.XY + new Vector2(0, FingerAboveButton), rot: -180);
        SetForgive(false);
        updateFunc = UpdateTutorialHammer;
    }

    private void UpdateTutorialHammer()
    {
        // A raised hammer lights up the board and has a hint of its own.
        messageWindow.openFlag = !stageModeManager.useHammerFlag;
        if (SaveData.instance.data.hammerPoint == hammerPoint)
            return;
        EndLesson();
        stageModeManager.footerItem.SetActive(false);
    }
}
