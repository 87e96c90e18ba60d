using System.Globalization;
using CsvHelper;

namespace PlumTide.PetRoom;

/// <summary>How the dressed hamster moves in one motion: a row of <c>content/petroom/hamster.csv</c>.</summary>
[CsvRecord]
public sealed partial class HamsterPose
{
    public static IReadOnlyList<HamsterPose> All { get; } = Content.ReadTable<HamsterPose>("petroom/hamster.csv");

    public string motion { get; set; } = "";

    /// <summary>The length of one swing of the limbs, or of the whole route if there is one.</summary>
    public float seconds { get; set; }
    public string look { get; set; } = "";

    /// <summary>A picture that goes with the motion, such as a seed or a balloon.</summary>
    public string prop { get; set; } = "";
    public float hop { get; set; }
    public float squash { get; set; }
    public float lean { get; set; }
    public float sway { get; set; }
    public float tilt { get; set; }
    public float nod { get; set; }
    public float arms { get; set; }
    public float wave { get; set; }
    public float step { get; set; }

    /// <summary>Places passed at even times, as "x:y", separated by spaces.</summary>
    public string route { get; set; } = "";

    public static HamsterPose Of(CatManager.MotionType motion) => All.First(pose => pose.motion == motion.ToString());

    internal Vector2[] Waypoints() =>
        [
            .. route
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(place =>
                    Array.ConvertAll(place.Split(':'), number => float.Parse(number, CultureInfo.InvariantCulture))
                )
                .Select(place => new Vector2(place[0], place[1])),
        ];
}
