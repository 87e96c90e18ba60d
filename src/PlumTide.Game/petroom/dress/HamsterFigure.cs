/*
 * Poses a jointed hamster by arithmetic instead of stored frames. Compose builds the parts and an
 * animation state whose callback is Pose; from the fraction of the motion that has played, Pose
 * derives one sine beat and moves trunk, head, arms and feet by the amounts in the HamsterPose
 * row. If the row has a route, Travel also carries the whole figure along its waypoints, and the
 * motion plays once instead of looping.
 */
namespace PlumTide.PetRoom;

/// <summary>The dressed hamster in one motion: jointed parts with <see cref="DressUp"/> slots, facing left, its feet at y -44.</summary>
public sealed class HamsterFigure : Component
{
    /// <summary>
    /// Heights of the parts are measured from the trunk's origin, which rests on the ground line,
    /// so that leaning and squashing pivot at the feet.
    /// </summary>
    private const float GroundY = -44,
        BodyY = 24,
        NeckY = 36,
        HeadY = 26,
        ShoulderY = 30,
        FootX = 13,
        FootY = 3;
    private const float BlinkEvery = 3.2f,
        BlinkSeconds = 0.12f;

    /// <summary>Strides in a second along a route.</summary>
    private const float RoutePace = 3;

    [Shared]
    private readonly HamsterPose pose;
    private readonly Vector2[] route;
    private readonly string look;
    private SceneObject mover = null!,
        trunk = null!,
        head = null!,
        leftArm = null!,
        rightArm = null!,
        leftFoot = null!,
        rightFoot = null!,
        shadow = null!;
    private Sprite face = null!;
    private AnimationPlayer player = null!;

    private HamsterFigure(HamsterPose pose) =>
        (this.pose, route, look) = (pose, pose.Waypoints(), $"hamster_look_{pose.look}");

    /// <summary>An object named after the motion, whose <see cref="AnimationPlayer"/> plays whenever it is shown.</summary>
    /// <param name="onTheSpot">Leaves out the way over the hurdle or down the slide.</param>
    public static SceneObject Build(CatManager.MotionType motion, bool onTheSpot = false) =>
        Node(motion.ToString(), new HamsterFigure(HamsterPose.Of(motion)) { OnTheSpot = onTheSpot });

    private bool OnTheSpot { get; init; }

    protected override void Compose()
    {
        // Clothes cover several slots, on the body, beside it and on each arm, and they share one
        // type so that one item number dresses them all. Face and head items hang from the head's
        // picture and so follow each nod. The prop's offset cancels the trunk's ground height, but
        // it still hops and leans with the trunk.
        trunk = Node(
            "Trunk",
            DressUp.Slot(DressUp.Type.clothes, DressUp.No._3).At(0, BodyY),
            Picture("hamster_body").At(0, BodyY).Add(DressUp.Slot(DressUp.Type.clothes)),
            leftFoot = Picture("hamster_foot"),
            rightFoot = Picture("hamster_foot"),
            leftArm = Arm().At(-21, ShoulderY),
            rightArm = Arm().At(20, ShoulderY),
            head = Node(
                    "Neck",
                    Picture("hamster_head")
                        .At(0, HeadY)
                        .Add(
                            Picture(look).Keep(out face),
                            DressUp.Slot(DressUp.Type.face),
                            DressUp.Slot(DressUp.Type.head)
                        )
                )
                .At(0, NeckY),
            pose.prop == "" ? null : Picture($"hamster_prop_{pose.prop}").At(0, -GroundY)
        );
        // The shadow belongs to the mover and not to the trunk, so it follows the route but stays
        // on the ground during a hop.
        mover = Node("Mover", shadow = Picture("hamster_shadow").At(0, GroundY), trunk);
        var state = new AnimationState(
            pose.motion,
            pose.seconds,
            static (figure, time) => figure.Require<HamsterFigure>().Pose(time)
        )
        {
            Loop = route.Length == 0,
        };
        Object.Add(mover).With(player = new AnimationPlayer { States = [state], Initial = state.Name });
        // Sets the first pose before anything plays, which also gives the feet their places. It
        // must follow the creation of the player, whose time Pose reads for the blink.
        Pose(0);
    }

    private static SceneObject Arm() => Picture("hamster_arm").Add(DressUp.Slot(DressUp.Type.clothes, DressUp.No._2));

    private void Pose(float time)
    {
        // Time runs from 0 to 1 over the motion. Without a route that is one full swing, with the
        // beat at 1 a quarter of the way; a route of 2 seconds gets 2 * 3 = 6 swings.
        float beat = MathF.Sin(MathF.Tau * time * (route.Length == 0 ? 1 : pose.seconds * RoutePace));
        float stretch = pose.squash * beat;
        // The absolute value makes two hops in each swing, one for each foot.
        trunk.Y = GroundY + pose.hop * Math.Abs(beat);
        // Width shrinks as height grows, which keeps the bulk about even: a squash of 0.1 at beat
        // 1 gives 0.9 by 1.1.
        trunk.LocalScale = new Vector3(1 - stretch, 1 + stretch, 1);
        trunk.LocalAngle = pose.lean + pose.sway * beat;
        head.LocalAngle = pose.tilt + pose.nod * beat;
        // Walking swings the arms against each other; standing, they wave together.
        leftArm.LocalAngle = -pose.arms - pose.wave * beat;
        rightArm.LocalAngle = pose.arms + pose.wave * (pose.step > 0 ? -beat : beat);
        // Each foot lifts in its own half of the swing. With a step of 4, beat 1 puts the left
        // foot at (-17, 5) and the right at (17, 3); beat -1 gives (-9, 3) and (9, 5).
        leftFoot.XY = new Vector2(-FootX - pose.step * beat, FootY + pose.step * Math.Max(0, beat) / 2);
        rightFoot.XY = new Vector2(FootX + pose.step * beat, FootY + pose.step * Math.Max(0, -beat) / 2);
        // Only a calm look blinks. The added 1 delays the first blink to 2.2 seconds, where (2.2 +
        // 1) % 3.2 reaches 0; it lasts 0.12 seconds.
        bool blinks = pose.look == "calm" && (player.NormalizedTime * pose.seconds + 1) % BlinkEvery < BlinkSeconds;
        face.Name = blinks ? "hamster_look_asleep" : look;
        if (route.Length > 0 && !OnTheSpot)
            Travel(time * (route.Length - 1));
    }

    private void Travel(float way)
    {
        // A route needs at least two waypoints. With four, time 0.5 gives way 1.5, halfway from
        // the second to the third. The cap keeps the last moment, way 3, on the final stretch
        // instead of reading past the end.
        int passed = Math.Min((int)way, route.Length - 2);
        mover.XY = Vector2.Lerp(route[passed], route[passed + 1], way - passed);
        // The shadow is hidden while the figure is above its starting height, as when it is over
        // the hurdle.
        shadow.SetActive(mover.Y <= 0);
    }
}
