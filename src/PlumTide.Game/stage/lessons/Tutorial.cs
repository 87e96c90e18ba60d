namespace PlumTide.Stage;

/// <summary>
/// Teaches the game on the first plays of certain stages. A lesson is a chain of steps that run once a frame, and it
/// hears of play through the board's hook lists. Nothing is stored: it runs until its stage has been cleared.
/// </summary>
public partial class Tutorial : Component
{
    private const int LastStageWithoutItems = 7;
    private const float BeginnersFooterWidth = 88;

    public required StageModeManager stageModeManager;
    public required BlockManager blockManager;

    /// <summary>The cascades that have ended since the stage began.</summary>
    private int count;

    /// <summary>The step that runs each frame.</summary>
    private Action updateFunc = UpdateDummy;

    /// <summary>Whether a lesson is under way.</summary>
    public bool IsTeaching => updateFunc != UpdateDummy;

    private static int ClearedStages => SaveData.instance.data.stageStars.Count;

    /// <summary>A tap that is meant for the lesson, and not for a dialog in front of it.</summary>
    private bool Tapped => messageWindow.openFlag && Pointer.Pressed && !DialogLayer.AnyShown;

    /// <summary>Starts the stage's lesson, if it has one and has never been cleared.</summary>
    public void Init()
    {
        updateFunc = UpdateDummy;
        messageWindow.Close();
        HideAdvancedItems();
        if (StageData.EndlessEventFlag)
            return;
        if (WorldManager.worldMode == WorldManager.Mode.Difficult)
            InitTutorialDifficult001();
        else if (WorldManager.worldMode == WorldManager.Mode.Normal)
            InitNormalWorld(StageData.stageNumber);
    }

    protected override void OnUpdate()
    {
        if (!stageModeManager.resultFlag)
            updateFunc();
        else if (IsTeaching)
            EndLesson();
        UpdateFinger();
        HideAdvancedItems();
    }

    private static void UpdateDummy() { }

    private void InitNormalWorld(int stage)
    {
        if (stage <= LastStageWithoutItems)
            stageModeManager.footerItem.SetActive(false);
        if (ClearedStages >= stage)
            return;
        Action lesson = stage switch
        {
            1 => InitTutorial001,
            2 => InitTutorial002,
            3 => TutorialSame4,
            4 => TutorialBomb,
            5 => TutorialSame5,
            6 => TutorialSpecial,
            7 => InitTutorial003,
            8 => TutorialHammer,
            10 => InitTutorial010,
            15 => InitTutorial015,
            37 => InitTutorial037,
            _ => InitTutorialGimmick,
        };
        stageModeManager.talkEvent.Then(lesson);
    }

    private void HideAdvancedItems()
    {
        if (ClearedStages > LastStageWithoutItems)
            return;
        stageModeManager.shuffleObject.SetActive(false);
        stageModeManager.rareItemsObject.SetActive(false);
        stageModeManager.skillCatObject.SetActive(false);
        stageModeManager.footerBackground.Width = BeginnersFooterWidth;
    }

    private void Listen(List<CallMethod> hooks, string handler) => hooks.Add(new CallMethod(Object, handler, ""));

    /// <summary>Shows a text that the next tap puts away.</summary>
    private void Explain(string key)
    {
        Say(key, awaitsTap: true);
        updateFunc = EndOnTap;
    }

    private void EndOnTap()
    {
        if (Tapped)
            EndLesson();
    }

    /// <summary>Hands the board back to the player.</summary>
    private void EndLesson()
    {
        updateFunc = UpdateDummy;
        PutAway();
        SetForgive(true);
    }

    private void PutAway()
    {
        LowerAll();
        fingers.SetActive(false);
        messageWindow.Close();
    }
}
