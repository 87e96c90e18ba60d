namespace PlumTide.PetRoom;

/// <summary>The hub of the pet room: its pets, its furniture and its dialogs.</summary>
public partial class CageManager : Component
{
    /// <summary>How much lower the floor lies when no banner is shown.</summary>
    public const float WallYUnderCap = -80;
    public const float StrokeNumDispTime = 2.5f;

    /// <summary>The room is the hamster's playground.</summary>
    public static bool DressUpScene;

    public EmptyCollision? emptyCollision;
    public AchiveUnlockManage? achiveUnlockManager;

    /// <summary>Lets the player drag the view of an enlarged cage.</summary>
    public Component? dragcollider;

    /// <summary>Every dialog of the scene, closed ones too.</summary>
    public MessageWindow[] messageWindowList = [];

    /// <summary>Played when stroking the hamster gives stamina back.</summary>
    public List<ParticleEffect> addParticleList = [];

    /// <summary>For how much longer the stroke counter shows.</summary>
    public float strokeNumDispTimer;

    /// <summary>Whether the cage on show, the player's or a host's, is three screens wide.</summary>
    public bool IsEnlarged =>
        VisitManager.VisitMode ? dragcollider is { Enabled: true } : SaveData.instance.data.cagesize == 1;

    public bool CheckWindowOpen() =>
        Array.Exists(messageWindowList, static window => window.Exists() && window.GetWindowActiveInHierarchy());

    public bool CheckEmptyCollisionCatch() => emptyCollision is { catchFlag: true };

    /// <summary>Ends a drag of the floor.</summary>
    public void InitStationaryNotCat() => emptyCollision?.InitStationary();

    public void PlayStrokeNum() => strokeNumDispTimer = StrokeNumDispTime;
}
