/*
 * Assembles the dressed hamster in two forms, a touchable one with all motions for the room and a
 * standing one for previews. Both go through Build, which makes a hidden figure for each motion,
 * gathers the dress slots of all of them by type, and leaves it to ChangeAnimator to show the
 * right figure.
 */
namespace PlumTide.PetRoom;

public partial class HamsterAnimation
{
    /// <summary>The hamster of the playground, with every motion.</summary>
    public static SceneObject RoomHamster(CageManager cage, TrainingLevelManager? training = null)
    {
        var hamster = new HamsterAnimation
        {
            cageManager = cage,
            trainingLevelManager = training,
            identityNo = -1,
            panel = new Panel(),
        };
        // Each motion name in the pose table must be a MotionType, or parsing throws, and the
        // table needs a Hurdle row for the bar added below.
        var root = hamster.Build(
            HamsterPose.All.Select(pose => Enum.Parse<MotionType>(pose.motion)),
            hamster.Heart(),
            hamster.Exclamation()
        );
        var hurdle = hamster.RowOf(MotionType.Hurdle).animator!.Object;
        // The bar has no picture yet; OnUpdate names it after the room's hurdle while the hamster
        // jumps.
        hurdle.Add(Node("Bar", hamster.hurdleSprite1 = new Sprite()).At(0, 0, 0.01f));
        return hamster.MakeTouchable(root.With(hamster.panel));
    }

    /// <summary>A standing hamster for lists and prizes, which wears only what it is told to.</summary>
    public static SceneObject Preview() =>
        new HamsterAnimation { iconFlag = true, identityNo = -1 }.Build([MotionType.None]);

    private SceneObject Build(IEnumerable<MotionType> motions, params SceneObject[] marks)
    {
        animationFlag = true;
        animationScaleObject = Node("Facing");
        foreach (var motion in motions)
        {
            var figure = HamsterFigure.Build(motion).Hidden();
            (RowOf(motion).animator, RowOf(motion).motionName) = (figure.Require<AnimationPlayer>(), figure.Name);
            animationScaleObject.Add(figure);
        }
        // Slots of hidden figures are gathered too, so an item stays on when the motion changes.
        var slots = animationScaleObject.GetAllInChildren<DressUp>().ToLookup(slot => slot.type);
        // Both lists are indexed by type number elsewhere, so the types must be added in order,
        // starting at 0.
        for (var type = DressUp.Type.head; type < DressUp.Type.Max; type++)
        {
            dressUpListList.Add(new(type.ToString(), [.. slots[type]]));
            dressList.Add(new(type.ToString(), (int)type, 0));
        }
        var drawing = Figure([animationScaleObject, .. marks]);
        catSprite.Object.Hidden();
        return Node("Hamster", this, drawing).Sized(PetArt.Size, PetArt.Size);
    }
}
