namespace PlumTide.Stage;

/// <summary>One stage on the map: its number, stars, prize and lock. A tap opens the ready window.</summary>
public sealed partial class StageIcon : Component
{
    private const float DigitStep = 24;

    /// <summary>The stage's number, counted from 1.</summary>
    public required int stageIndex;

    /// <summary>The number of the frame picture.</summary>
    public required int imageIndex;

    public required StageMapManager stageMapManager;

    /// <summary>The stage may be played.</summary>
    public bool unlockFlag => stageIndex == 1 || WorldManager.StarsOf(stageIndex - 1) > 0;

    public bool clearFlag => starTotal > 0;

    public int starTotal => WorldManager.StarsOf(stageIndex);

    /// <summary>The stage is open and still to be cleared.</summary>
    public bool IsNext => unlockFlag && !clearFlag;

    /// <summary>Where the icon stands among all icons of the map, whichever page holds it.</summary>
    public Vector3 MapPosition => stageMapManager.stageIconManager.Object.FromScene(Object.ScenePosition);

    /// <summary>The stage is the first of a group that a play lock guards.</summary>
    private bool IsGate =>
        WorldManager.worldMode == WorldManager.Mode.Normal
        && (stageIndex == 35 || (stageIndex >= 60 && stageIndex % 15 == 0));

    public void Init()
    {
        InitPrize();
        InitStageIndex();
        InitLock();
        InitStar();
        PlaceDogMark();
    }

    public void LoadStage()
    {
        if (StageSelectManager.ReadyActive)
            return;
        StageSelectManager.ReadyActive = true;
        StageMapManager.stageSelectManager.OpenReadyWindow(this, null);
    }

    /// <summary>Makes this the chosen stage.</summary>
    public void SetStageData()
    {
        WorldManager.SetStageNumber(stageIndex);
        StageMapManager.stageSelectManager.playAnalyticsButton.label =
            $"StageSelect_{WorldManager.GetStageName()}_{stageIndex}";
        stageMapManager.MoveCatIconPoint(MapPosition);
    }

    private void InitStageIndex()
    {
        string number = $"{stageIndex}";
        for (int i = 0; i < number.Length; i++)
            digits.Add(Picture($"num_{number[i]}").At((i - (number.Length - 1) / 2f) * DigitStep, 0));
    }

    private void InitLock()
    {
        lockIcon.Object.SetActive(!unlockFlag);
        digits.SetActive(unlockFlag);
        touch.onClickFlag = touch.Object.Require<Collider>().ShowsHand = unlockFlag;
        bool strangePet = catFlag && !openFlag && stageIndex != 1;
        sprite.Silhouette = !unlockFlag;
        prizeSprite.Silhouette = !unlockFlag || strangePet;
    }

    private void InitStar()
    {
        stars.SetActive(unlockFlag && clearFlag);
        for (int i = 0; i < starTotal && i < stars.Children.Count; i++)
            stars.Children[i].Require<Sprite>().Name = "star_2";
    }
}
