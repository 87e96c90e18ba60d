namespace PlumTide.PetRoom;

// Walking, running and the walls.
public partial class CatManager
{
    public const float MinSpeedX = 25,
        MinSpeedY = 25,
        MaxSpeedX = 25,
        MaxSpeedY = 25;
    public const float DistanceRun = 250;
    public const int LookNum = 4;
    public const float WallX = 240,
        WallY = 400,
        WallYTopGap = 80;

    /// <summary>The enlarged cage's right wall stands this many times as far from the centre.</summary>
    public const float BigCageWallFactor = 3;

    private const float RunFactor = 4;
    private const float SmallPetTopGap = 16;

    /// <summary>Units a second.</summary>
    public Vector3 velocity;
    public bool nonWall;
    public float WallYUnderGap = 100;

    private float wallX;
    private float wallY;
    private float wallYTopGap;
    private float wallYUnderGap;

    private bool InBigCage => cageManager is { IsEnlarged: true };

    /// <summary>Takes the walls of the pet room, when that is the scene.</summary>
    public void InitWall()
    {
        if (Scenes.ActiveName == SceneName.Cage)
            InitWall(
                WallX,
                WallY,
                cageManager?.PetTopGap ?? WallYTopGap,
                WallYUnderGap + (cageManager?.FloorShift ?? 0)
            );
    }

    /// <summary>Keeps the pet within a box of this half width and half height, less the gaps.</summary>
    public void InitWall(float wallX, float wallY, float wallYTopGap, float wallYUnderGap)
    {
        (this.wallX, this.wallY, this.wallYUnderGap) = (wallX, wallY, wallYUnderGap);
        this.wallYTopGap = wallYTopGap != 0 && Scale < 1 ? wallYTopGap + SmallPetTopGap : wallYTopGap;
        catScaleHalf = catDefaultScaleX * Scale / 2;
    }

    public void CheckCollisionWall()
    {
        if (nonWall)
            return;
        var (left, right) = WallsX();
        float bottom = catScaleHalf - wallY + wallYUnderGap;
        float top = wallYTopGap == 0 ? wallY - catScaleHalf : wallY - catDefaultScaleX / 2 - wallYTopGap;
        Object.XY = new Vector2(
            Object.X < left ? left : Math.Min(Object.X, right),
            Object.Y < bottom ? bottom : Math.Min(Object.Y, top)
        );
        if (cageSceneFlag && cageManager is not null)
            KeepFromUnderRails(cageManager.RailsOverRoom);
    }

    // A rail hangs by a side wall, so a pet under it steps out towards the middle or downwards, whichever is nearer.
    private void KeepFromUnderRails(IReadOnlyList<Rect> rails)
    {
        foreach (var rail in rails)
        {
            var picture = Rect.Around(Object.XY, new Vector2(2 * catScaleHalf));
            if (picture.Intersect(rail).IsEmpty)
                continue;
            float aside = rail.Center.X > Object.X ? rail.Min.X - picture.Max.X : rail.Max.X - picture.Min.X;
            float down = rail.Min.Y - picture.Max.Y;
            if (Math.Abs(aside) <= Math.Abs(down))
                Object.X += aside;
            else
                Object.Y += down;
        }
    }

    /// <summary>The least and the greatest x at which the whole of the pet's picture is inside the room.</summary>
    private (float Left, float Right) WallsX() =>
        (catScaleHalf - wallX, wallX * (InBigCage ? BigCageWallFactor : 1) - catScaleHalf);

    /// <summary>Walks to a point, or runs to a far one, and arrives as the motion ends.</summary>
    public void SetTouchVelocity(Vector3 touchPos, bool checkLoveMax)
    {
        var offset = (touchPos - Object.LocalPosition) with { Z = 0 };
        var type = offset.Length() > DistanceRun ? MotionType.TouchRun : MotionType.TouchWalk;
        if (checkLoveMax)
            RowOf(type).nextMotionType = MotionType.Chirp;
        SetVelocity(offset / RowOf(type).motionTime);
        ChangeMotion(type);
    }

    /// <summary>Moves along with the furniture that the pet is using.</summary>
    public void SetItemPos(Vector3 movePos)
    {
        // A rider hangs under the swing's seat and has moved with it already.
        if (baseparent is null)
            Object.LocalPosition += movePos;
    }

    private static float RandomSpeed(float least, float spread)
    {
        float extra = Dice.Range(-spread, spread);
        return extra + Math.Sign(extra) * least;
    }

    private void SetRandomVelocity(float factor) =>
        SetVelocity(
            new Vector3(RandomSpeed(MinSpeedX, MaxSpeedX), RandomSpeed(MinSpeedY, MaxSpeedY), 0) * Scale * factor
        );

    private void SetVelocity(Vector3 value)
    {
        velocity = value;
        SetDirection(value.X);
    }

    // The last step is cut short, so that the whole move is exactly the velocity times the motion's length.
    private void Advance() =>
        Object.LocalPosition += velocity * (IsTimeUp ? motionTime - prevMotionTimer : Clock.DeltaTime);

    private void StepWalk()
    {
        Advance();
        CheckCollisionWall();
        UpdateMotionTime();
    }

    private void StepLook()
    {
        if (Every(motionTime / LookNum))
            SetDirection(!FacesRight);
        UpdateMotionTime();
    }
}
