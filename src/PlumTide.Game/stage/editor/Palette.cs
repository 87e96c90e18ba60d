/*
 * Lets the player choose the piece to paint: a press puts the button's code in the static
 * SelectMode, which CreateBlock.OnClick reads when a cell is touched.
 */
namespace PlumTide.Stage;

/// <summary>One button of the editor's palette.</summary>
public sealed class Palette : Component
{
    private const int FirstChoice = 1;

    /// <summary>The code being painted.</summary>
    public static int SelectMode;

    public int mode;
    public SceneObject check = null!;

    /// <summary>
    /// The sample is drawn with Show, not ChangeBubbleColor, so that palette pieces are not counted
    /// among the board's goals.
    /// </summary>
    public static SceneObject Build(int mode)
    {
        var palette = new Palette { mode = mode };
        return Picture("editor_swatch", 52, 52)
            .Add(
                CreateBlock.Build().Scaled(0.82f).Set<CreateBlock>(cell => cell.Show(mode)),
                Picture("editor_chosen", 60, 60)
                    .Add(Icon("ui_check", 24).At(18, -17))
                    .At(0, 0, -1)
                    .Hidden()
                    .Keep(out palette.check)
            )
            .Pressable($"Palette {mode}")
            .With(palette);
    }

    public void OnClick() => SelectMode = mode;

    /// <summary>
    /// Each button sets the same value, so their starting order does not matter.
    /// </summary>
    protected override void OnStart() => SelectMode = FirstChoice;

    protected override void OnUpdate() => check.SetActive(mode == SelectMode);
}
