/*
 * Builds a room by hand out of the title scene, so that pet behaviour can be tested without the
 * full room around it. The constructor clears the title, sets up a disabled cage and a hidden
 * template pet, and clones the first pet from it. Place then adds furniture, and Takes, Tempt,
 * Until, Stroke and Feel bring the pet into a state and let the game run. The save data is kept in
 * step with the scene, because pets and furniture are recorded there as standing in the room.
 */
using Lumaris.Touch;
using CategoryType = PlumTide.Foundation.ORMAccess.CategoryType;
using MotionType = PlumTide.PetRoom.CatManager.MotionType;

namespace PlumTide.Tests.PetRoom;

/// <summary>A room with the player's first pet and only the furniture that a test puts in it.</summary>
internal sealed class SmallRoom
{
    private readonly GameRun game;
    private readonly SceneObject floor;

    public SmallRoom(GameRun game)
    {
        this.game = game;
        game.WaitForScene(SceneName.Title);
        // Only a save without this pet gets one, so a save that already has it keeps its row.
        if (Save.oRMAccess.GetDataItem(CategoryType.Cat, 1, 0) is null)
            SaveData.instance.Atomically(() => Save.oRMAccess.InsertDataItem(CategoryType.Cat, 1));
        SaveData.instance.Atomically(() => Save.UpdateItemUseFlag(CategoryType.Cat, 1, 0, ORMAccess.UseFlagType.Cage1));
        Save.CageInFeelingTimeCat(1, 0);
        // The root stays, as it is the active scene, but its children go and its own components
        // are switched off, so the title no longer acts.
        Scenes.ActiveRoot.DestroyChildren();
        foreach (var title in Scenes.ActiveRoot.Components)
            title.Enabled = false;

        var training = new TrainingLevelManager { trainingEffectBase = new TrainingEffect() };
        Cage.achiveUnlockManager = new AchiveUnlockManage();
        floor = Kit.Node(
                "Room",
                Cage,
                Kit.Node("Achievement", Cage.achiveUnlockManager),
                Kit.Node("Number", training.trainingEffectBase).Hidden(),
                CatManager.RoomPet(Cage, training).Hidden().Keep(out CatManager template)
            )
            .With(training, new TouchEventCamera());
        // AddPet clones this template, so it must be set and the floor shown before the first pet
        // is made.
        Cage.catBase = template;
        game.Show(floor);
        Pet = AddPet();
    }

    public static SaveData Save => SaveData.instance;

    /// <summary>Switched off, since it answers questions here but has no scene to run.</summary>
    public CageManager Cage { get; } = new() { Enabled = false };

    public CatManager Pet { get; }

    /// <summary>
    /// Can be called again for more pets. The clone is woken and given one frame first, so that its
    /// walls, place and motion are set on a pet that has already started and are not undone by its
    /// start.
    /// </summary>
    public CatManager AddPet()
    {
        var pet = Cage.catBase!.Object.Clone().Require<CatManager>();
        Cage.catList.Add(pet);
        pet.Object.SetActive(true);
        game.Step();
        pet.InitWall(CatManager.WallX, CatManager.WallY, CatManager.WallYTopGap, pet.WallYUnderGap);
        pet.Object.XY = default;
        pet.ChangeMotion(MotionType.None);
        return pet;
    }

    /// <summary>Gives the player the first item of a category and stands it in the middle of the room.</summary>
    public T Place<T>(T piece, CategoryType category, Vector2 at = default)
        where T : FurnitureManager
    {
        if (Save.oRMAccess.GetDataItem(category, 1, 0) is null)
            SaveData.instance.Atomically(() => Save.oRMAccess.InsertDataItem(category, 1));
        SaveData.instance.Atomically(() => Save.oRMAccess.UpdateDataItem(category, 1, 0, ORMAccess.UseFlagType.Cage1));
        (piece.itemType, piece.colliderSizeAuto, piece.posUpdateFlag) = (category, true, true);
        piece.boxCollider = new Collider { Size = new(100) };
        // Shares the piece's own collider, so both work on the same bounds. Only toys can be
        // thrown.
        piece.stationaryMove = new StationaryMove
        {
            cageManager = Cage,
            boxCollider = piece.boxCollider,
            throwFlag = category == CategoryType.Toy,
        };
        var picture = Kit.Picture("").Keep(out piece.itemSprite);
        var root = Kit.Node(category.ToString(), piece, picture)
            .With(piece.boxCollider, piece.stationaryMove)
            .At(at.X, at.Y);
        if (piece is BowlManager bowl)
            bowl.bowlObject = picture.Add(Kit.Picture("").Keep(out bowl.foodSprite));
        if (piece is SwingManager swing)
            AddSeat(swing);
        // Joined to the floor last, so that the piece first runs with its collider, picture and
        // any bowl or seat already in place.
        root.SetParent(floor);
        game.Step();
        return piece;
    }

    /// <summary>Stands the pet just right of the middle again and again, until it takes up this motion.</summary>
    public void Tempt(MotionType motion, CatManager? pet = null) =>
        Assert.True(Takes(motion, pet ?? Pet), $"The pet never chose {motion}.");

    /// <summary>
    /// Cuts the standing time to 0 so that the pet chooses a new motion at once, and puts it back
    /// to standing, at the same spot, for up to 20 frames. The usual time is restored whether or
    /// not the motion came up. A pet already in the motion gives true without a frame passing.
    /// </summary>
    public bool Takes(MotionType motion, CatManager pet)
    {
        var standing = pet.RowOf(MotionType.None);
        float usual = standing.motionTime;
        standing.motionTime = 0;
        for (int tries = 0; tries < 20 && pet.motionType != motion; tries++)
        {
            pet.ChangeMotion(MotionType.None);
            pet.Object.XY = new Vector2(30, 0);
            game.Step();
        }
        standing.motionTime = usual;
        return pet.motionType == motion;
    }

    public void Until(MotionType motion, float seconds = 15) =>
        game.WaitUntil(() => Pet.motionType == motion, seconds, motion.ToString());

    /// <summary>Taps the pet while it stands still, and waits until it does so again.</summary>
    public void Stroke()
    {
        Pet.ChangeMotion(MotionType.None);
        game.TapAt(game.ScreenPosition(Pet.Object));
        game.Wait(1.1f);
    }

    public void Feel(SaveData.FeelingType feeling)
    {
        // Single demands exactly one pet in this list, the one entered by the constructor. The
        // frame after it lets the room take up the feeling.
        Save.feelingTimeCatList.Single().feelingType = feeling;
        game.Step();
    }

    private static void AddSeat(SwingManager swing)
    {
        var ride = new AnimationState(
            "Ride",
            4,
            (moving, time) => moving.Children[0].X = 40 * MathF.Sin(time * 4 * MathF.PI)
        );
        swing.swingAnimator = new AnimationPlayer { States = [ride], Initial = ride.Name };
        // The swing starts with its resting part visible and the moving part hidden.
        swing.Object.Add(
            Kit.Node("At rest").Keep(out swing.swingStayobj),
            Kit.Node("Moving", swing.swingAnimator, Kit.Node("Seat").At(0, -22).Keep(out swing.birdAnimationobj))
                .Hidden()
                .Keep(out swing.swingAnimationobj)
        );
    }
}
