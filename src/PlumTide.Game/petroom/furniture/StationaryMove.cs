namespace PlumTide.PetRoom;

/// <summary>Makes a piece of furniture movable, and keeps it within the walls of the room.</summary>
public partial class StationaryMove : Component
{
    public const float WallX = CatManager.WallX,
        WallY = CatManager.WallY;

    public CageManager? cageManager;
    public FurnitureManager? furnitureManager;
    public Collider? boxCollider;
    public bool catchFlag;

    /// <summary>Told how far the piece has moved, in each frame that it is carried.</summary>
    public Action<Vector3>? catchAction;
    public bool decorationFlag;
    public Mst_Decoration? mst_decoration;
    public float WallYTopGap = 100;
    public float WallYUnderGap = 100;
    public float wallXLeftGap;
    public float wallXRightGap;
    public bool nonWall;

    private float wallX;
    private float wallY;
    private float wallYTopGap;
    private float wallYUnderGap;

    private float scaleHalf;
    private bool init;

    [Flags]
    public enum CollisionType
    {
        None = 0,
        Up = 1,
        Down = 2,
        Left = 4,
        Right = 8,
    }

    /// <summary>Takes the walls of the pet room the first time, when that is the scene.</summary>
    public void InitWall()
    {
        if (init || Scenes.ActiveName != SceneName.Cage)
            return;
        init = true;
        InitWallReset();
    }

    public void InitWall(float wallX, float wallY, float wallYTopGap, float wallYUnderGap)
    {
        (this.wallX, this.wallY, this.wallYTopGap, this.wallYUnderGap) = (wallX, wallY, wallYTopGap, wallYUnderGap);
        if (boxCollider is { Size: var size })
            scaleHalf = Math.Max(size.X, size.Y) / 2;
    }

    public void InitWallReset() => InitWall(WallX, WallY, WallYTopGap, WallYUnderGap + (cageManager?.FloorShift ?? 0));

    public void TakeMarginsOf(Mst_Decoration decoration)
    {
        mst_decoration = decoration;
        (WallYTopGap, WallYUnderGap) = (decoration.wallYTopGap, decoration.wallYUnderGap);
        (wallXLeftGap, wallXRightGap) = (decoration.wallXLeftGap, decoration.wallXRightGap);
    }

    /// <summary>Moves the piece inside the walls, if it has any yet, and tells which it touches.</summary>
    public CollisionType CheckCollisionWall(bool touchUp)
    {
        if (nonWall || wallX == 0)
            return CollisionType.None;
        var place = Object.XY;
        // A carried decoration hangs from the middle of its collider.
        if (decorationFlag && !touchUp && mst_decoration is { } decoration)
            place -= new Vector2(decoration.collider_x, decoration.collider_y);

        float rightWall = cageManager is { IsEnlarged: true } ? wallX * CatManager.BigCageWallFactor : wallX;
        var hits =
            Confine(
                ref place.X,
                scaleHalf - wallX + wallXLeftGap,
                rightWall - scaleHalf - wallXRightGap,
                CollisionType.Left,
                CollisionType.Right
            )
            | Confine(
                ref place.Y,
                scaleHalf - wallY + wallYUnderGap,
                wallY - scaleHalf - wallYTopGap,
                CollisionType.Down,
                CollisionType.Up
            );
        Object.XY = place;
        return hits;
    }

    protected override void OnStart()
    {
        InitWall();
        cageManager?.moveItemList.Add(this);
    }

    protected override void OnUpdate()
    {
        // An empty place must not keep touches from the floor.
        if (furnitureManager is not null)
            boxCollider?.Enabled = furnitureManager.IsShown;
        doubleTouch.Update();
        UpdateTouch();
        UpdateThrow();
    }

    private static CollisionType Confine(
        ref float value,
        float least,
        float most,
        CollisionType low,
        CollisionType high
    )
    {
        (value, var hit) =
            value <= least ? (least, low)
            : value >= most ? (most, high)
            : (value, CollisionType.None);
        return hit;
    }
}
