/*
 * Builds the room's backdrop, its furniture and the template for pets, and fills the fields and
 * lists through which the rest of CageManager reaches them. Furniture that can be carried goes
 * through Standing, which sets the category and floor limits, and Movable, which adds the panel,
 * touch area and StationaryMove; the surfaces and the perch do without both. InitItem hangs its
 * actions on those StationaryMove objects, so it has an effect only once the pieces are built.
 */
using CategoryType = PlumTide.Foundation.ORMAccess.CategoryType;

namespace PlumTide.PetRoom;

// The walls, the floor and the furniture.
public partial class CageManager
{
    public const int BackdropDepth = RearDepth - 100;

    // Feet stand between these two lines; the front one is where it lies above a banner.
    private const float FloorBack = 128,
        FloorFront = -256;
    private const float PetHalf = 50,
        PetFeet = 44;

    private const float SwingSeconds = 4.8f,
        SwingsInARide = 3,
        SwingAngle = 15,
        SwingPivotY = 70,
        SwingRiderY = -22;

    /// <summary>Makes a piece that can be carried, from its first picture and the area in which it is touched.</summary>
    public SceneObject Movable(FurnitureManager piece, Vector2 size, SceneObject picture)
    {
        (piece.itemSprite, piece.posUpdateFlag) = (picture.Require<Sprite>(), true);
        // itemType must be set before Movable is called: decorationFlag is worked out here once,
        // and the node takes its name from it.
        piece.stationaryMove = new StationaryMove
        {
            cageManager = this,
            furnitureManager = piece,
            boxCollider = piece.boxCollider = new Collider { Size = size, ShowsHand = true },
            decorationFlag = piece.itemType == CategoryType.Decoration,
            stationarySpriteList = picture.GetAllInChildren<Sprite>(),
        };
        return Node(piece.itemType.ToString(), picture)
            .With(piece.panel = new Panel(), piece.boxCollider, piece, piece.stationaryMove);
    }

    /// <param name="foot">How far below its middle the piece touches the floor.</param>
    private SceneObject Standing(
        FurnitureManager piece,
        CategoryType category,
        Vector2 size,
        float foot,
        SceneObject? picture = null
    )
    {
        piece.itemType = category;
        float half = Math.Max(size.X, size.Y) / 2;
        return Movable(piece, size, picture ?? Picture(""))
            .Set<StationaryMove>(move => (move.WallYTopGap, move.WallYUnderGap) = FloorGaps(half, foot));
    }

    /// <summary>
    /// Solves for the gaps that keep the foot between the two floor lines. WallY less half less Top
    /// is FloorBack + foot, so the bed, with its foot at 73, has its middle at 201 at the back and,
    /// by the same sum for Under, at -183 at the front.
    /// </summary>
    private static (float Top, float Under) FloorGaps(float half, float foot) =>
        (CatManager.WallY - half - FloorBack - foot, CatManager.WallY - half + FloorFront + foot);

    private SceneObject PetTemplate()
    {
        // For pets the gaps stand for a middle between y 172 and -212. The top gap goes to
        // PetTopGap, not to the template.
        var template = CatManager.RoomPet(this, trainingLevelManager).Hidden().Keep(out CatManager pet);
        (PetTopGap, pet.WallYUnderGap) = FloorGaps(PetHalf, PetFeet);
        catBase = pet;
        return template;
    }

    /// <summary>
    /// The touch area reaches from -1.5 to 2.5 times ScaleX, past both halves of the enlarged cage,
    /// whose middles are at 0 and ScaleX. catCamera must exist by now, since DragCamera takes it
    /// here.
    /// </summary>
    private SceneObject Floor() =>
        Layer("Floor", BackdropDepth)
            .With(
                new Collider { Size = new(4 * ScaleX, 2 * CatManager.WallY), Center = new(ScaleX / 2, 0) },
                emptyCollision = new EmptyCollision { cageManager = this },
                dragcollider = new DragCamera { camera = catCamera, rightEnd = ScaleX }
            );

    private SceneObject Indoors() =>
        Layer(
            "Indoors",
            BackdropDepth,
            Surface(ground, CategoryType.Ground, y: -115, height: 570),
            Surface(backGround, CategoryType.BackGround, y: 284, height: 280),
            Picture("room_rug").At(0, -110),
            Surface(fence, CategoryType.Fence, y: 177, height: 90)
        );

    private static SceneObject Outdoors() =>
        Layer(
            "Outdoors",
            BackdropDepth,
            Picture("room_playground"),
            Picture("room_playground").Scaled(-1, 1).At(ScaleX, 0)
        );

    private static SceneObject Surface(List<FurnitureManager> halves, CategoryType category, float y, float height)
    {
        return Node(category.ToString(), Half(0), Half(ScaleX)).At(0, y);

        SceneObject Half(float x)
        {
            // The piece joins the list first, because the node below reaches it as halves[^1] and
            // stores its sprite there. Half(0) runs before Half(ScaleX), so index 0 is the half at
            // x 0.
            halves.Add(new FurnitureManager { itemType = category, always = true });
            return Node("Half", halves[^1], Picture("", ScaleX, height).Keep(out halves[^1].itemSprite)).At(x, 0);
        }
    }

