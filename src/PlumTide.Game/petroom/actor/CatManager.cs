namespace PlumTide.PetRoom;

/// <summary>One pet on the screen: a resident of the pet room, a helper in the puzzle, or an icon in a list.</summary>
public partial class CatManager : Component
{
    public const float DepthMax = 100;

    /// <summary>The pet room. Without it the pet uses no furniture and ignores touches.</summary>
    public CageManager? cageManager;
    public TrainingLevelManager? trainingLevelManager;
    public Panel? panel;
    public Sprite catSprite = null!;
    public Collider? boxCollider;
    public Mst_Cat? data;

    /// <summary>Only the frames run: the pet stays where it is and keeps its motion.</summary>
    public bool iconFlag;

    /// <summary>An icon whose long press opens nothing.</summary>
    public bool nostatusFlag;

    /// <summary>The owner places the pet and chooses its motion and scale.</summary>
    public bool moveIconFlag;

    /// <summary>The pet goes through its motions on the spot.</summary>
    public bool posStopFlag;

    /// <summary>Drawn by animators instead of frames.</summary>
    public bool animationFlag;

    /// <summary>The kind.</summary>
    public int catNo = 3;

    /// <summary>Which pet of its kind.</summary>
    public int identityNo = 3;

    private float catPosZ;
    private bool cageSceneFlag;

    /// <summary>The z of something that stands at this height: the lower, the nearer.</summary>
    public static float DepthAt(float baseZ, float y) => baseZ + (y - WallY) / (2 * WallY) * DepthMax;

    /// <summary>Takes kind, identity and size from an inventory row, and redraws when <paramref name="change"/> is set.</summary>
    public void SetCat(Tbl_User_Item row, bool change)
    {
        (catNo, identityNo) = (row.item_id, row.state03);
        scale = row.state04 > 0 ? row.state04 / 100f : 1;
        if (change)
            ChangeAtlas(catNo, identityNo);
    }

    /// <summary>Shows a random pet of the player's cage, or the first kind and false when it is empty.</summary>
    public bool ChangeCatCage()
    {
        var placed = CageManager.GetCageCats(0);
        if (placed.Count > 0)
            return ChangeCatCage(Dice.Pick(placed));
        scale = 1;
        ChangeAtlas(1, 0);
        return false;
    }

    public bool ChangeCatCage(Tbl_User_Item? row)
    {
        if (row is not null)
            SetCat(row, change: true);
        return row is not null;
    }

    public void InitOnEnable()
    {
        if (iconFlag)
            ChangeAtlas(catNo, identityNo);
        if (!moveIconFlag && iconFlag)
        {
            SetDefaultScale();
            ChangeMotion(animationFlag ? MotionType.None : RandomIdleMotion());
        }
        else if (!moveIconFlag)
            InitStationary();
        catPosZ = (cageManager?.catBase ?? this).Object.Z;
    }

    protected override void OnCreate() => cageSceneFlag = Scenes.ActiveName == SceneName.Cage;

    protected override void OnEnable() => InitOnEnable();

    protected override void OnStart()
    {
        if (iconFlag)
            return;
        ChangeAtlas(catNo, identityNo);
        if (!moveIconFlag)
        {
            SetDefaultScale();
            motionType = MotionType.None;
            ChangeMotion(RandomIdleMotion());
        }
        InitWall();
        CheckCollisionWall();
    }

    protected override void OnDisable()
    {
        ResetHurdleAnimator();
        StopPerchHop();
        InitStationary();
    }

    protected override void OnUpdate()
    {
        KeepNormalObjectUnmirrored();
        var beforePos = Object.LocalPosition;
        UpdateEffect();
        if (iconFlag)
            UpdateMotion();
        else if (catchFlag)
            UpdateCarry();
        else
            UpdateFreePet(beforePos);
    }

    private void UpdateFreePet(Vector3 beforePos)
    {
        UpdateMove();
        UpdateSlide();
        UpdateHeart();
        UpdateSwing();
        if (!animationFlag)
        {
            UpdateMotion();
            UpdateHurdle();
        }
        if (posStopFlag)
            Object.LocalPosition = beforePos;
        UpdateFeeling();
    }
}
