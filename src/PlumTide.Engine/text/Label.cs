namespace PlumTide.Engine;

/// <summary>
/// Text that wraps and shrinks to fit its box. A width or height of 0 sets no bound. It is laid out only when it is drawn
/// or measured, and again only after a change.
/// </summary>
public sealed class Label : Widget
{
    // A copy shares its template's layout only until it first needs one: see Arranged.
    [Shared]
    private Arrangement? arrangement;

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 20;

    /// <summary>The size down to which the text shrinks to fit.</summary>
    public float MinFontSize { get; set; } = 14;

    /// <summary>0 allows any number.</summary>
    public int MaxLines { get; set; }

    /// <summary>Where lines stand between the box's sides. Up and down, the text stands as the pivot says.</summary>
    public TextAlign Align { get; set; } = TextAlign.Center;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters; 0 draws none.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Whether "[RRGGBB]" starts a colour and "[-]" ends it. Off for what players write.</summary>
    public bool ColorTags { get; set; } = true;

    /// <summary>Units added to the usual distance between lines.</summary>
    public float LineSpacing { get; set; }

    /// <summary>The text may be too long, as a player's name may, so cutting it short is no fault.</summary>
    public bool Ellipsis { get; set; }

    /// <summary>The size of the text as it is drawn.</summary>
    public Vector2 PrintedSize => Arranged.Layout.Size;

    /// <summary>Whether all of the text is shown.</summary>
    public bool Fits => Arranged.Layout.Fits;

    /// <summary>The lines as they are drawn, without tags.</summary>
    public IEnumerable<string> PrintedLines => Arranged.Layout.Lines.Select(Arranged.Layout.TextOf);

    public override Rect Area => AreaOf(new Vector2(BoxWidth, Height > 0 ? Height : PrintedSize.Y));

    private float BoxWidth => Width > 0 ? Width : PrintedSize.X;

    private Arrangement Arranged
    {
        get
        {
            if (arrangement?.Owner != this)
                arrangement = new Arrangement(this);
            var style = new TextStyle(Size, FontSize, MinFontSize, MaxLines, LineSpacing, ColorTags, Fonts.Script);
            if (arrangement.Text != Text || arrangement.Style != style)
            {
                (arrangement.Text, arrangement.Style, arrangement.WasReported) = (Text, style, false);
                arrangement.Layout.Arrange(Text, style);
            }
            return arrangement;
        }
    }

    protected override void Draw(DrawContext context)
    {
        var arranged = Arranged;
        if (!arranged.Layout.Fits && !Ellipsis && !arranged.WasReported)
        {
            arranged.WasReported = true;
            Log.Fault($"The label {Object.Path} ({Width} x {Height}) has no room for \"{Text}\".");
        }

        var block = AreaOf(new Vector2(BoxWidth, arranged.Layout.Size.Y));
        // All outlines go first, so that none covers a neighbouring letter.
        if (OutlineWidth > 0)
            DrawLetters(context, arranged.Layout, block, OutlineWidth);
        DrawLetters(context, arranged.Layout, block, outline: 0);
    }

    private void DrawLetters(DrawContext context, TextLayout layout, Rect block, float outline)
    {
        for (int row = 0; row < layout.Lines.Count; row++)
        {
            var line = layout.Lines[row];
            float spare = block.Width - line.Ems * layout.FontSize;
            var pen = new Vector2(block.X + spare * (int)Align / 2, block.Max.Y - layout.BaselineOf(row));
            for (int i = line.Start; i < line.End; i++)
            {
                var letter = layout.Letters[i];
                if (letter.Glyph.ImageAt(layout.FontSize, outline) is { } image)
                {
                    var area = new Rect(
                        pen.X - image.Origin.X,
                        pen.Y + image.Origin.Y - image.Size.Y,
                        image.Size.X,
                        image.Size.Y
                    );
                    context.Add(
                        image,
                        Corners.Of(area),
                        Corners.OfImage(Rect.Unit),
                        outline > 0 ? OutlineTint : TintOf(letter)
                    );
                }
                pen.X += letter.Glyph.Advance * layout.FontSize;
            }
        }
    }

    // Outlines overlap and lie under the letters, so they fade sooner, or a fading label would darken.
    private Color OutlineTint => OutlineColor.WithAlpha(OutlineColor.A * Alpha * Alpha);

    private Color TintOf(TextLayout.Letter letter) => letter.Rgb is { } rgb ? Color.Hex(rgb, Alpha) : Color;

    private sealed class Arrangement(Label owner)
    {
        public Label Owner => owner;
        public TextLayout Layout { get; } = new();
        public string? Text { get; set; }
        public TextStyle Style { get; set; }
        public bool WasReported { get; set; }
    }
}
