/*
 * Builds a new object on each call, so every caller places its own copy.
 */
namespace PlumTide.PetRoom;

/// <summary>The small signs that the pet room's shops share.</summary>
internal static class ShopMarks
{
    public static SceneObject New() =>
        Picture(Tone.Warn.Sprite("dot"), 54, 24)
            .Named("New")
            .Add(Label("furnish.new", 14, 46).Outlined(edge: Tone.Warn.Shade()).At(0, 1));

    /// <summary>
    /// Swells to 1.2 times its size over 0.4 seconds, then shrinks back, over and over.
    /// </summary>
    public static SceneObject Pointer() =>
        Icon("ui_finger", 48)
            .With(
                new ScaleTween
                {
                    To = new(1.2f),
                    Duration = 0.4f,
                    Repeat = Repeat.PingPong,
                }
            );
}
