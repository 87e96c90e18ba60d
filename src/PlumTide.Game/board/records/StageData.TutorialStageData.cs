using System.Text.Json;

namespace PlumTide.Board;

public static partial class StageData
{
    /// <summary>The fixed colours of a lesson stage: a code for each cell, and each column's refills in rows of nine.</summary>
    public sealed record TutorialStageData(int stageNo, int[] FirstColor, int[] NextColor)
    {
        /// <summary>Marks a place in <see cref="NextColor"/> where the refill is random.</summary>
        public const int NoColor = 9;
    }

    public static List<TutorialStageData> tutorialStageData => field ??= LoadTutorialStageData();

    /// <summary>The position of a stage's lesson colours, or -1 when it deals random ones.</summary>
    public static int InitTutorialStageData(int stageNo) =>
        WorldManager.worldMode != WorldManager.Mode.Normal || NotUpdateFlag
            ? -1
            : tutorialStageData.FindIndex(lesson => lesson.stageNo == stageNo);

    /// <summary>A copy of a lesson's refills for one play to use up.</summary>
    public static int[]? GetTutorialStageData(int position) =>
        tutorialStageData.ElementAtOrDefault(position)?.NextColor.ToArray();

    private static List<TutorialStageData> LoadTutorialStageData()
    {
        LessonRows[] lessons =
            JsonSerializer.Deserialize<LessonRows[]>(Content.ReadText("stages/lesson-colors.json"), StageTable.Format)
            ?? [];
        return
        [
            .. lessons.Select(lesson => new TutorialStageData(
                lesson.Stage,
                HexDigits(lesson.First),
                HexDigits(lesson.Refills)
            )),
        ];

        static int[] HexDigits(string[] rows) =>
            [.. string.Concat(rows).Select(digit => Convert.ToInt32(digit.ToString(), 16))];
    }

    private sealed record LessonRows(int Stage, string[] First, string[] Refills);
}
