using System.Globalization;

namespace PlumTide.PetRoom;

public partial class CatManager
{
    /// <summary>One row of an actor's own motion table. Times are in seconds.</summary>
    public sealed class Motion
    {
        private static readonly List<Motion> standard = ReadStandard();

        /// <summary>The frames that some motion shows.</summary>
        internal static readonly string[] AllFrames = [.. standard.SelectMany(row => row.spriteNameList).Distinct()];

        public string motionName = "";

        /// <summary>How long each frame is shown.</summary>
        public float changeTime;
        public float motionTime;

        /// <summary>Each start lengthens the motion by up to a half.</summary>
        public bool motionTimeRandom;
        public bool loop;
        public MotionType nextMotionType;
        public List<string> spriteNameList = [];

        /// <summary>What the pet does in each frame. A motion without one never ends by time.</summary>
        public Action<CatManager>? MoveAction;
        public AnimationPlayer? animator;

        /// <summary>A table in the order of <see cref="MotionType"/> that its owner is free to change.</summary>
        internal static List<Motion> NewTable() => standard.ConvertAll(row => row.Copy());

        private static List<Motion> ReadStandard()
        {
            var rows = new SortedList<MotionType, Motion>();
            using var csv = Content.OpenTable("petroom/motions.csv");
            while (csv.Read())
                rows.Add(
                    Enum.Parse<MotionType>(csv.GetString("motion")),
                    new Motion
                    {
                        motionName = csv.GetString("name"),
                        changeTime = float.Parse(csv.GetString("frame_time"), CultureInfo.InvariantCulture),
                        motionTime = float.Parse(csv.GetString("time"), CultureInfo.InvariantCulture),
                        motionTimeRandom = bool.Parse(csv.GetString("random")),
                        loop = bool.Parse(csv.GetString("loop")),
                        nextMotionType = Enum.Parse<MotionType>(csv.GetString("next")),
                        spriteNameList = [.. csv.GetString("frames").Split(' ')],
                    }
                );
            return [.. rows.Values];
        }

        private Motion Copy()
        {
            var copy = (Motion)MemberwiseClone();
            copy.spriteNameList = [.. spriteNameList];
            return copy;
        }
    }
}