    private SceneObject Bed()
    {
        // Starts disabled, so the picture keeps its shape until the tween is enabled; out and back
        // takes 1.8 seconds.
        var breath = new ScaleTween
        {
            To = new(1.05f, 0.96f, 1),
            Duration = 0.9f,
            Ease = Ease.InOutSine,
            Repeat = Repeat.PingPong,
            Enabled = false,
        };
        bed = new BedManager { cageManager = this, tweenScale = breath };
        return Standing(bed, CategoryType.Bed, new(140, 146), foot: 73, Picture("").With(breath)).At(106, 134);
    }

    private SceneObject Bowl()
    {
        bowl = new BowlManager { cageManager = this };
        // Must be set before Standing, which takes it as the picture. Movable gathers the sprites
        // below it, the food's included, so the food has to be taken out of the list afterwards.
        bowl.bowlObject = Picture("").Add(Node("Portions", Picture("").Keep(out bowl.foodSprite)));
        return Standing(bowl, CategoryType.Bowl, new(110, 76), foot: 34, bowl.bowlObject)
            // The food's own alpha says whether there is any.
            .Set<StationaryMove>(move => move.stationarySpriteList.Remove(bowl.foodSprite))
            .At(140, -180);
    }

    private SceneObject Pool()
    {
        // The height is the longer side, so size.Y / 2 is the same half of 98 that Standing uses,
        // and the gap comes to DrinkWaterDisplacePosX - 48.
        var size = new Vector2(110, 196);
        // Pets drink on its right, and need room for the whole of themselves there.
        float roomToDrink = CatManager.DrinkWaterDisplacePosX + PetHalf - size.Y / 2;
        return Standing(pool = new(), CategoryType.Pool, size, foot: 98)
            .Set<StationaryMove>(move => move.wallXRightGap = roomToDrink)
            .At(-120, 120);
    }

    private SceneObject Wheel()
    {
        // Here the half is 65, so the gap on either side is WheelReach - 15.
        var size = new Vector2(116, 130);
        // Pets get in from either side, and need room for the whole of themselves there.
        float roomToStep = CatManager.WheelReach + PetHalf - size.Y / 2;
        return Standing(wheel = new(), CategoryType.Wheel, size, foot: 53)
            .Set<StationaryMove>(move => move.wallXLeftGap = move.wallXRightGap = roomToStep)
            .At(-115, -140);
    }

    private SceneObject Toy() =>
        Standing(toy = new(), CategoryType.Toy, new(64), foot: 28)
            .Set<StationaryMove>(move => move.throwFlag = true)
            .At(180, -60);

    private SceneObject Hurdle() => Standing(hurdle = new(), CategoryType.Hurdle, new(110, 92), foot: 46).At(15, -150);

    /// <summary>
    /// Moved down by 44, the touch area covers y -109 to 21 of the piece and so ends close to its
    /// foot at -106.
    /// </summary>
    private SceneObject Slide() =>
        Standing(slide = new(), CategoryType.Slide, new(290, 130), foot: 106)
            .Set<Collider>(area => area.Center = new(0, -44))
            .At(0, 20);

    private SceneObject Swing()
    {
        // The first sine makes the swing grow and die away, the second makes its three swings.
        // With time going from 0 to 1 the board is level at both ends, and at 5/12 the angle is 15
        // × 0.97 × 1, about 14.5 degrees. Children[0] is the pivot, which must stay ahead of the
        // roof in the moving node.
        var ride = new AnimationState(
            "Ride",
            SwingSeconds,
            static (moving, time) =>
                moving.Children[0].LocalAngle =
                    SwingAngle * MathF.Sin(time * MathF.PI) * MathF.Sin(time * SwingsInARide * MathF.Tau)
        );
        swing = new SwingManager
        {
            swingAnimator = new AnimationPlayer { States = [ride], Initial = ride.Name },
        };
        swing.swingStayobj = Node(
            "At rest",
            Picture("").Keep<Sprite>(out swing.board),
            Picture("").Keep<Sprite>(out swing.roof)
        );
        // Board and seat hang below a pivot raised by 70, so they turn about it; at angle 0 the
        // board is at y 0, like the resting one, and the seat at -22.
        swing.swingAnimationobj = Node(
                "Moving",
                swing.swingAnimator,
                Node(
                        "Pivot",
                        Picture("").At(0, -SwingPivotY).Keep<Sprite>(out swing.board2),
                        swing.birdAnimationobj = Node("Seat").At(0, SwingRiderY - SwingPivotY)
                    )
                    .At(0, SwingPivotY),
                Picture("").Keep<Sprite>(out swing.roof2)
            )
            .Hidden();
        swing.useHideSprite = swing.board;
        return Standing(
                swing,
                CategoryType.Swing,
                new(170, 210),
                foot: 110,
                Picture("").Add(swing.swingStayobj, swing.swingAnimationobj)
            )
            .At(-12, 228);
    }

    private SceneObject Perch()
    {
        // Pets hop straight onto it from wherever they overlap this area, so it is much shorter than the branch.
        var reach = new Collider { Size = new(90, 40), Enabled = false };
        // Built without Movable, the perch has no StationaryMove to enter it in moveItemList, so
        // CollectStanding adds it by itself. Both fields hold the same object.
        parch = perch = new PerchManager
        {
            cageManager = this,
            itemType = CategoryType.Perch,
            boxCollider = reach,
            panel = new Panel(),
        };
        return Node("Perch", Picture("room_perch").At(0, -27).Keep(out perch.itemSprite))
            .With(perch, reach, perch.panel)
            .At(0, -190);
    }
}
