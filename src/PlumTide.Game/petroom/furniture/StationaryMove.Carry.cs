/*
 * Carries a piece from a long touch to its release. TouchEventStationary counts the resting time
 * and calls SetStationary, which raises catchFlag; UpdateTouch then moves the piece each frame and
 * calls Release once the finger lifts. Release either stores the new place or sends a decoration
 * to the warehouse, and InitStationary ends the carrying in both cases.
 */
namespace PlumTide.PetRoom;

// Picking a piece up, carrying it and letting it go.
public partial class StationaryMove
{
    /// <summary>The seconds that a finger rests on a piece to pick it up.</summary>
    public const float CatchLimit = 0.6f;

    /// <summary>How many frames of movement make up a throw.</summary>
    public const int DeltaPositionNum = 10;

    private const float HeldAlpha = 0.5f;

    /// <summary>Faint while the piece is carried.</summary>
    public List<Sprite> stationarySpriteList = [];

    private readonly List<Vector3> deltaPositionList = [];
    private DoubleTouchWatch doubleTouch;
    private float count;

    /// <summary>
    /// Refuses on visits, under an open window, and while the room reports that a pet or another
    /// item is held.
    /// </summary>
    private bool CanBeCaught =>
        Enabled
        && !catchFlag
        && !VisitManager.VisitMode
        && cageManager is { } cage
        && !cage.CheckWindowOpen()
        && !cage.CheckCatsCatch()
        && !cage.CheckItemCatch();

    public void SetStationary()
    {
        ShowCaught(true);
        deltaPositionList.Clear();
        MainManager.PlaySound(MainManager.SoundType.AnimalCatch);
    }

    /// <summary>
    /// Harmless when nothing is carried: the warehouse offer ends only for a held decoration.
    /// Disabling the component also comes here.
    /// </summary>
    public void InitStationary()
    {
        if (catchFlag && decorationFlag)
            EndWarehouseOffer();
        ShowCaught(false);
    }

    /// <summary>Stores the place of a carried piece.</summary>
    public void UpdatePositionDatabase()
    {
        // Needs catchFlag still set, so it must run before InitStationary.
        if (furnitureManager is null || !catchFlag)
            return;
        MainManager.instance.updateUserOuchiInfo = true;
        furnitureManager.UpdatePositionDatabase();
    }

    protected override void OnDisable() => InitStationary();

    private void ShowCaught(bool caught)
    {
        // Pictures change only when the state does, so a repeated call leaves their alpha alone.
        if (caught != catchFlag)
            foreach (var sprite in stationarySpriteList)
                sprite.Alpha = caught ? HeldAlpha : 1;
        (count, catchFlag) = (0, caught);
    }

    private Vector3 PointAt(Vector2 screen) => Object.Parent!.FromScene(Camera.Of(Object).ScreenToScene(screen));

    private void TouchEventDown()
    {
        count = 0;
        if (cageManager is { } cage && !cage.CheckWindowOpen() && doubleTouch.Touch())
            cage.DoubleTouch(PointAt(Pointer.Position));
    }

    private void TouchEventStationary()
    {
        // Any obstacle restarts the count, so the full 0.6 seconds must pass without one.
        if (!CanBeCaught)
            count = 0;
        else if ((count += Clock.DeltaTime) >= CatchLimit)
            SetStationary();
    }

    private void UpdateTouch()
    {
        if (!catchFlag)
            return;
        // With no touch left to read, the piece is let go without a throw and without storing its
        // place.
        if (Pointer.Touch is not { } touch)
        {
            InitStationary();
            return;
        }

        var before = Object.LocalPosition;
        // The finger gives x and y only; the piece keeps its own depth.
        var finger = PointAt(touch.Position) with { Z = before.Z };
        if (deltaPositionList.Count == DeltaPositionNum)
            deltaPositionList.RemoveAt(0);
        // Measured before the walls push the piece back, so a throw follows the finger's movement.
        // Only the last ten steps are kept.
        deltaPositionList.Add(finger - before);
        (throwTimer, velocity) = (0, default);

        Object.LocalPosition = finger;
        CheckCollisionWall(touchUp: false);
        catchAction?.Invoke(Object.LocalPosition - before);
        bool overWarehouse = decorationFlag && OfferWarehouse(finger.Y);
        if (!Pointer.Held)
            Release(overWarehouse);
    }

    private void Release(bool overWarehouse)
    {
        // The sum starts from the newest step, which therefore counts twice: steps 1, 2 and 3 give
        // 9. The list cannot be empty, as UpdateTouch has just added to it.
        Throw(deltaPositionList.Aggregate(deltaPositionList[^1], Vector3.Add));
        if (overWarehouse)
        {
            // The row keeps the place where the decoration stood before, to stand there when it is put back.
            InitStationary();
            // Must follow InitStationary, whose Withdraw would otherwise shrink the crate and hide
            // the picture as the swallowing starts.
            PutInWarehouse();
            MainManager.instance.updateUserOuchiInfo = true;
            return;
        }
        UpdatePositionDatabase();
        InitStationary();
        MainManager.PlaySound(MainManager.SoundType.AnimalRelease);
    }
}
