namespace PlumTide.PetRoom;

// The furniture that pets use, and what ties it to them.
public partial class CageManager
{
    /// <summary>Degrees that the flying ball turns in a frame for each unit of its speed.</summary>
    private const float ToySpin = -0.5f;

    public BowlManager? bowl;
    public BedManager? bed;
    public FurnitureManager? pool;
    public FurnitureManager? parch;
    public FurnitureManager? hurdle;
    public FurnitureManager? toy;
    public FurnitureManager? slide;
    public WheelManager? wheel;
    public SwingManager? swing;
    public PerchManager? perch;
    public WarehouseCrate? warehouse;

    // One piece for each half of the enlarged cage.
    public List<FurnitureManager> ground = [];
    public List<FurnitureManager> backGround = [];
    public List<FurnitureManager> fence = [];

    /// <summary>Holds the jump that pets copy; without it they jump <see cref="CatManager.HurdleJump"/>.</summary>
    public AnimationPlayer? hurdleAnimator;

    /// <summary>Everything that can be picked up; each adds itself when it starts.</summary>
    public List<StationaryMove> moveItemList = [];

    public bool CheckItemCatch() =>
        moveItemList.Exists(static item => item.Exists() && item.Object.ActiveSelf && item.catchFlag);

    /// <summary>Makes pets follow the furniture that they are in, and the ball that they watch.</summary>
    public void InitItem()
    {
        bed?.stationaryMove?.catchAction = CatchBed;
        wheel?.stationaryMove?.catchAction = CatchWheel;
        swing?.stationaryMove?.catchAction = CatchSwing;
        toy?.stationaryMove?.throwAction = ThrowToy;
        toy?.stationaryMove?.stopAction = StopToy;
    }

    /// <summary>Shows another item of a category, or none for -1.</summary>
    public void ChangeFurnitureSprite(BuyDiamondWindow.Category category, int itemId, int oldItemId)
    {
        if (category == BuyDiamondWindow.Category.Food)
            bowl?.ChangeFoodSprite(itemId);
        foreach (var piece in PiecesOf(category))
            piece?.ChangeSprite(itemId);
    }

    public void CatchBed(Vector3 movePos) => MovePets(static pet => pet.bedSleepFlag, movePos);

    public void CatchWheel(Vector3 movePos) => MovePets(static pet => pet.wheelFlag, movePos);

    public void CatchSwing(Vector3 movePos) => MovePets(static pet => pet.swingFlag, movePos);

    /// <summary>Draws to the ball the pet that already watches it, or else the nearest one that is free.</summary>
    public void CatchToy(Vector3 toyPos)
    {
        var chaser =
            FindPet(static pet => pet.toySeeFlag)
            ?? ShownPets()
                .Where(pet => pet.CheckDoubleTouchCome())
                .MinBy(pet => Vector2.Distance(pet.Object.XY, toyPos.AsVector2()));
        chaser?.SetToy(toyPos);
    }

    /// <param name="flight">The ball's x and y, and its sideways speed.</param>
    public void ThrowToy(Vector3 flight)
    {
        foreach (var pet in ShownPets().Where(pet => pet.toySeeFlag))
            pet.SetTouchVelocityToy(flight);
        toy?.SetRotate(true, ToySpin * flight.Z);
    }

    public void StopToy(Vector3 restingPlace) => toy?.SetRotate(false, 0);

    /// <summary>Hides the hurdle while the hamster's animation shows it.</summary>
    public void ChangeHurdleSprite() => hurdle?.itemSprite.Alpha = CheckHurdleCat() ? 0 : 1;

    /// <summary>Hides the swing while the hamster's animation shows it.</summary>
    public void ChangeSwingSprite()
    {
        float alpha = CheckSwingCat() ? 0 : 1;
        swing?.useHideSprite?.Alpha = alpha;
        swing?.itemSprite.Alpha = alpha;
        swing?.roof?.Alpha = alpha;
    }

    private IEnumerable<FurnitureManager?> PiecesOf(BuyDiamondWindow.Category category) =>
        category switch
        {
            BuyDiamondWindow.Category.Bed => [bed],
            BuyDiamondWindow.Category.Bowl => [bowl],
            BuyDiamondWindow.Category.Pool => [pool],
            BuyDiamondWindow.Category.Ground => [.. ground],
            BuyDiamondWindow.Category.Toy => [toy],
            BuyDiamondWindow.Category.BackGround => [.. backGround],
            BuyDiamondWindow.Category.Fence => [.. fence],
            BuyDiamondWindow.Category.Hurdle => [hurdle],
            BuyDiamondWindow.Category.Wheel => [wheel],
            BuyDiamondWindow.Category.Slide => [slide],
            BuyDiamondWindow.Category.Swing => [swing],
            _ => [],
        };

    private void MovePets(Func<CatManager, bool> match, Vector3 movePos)
    {
        foreach (var pet in ShownPets().Where(match))
            pet.SetItemPos(movePos);
    }
}
