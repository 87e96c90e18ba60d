using Luma.Android.Analytics;

namespace PlumTide.PetRoom;

/// <summary>The hub of the pet room: its pets, its furniture and its dialogs.</summary>
public partial class CageManager : Component
{
    /// <summary>How much lower the floor lies than it would above a banner at the foot of the view.</summary>
    public const float WallYUnderCap = -80;

    /// <summary>The width of one screen of the room.</summary>
    public const int ScaleX = 480;

    /// <summary>The room is the hamster's playground.</summary>
    public static bool DressUpScene;

    /// <summary>The mode to return to after a visit.</summary>
    public static bool DressUpScenePrev;

    public Camera catCamera = null!;
    public TrainingLevelManager trainingLevelManager = new();
    public EmptyCollision? emptyCollision;
    public AchiveUnlockManage? achiveUnlockManager;

    /// <summary>Lets the player drag the view of an enlarged cage.</summary>
    public DragCamera? dragcollider;

    /// <summary>Played when stroking the hamster gives stamina back.</summary>
    public List<ParticleEffect> addParticleList = [];

    public List<SceneObject> dressUpSceneObjectList = [];
    public List<SceneObject> nomalCageObjectList = [];

    /// <summary>Whether the cage on show, the player's or a host's, is wider than the screen.</summary>
    public bool IsEnlarged =>
        VisitManager.VisitMode ? dragcollider is { Enabled: true } : SaveData.instance.data.cagesize == 1;

    /// <summary>How far the front edge of the floor has moved down into the place of a banner.</summary>
    public float FloorShift { get; private set; }

    private static SaveData.Data Data => SaveData.instance.data;

    public bool CheckEmptyCollisionCatch() => emptyCollision is { catchFlag: true };

    /// <summary>Ends a drag of the floor.</summary>
    public void InitStationaryNotCat() => emptyCollision?.InitStationary();

    /// <summary>Changes between the cage and the playground.</summary>
    public void SetDressUpScene()
    {
        // A dropped change of scene must not leave the mode changed.
        if (SceneManager2.instance.IsPending)
            return;
        DressUpScene = !DressUpScene;
        SceneManager2.instance.Load(SceneName.Cage);
    }

    protected override void OnCreate()
    {
        MainManager.SetBGM(MainManager.BgmType.BgmCage);
        dragcollider?.Enabled = VisitManager.VisitMode ? HostUsesWideCage() : Data.cagesize > 0;
        ZoomOutButton.zoomeOutFlag = false;
    }

    protected override void OnStart()
    {
        // First of all, or furniture left at the very front would be pushed back and stored there.
        LayFloor();
        AnalyticsManager.SendScreenView(DressUpScene ? "Playground" : "Cage");
        CreateCat();
        InitTutorial();
        InitItem();
        InitDust();
        MainManager.instance.OpenInformationDialog(MainManager.IncentiveParamsType.TrainingLevelUp);
        InitDressUpScene();
        InitMixTutorial();
        InitDressUpTutorial();
        SetDressLock();
    }

    protected override void OnUpdate()
    {
        UpdateRailsOverRoom();
        UpdateCatDepth();
        UpdateTutorial();
        UpdateStrokeNumLabel();
        UpdateFirstWallPaper();
        UpdateDressTutorial();
        UpdateMixTutorial();
        catNewAnimation.SetActive(CatSelectWindow.CheckNewHamster());
    }

    // The size of a host's cage is not sent, but furniture beyond the small one's wall gives it away.
    private static bool HostUsesWideCage() =>
        VisitManager.userOuchiInfo
            is { bowl.x: > 185 }
                or { swing.x: > 110 }
                or { trimmer.x: > 110 }
                or { wheel.x: > 170 };

    private void InitDressUpScene()
    {
        dressUpSceneObjectList.ForEach(part => part.SetActive(DressUpScene));
        nomalCageObjectList.ForEach(part => part.SetActive(!DressUpScene));
    }

    // The banner hangs below the view, in a strip of the window's own, and covers no part of the room. So the floor
    // always reaches down to the footer, and the perch stands on the pet count, whether the banner is shown or not.
    private void LayFloor()
    {
        FloorShift = WallYUnderCap;
        perch?.Object.Y += FloorShift;
    }
}
