/*
 * Times the engine on a fixed load. It starts the loop on a scratch profile, fills the active
 * scene root with drifting sprites and still labels, then lets the metered window play. The scene
 * has to be filled between the start and the play, and the meter is read only once Play has
 * returned.
 */
namespace PlumTide.Dev;

/// <summary>The engine drawing the floor's 300 moving sprites, and 20 outlined labels over them.</summary>
internal sealed class SpritesMeasure : IMeasure
{
    private const int Labels = 20;

    public int Order => 2;

    // Its frames are set against the bare window's, so it is taken as often as that is.
    public int Launches => 5;

    public IEnumerable<(string Name, double Value)> Take()
    {
        using var profile = new ScratchFolder();
        var meter = new FrameMeter();
        using var window = new MeteredWindow(meter, () => true);
        Loop.Start(new Launch(profile.Path));
        Scenes
            .ActiveRoot.Add(Enumerable.Range(0, Swarm.Count).Select(NewSprite))
            .Add(Enumerable.Range(0, Labels).Select(NewLabel));
        window.Play();
        return [("sprites_frame_ms", meter.MedianMs), ("sprites_bytes_per_frame", meter.BytesPerFrame)];
    }

    private static SceneObject NewSprite(int index) =>
        new SceneObject().With(
            new Sprite
            {
                Atlas = "window",
                Name = "window_icon",
                Size = new Vector2(Swarm.Side),
            },
            new Drift(index)
        );

    /// <summary>
    /// The labels stand in one column, 38 units apart, from y 360 for index 0 down to -362 for
    /// index 19.
    /// </summary>
    private static SceneObject NewLabel(int index) =>
        new SceneObject()
            .At(0, 360 - index * 38)
            .With(
                new Label
                {
                    Text = $"Score {index * 12345:N0}",
                    OutlineWidth = 2,
                    Depth = 1,
                }
            );

    private sealed class Drift(int index) : Component
    {
        /// <summary>
        /// Swarm.Position counts from a corner, so half the screen is taken off to count from its
        /// middle.
        /// </summary>
        protected override void OnUpdate() =>
            Object.LocalPosition = new Vector3(Swarm.Position(index, Clock.Frame) - Screen.Size / 2, 0);
    }
}
