/*
 * Sends two half-transparent clouds from left to right in endless loops, with pictures that suit
 * the current world.
 */
namespace PlumTide.Stage;

/// <summary>The two clouds that drift over the map.</summary>
public sealed class StageSelectObjects : Component
{
    /// <summary>
    /// Lies 100 units beyond the map's edge at 240, so that the jump back to the start happens out
    /// of view.
    /// </summary>
    private const float Offstage = 340;

    private Sprite cloud1 = null!;
    private Sprite cloud2 = null!;

    protected override void Compose() =>
        Object.Add(
            Cloud(y: 215, seconds: 70, start: 0.72f).Keep(out cloud1),
            Cloud(y: -130, seconds: 95, start: 0.05f).Keep(out cloud2)
        );

    /// <summary>
    /// Compose leaves the picture names blank; they are filled here, once per scene start, with one
    /// shared look for all worlds but normal and difficult.
    /// </summary>
    protected override void OnStart()
    {
        string look = WorldManager.worldMode switch
        {
            WorldManager.Mode.Normal => "",
            WorldManager.Mode.Difficult => "_2",
            _ => "_3",
        };
        (cloud1.Name, cloud2.Name) = ("object_1" + look, "object_2" + look);
    }

    /// <summary>
    /// Different durations and starting points keep the two clouds from moving in step.
    /// </summary>
    private static SceneObject Cloud(float y, float seconds, float start) =>
        Picture("")
            .Named("Cloud")
            .Tinted(Color.White.WithAlpha(0.55f))
            .With(
                new PositionTween
                {
                    From = new(-Offstage, y, 0),
                    To = new(Offstage, y, 0),
                    Duration = seconds,
                    Progress = start,
                    Repeat = Repeat.Loop,
                }
            );
}
