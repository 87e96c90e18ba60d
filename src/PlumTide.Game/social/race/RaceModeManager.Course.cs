/*
 * Creates the four runners and builds the scene they run in. Course makes the runners first, then
 * their lanes, then the two cameras that follow the player, and finally stacks the field, the
 * fence view and the lane view by depth. The other parts of the class take the runners from here,
 * so Course must run before anything that reads them. The cameras' right-hand limit is set later,
 * in OnStart.
 */
namespace PlumTide.Social;

// The course: four lanes seen through one camera, and the scenery through another.
public sealed partial class RaceModeManager
{
    /// <summary>
    /// Sets both the spacing and the number of repeats in a strip. For a distance of 2900, pace 1
    /// gives 6 + 2 = 8 pictures, pace 0.5 gives 3 + 2 = 5 and pace 0.2 gives 1 + 2 = 3.
    /// </summary>
    private const float TileWidth = 480;
    private const float NearLaneY = -124;
    private const float LaneHeight = 80;
    private const float TrackY = -30;
    private const float FenceY = 154;

    public RootHumSter playerHamster = null!;

    /// <summary>The player in the nearest lane, then the three rivals.</summary>
    public RootHumSter[] runners = [];

    private MyHumsterCamera camera = null!;
    private MyHumsterCamera camera2 = null!;

    /// <summary>A picture repeated from the start, for as far as a layer that moves at this pace is seen.</summary>
    private static SceneObject Strip(string picture, float y, float pace = 1) =>
        Node(
            picture,
            Enumerable
                .Range(0, (int)(Distance * pace / TileWidth) + 2)
                .Select(i => Picture(picture).At(i * TileWidth, y))
        );

    /// <summary>
    /// The follower's backgrounds hang under the camera node and travel with it, whereas the sights
    /// are its siblings and stay fixed on the course.
    /// </summary>
    private static SceneObject SeenThrough(MyHumsterCamera follower, int depth, params IEnumerable<SceneObject> parts)
    {
        var view = new Camera();
        return Node(
                "View",
                Node("Camera", view, follower.BackGround3, follower.BackGround2).With(follower),
                Node("Sights", parts)
            )
            .With(new Panel { Depth = depth, Camera = view });
    }

    private SceneObject Course()
    {
        // The order is relied on elsewhere: the index picks the lane and the map pin, and the
        // rivals are paired with their data rows in this sequence.
        runners =
        [
            playerHamster = new RootHumSter(),
            new RootHumSter
            {
                cpuFlag = true,
                cpuLevel = 4,
                staminaMAX = 150,
            },
            new RootHumSter
            {
                cpuFlag = true,
                cpuLevel = 7,
                staminaMAX = 125,
            },
            new RootHumSter
            {
                cpuFlag = true,
                cpuLevel = 5,
                staminaMAX = 100,
                gluttonous = 100,
            },
        ];
        // Heights come from the index before the reversal: -124, -44, 36 and 116. Reversing then
        // only puts the player's lane last among the children.
        SceneObject[] lanes =
        [
            .. runners.Select((runner, i) => RootHumSter.Lane(runner).At(0, NearLaneY + i * LaneHeight)).Reverse(),
        ];
        camera = new MyHumsterCamera { myHumster = playerHamster };
        camera2 = new MyHumsterCamera
        {
            myHumster = playerHamster,
            BackGround2 = Strip("race_orchard", 222, MyHumsterCamera.NearPace),
            BackGround3 = Strip("race_islands", 280, MyHumsterCamera.FarPace),
        };
        // The figure is drawn away from its runner's own X, so both lines are shifted by the same
        // amount and stay exactly Distance apart.
        float line = RootHumSter.FigureX + 44;
        return Node(
            "Course",
            Layer("Field", Layers.Backdrop, Picture("race_field")),
            SeenThrough(
                camera2,
                Layers.Backdrop + 1,
                Strip("race_fence", FenceY),
                Card(300, 34, Label("race.figures", 14, 284).At(0, 2)).At(76, FenceY - 4),
                Picture("race_goal").At(Distance + line, FenceY + 46)
            ),
            SeenThrough(
                camera,
                Layers.Scene,
                [
                    Strip("race_grit", TrackY),
                    Picture("race_start_line").At(line, TrackY),
                    Picture("race_finish_line").At(Distance + line, TrackY),
                    .. lanes,
                ]
            )
        );
    }
}
