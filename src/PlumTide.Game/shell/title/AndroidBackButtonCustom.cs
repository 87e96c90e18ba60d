using Luma.Android.Analytics;

namespace PlumTide.Shell;

/// <summary>The back key: it closes what is in front, and otherwise leads towards the title by way of the home scene.</summary>
public sealed class AndroidBackButtonCustom : Luma.Android.AndroidBackButton
{
    // A ranking is shown, whose own screen answers the key.
    public static bool EventRankingFlag;
    public static bool WeeklyEventRankingFlag;
    public static bool BattleEventRankingFlag;
    public static bool GuildEventRankingFlag;
    public static bool NormalRankingFlag;
    public static bool RaceRankingFlag;

    /// <summary>The key is ignored, as while the roulette turns.</summary>
    public static bool noBackKeyFlag;

    private static bool MapRankingShown =>
        EventRankingFlag
        || NormalRankingFlag
        || WeeklyEventRankingFlag
        || BattleEventRankingFlag
        || GuildEventRankingFlag;

    public static void ModeBack()
    {
        if (RewardAdButton.VideoPlaying || RewardAdButton.AnimationFlag || noBackKeyFlag || CloseFront())
            return;
        switch (Scenes.ActiveName)
        {
            case SceneName.Ranking:
                SceneManager2.instance.Load(SceneName.StageSelect);
                break;
            case SceneName.Race:
                Scenes.Find<RaceModeManager>()?.StopGame();
                break;
            case SceneName.CreateStage:
                Scenes.Find<CreateStageModeManager>()?.AskToLeave();
                break;
            case SceneName.StageSelect when !MapRankingShown:
                LeaveHomeScene();
                break;
            case SceneName.Cage when !VisitManager.VisitMode:
                BackInPetRoom();
                break;
        }
    }

    public override void Execute() => ModeBack();

    /// <summary>True when a dialog or the menu is in front of the scene, whether or not it can be closed.</summary>
    private static bool CloseFront()
    {
        if (DialogLayer.Front is { } dialog)
            dialog.Back();
        else if (Scenes.Find<GearSetting>() is { openFlag: true } menu)
            menu.Close();
        else
            return false;
        return true;
    }

    private static void BackInPetRoom()
    {
        if (ZoomOutButton.zoomeOutFlag)
            ZoomOutButton.instance?.OnClick();
        else if (!RaceRankingFlag)
        {
            MainManager.instance.PlaySpecialAd();
            LeaveHomeScene();
        }
    }

    private static void LeaveHomeScene()
    {
        string next = Scenes.ActiveName == SceneManager2.HomeScene ? SceneName.Title : SceneManager2.HomeScene;
        string here = ReportedName(Scenes.ActiveName);
        AnalyticsManager.SendEvent(here, "Click", $"{here}_{ReportedName(next)}");
        SceneManager2.instance.Load(next);

        static string ReportedName(string scene) => scene == SceneName.StageSelect ? "StageSelect" : scene;
    }
}
