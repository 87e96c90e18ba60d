namespace PlumTide.Foundation;

public static partial class Kit
{
    /// <summary>The width of what fits inside a standard dialog.</summary>
    public const float BodyWidth = 352;

    private const float LineHeight = 1.45f;

    /// <summary>A text by key, which follows the language. It wraps, then shrinks, to stay within its lines.</summary>
    public static SceneObject Label(string key, float size = 20, float width = BodyWidth, int lines = 1) =>
        Text("", size, width, lines).Named(key).With(new UILocalizeCustom { key = key });

    /// <summary>A text that code fills in.</summary>
    public static SceneObject Text(string text = "", float size = 20, float width = BodyWidth, int lines = 1) =>
        Node(
            "Text",
            new Label
            {
                Text = text,
                FontSize = size,
                Color = Theme.Ink,
                Width = width,
                Height = lines * size * LineHeight,
                MaxLines = lines,
                Align = TextAlign.Center,
            }
        );

    /// <summary>A name that a player typed: colour tags are not read, and a long one is cut short.</summary>
    public static SceneObject PlayerText(float size = 20, float width = BodyWidth, int lines = 1) =>
        Text("", size, width, lines).Set<Label>(label => (label.ColorTags, label.Ellipsis) = (false, true));

    /// <summary>Makes a label light with a dark edge, to be read over a picture.</summary>
    public static SceneObject Outlined(this SceneObject part, Color? color = null, Color? edge = null) =>
        part.Set<Label>(label =>
            (label.Color, label.OutlineColor, label.OutlineWidth) = (
                color ?? Color.White,
                edge ?? Theme.Ink,
                Math.Max(2, label.FontSize * 0.12f)
            )
        );

    /// <summary>Aligns a label to the left; its position becomes its left edge.</summary>
    public static SceneObject AlignedLeft(this SceneObject part) =>
        part.Set<Label>(label => (label.Align, label.Pivot) = (TextAlign.Left, Pivot.Left));

    /// <summary>Aligns a label to the right; its position becomes its right edge.</summary>
    public static SceneObject AlignedRight(this SceneObject part) =>
        part.Set<Label>(label => (label.Align, label.Pivot) = (TextAlign.Right, Pivot.Right));

    /// <summary>A title on a violet ribbon. An empty key leaves the text to code.</summary>
    public static SceneObject Ribbon(string key, float width = 340) =>
        Picture("ui_ribbon", width, 68)
            .Named("Ribbon")
            .Add(Caption(key, Tone.Title, 28, width - 100, LocalizationCustom.LocalizeType.Normal).At(0, 6));

    private static SceneObject Caption(
        string key,
        Tone tone,
        float size,
        float width,
        LocalizationCustom.LocalizeType slot = LocalizationCustom.LocalizeType.Button
    )
    {
        var caption = Text("", size, width).Named("Caption").Outlined(edge: tone.Shade());
        return key.Length == 0 ? caption : caption.With(new UILocalizeCustom { key = key, localizeType = slot });
    }
}
