using CsvHelper;

namespace PlumTide.Stage;

public partial class TalkEvent
{
    /// <summary>The face of the player's captain.</summary>
    public const int CaptainFace = 0;

    /// <summary>The portraits, by face number.</summary>
    public static readonly string[] faceSpriteNames =
    [
        "chara_user",
        "chara_normal_1",
        "chara_normal2_1",
        "chara_1",
        "chara_2",
        "chara_3",
        "chara_4",
        "chara_5",
    ];

    public static List<EventData> eventDatas =>
        field ??= [.. Content.ReadTable<SceneRow>("story/scenes.csv").Select(row => row.ToScene())];

    /// <summary>One scene of the story: for each line, who speaks and the key of what they say.</summary>
    public sealed record EventData(int stageNumber, bool clearEventFlag, int[] faces, string[] talks);

    [CsvRecord]
    internal sealed partial record SceneRow(int Stage, string Moment, string Faces)
    {
        public EventData ToScene()
        {
            int[] faces = [.. Faces.Split(' ').Select(int.Parse)];
            return new(
                Stage,
                Moment == "after",
                faces,
                [.. faces.Select((_, line) => $"story.{Stage}.{Moment}.{line + 1}")]
            );
        }
    }
}
