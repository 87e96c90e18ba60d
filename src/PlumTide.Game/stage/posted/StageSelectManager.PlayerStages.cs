namespace PlumTide.Stage;

// The map's ways to the editor and to the posted stages.
public partial class StageSelectManager
{
    private UserStageManager userStageManager = null!;

    private SceneObject PostedStages()
    {
        var list = Node("Posted Stages", userStageManager = new UserStageManager { stageSelectManager = this });
        header.createStageButton.Loads(SceneName.CreateStage);
        header.postedStagesButton.Calls(Call(userStageManager, nameof(UserStageManager.Open)));
        readyWindowList.Add(userStageManager.window.window);
        return list;
    }

    /// <summary>Only the normal world offers them: the others' rules would apply to their plays.</summary>
    private void InitPlayerStageButtons()
    {
        header.createStageButton.SetActive(World == WorldManager.Mode.Normal);
        header.postedStagesButton.SetActive(World == WorldManager.Mode.Normal);
    }
}
