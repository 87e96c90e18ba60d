namespace PlumTide.Engine;

/// <summary>
/// Text that wraps and shrinks to fit its box. A width or height of 0 sets no bound. It is laid out only when it is drawn
/// or measured, and again only after a change.
/// </summary>
public sealed class Label : Widget
{
    /// <summary>
    /// How many frames text stays the same, and in the same place, before it is printed whole. A number that counts, or text
    /// that moves, keeps its letters, which all text shares.
    /// </summary>
    private const int FramesBeforePrinting = 30;

    /// <summary>Painting text whole takes a while, so a screen full of it is printed over a few frames.</summary>
    private const int MostPrintsInAFrame = 4;

    private static long printingFrame;
    private static int printsInFrame;

    /// <summary>Room round printed text for its letters to move onto their pixels.</summary>
    private const float PrintMargin = 1;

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
                (arrangement.Printed, arrangement.SteadySince) = (null, Clock.Frame);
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
        // The printed picture lies in the label's own space, so it is kept while the label moves, for when it stops.
        var look = new Look(block, Color, OutlineColor, OutlineWidth, Align);
        if (look != arranged.Look)
            (arranged.Look, arranged.Printed, arranged.SteadySince) = (look, null, Clock.Frame);
        if (context.ToScreen != arranged.Place)
            (arranged.Place, arranged.SteadySince) = (context.ToScreen, Clock.Frame);

        // Printed whole, the letters look the same only when they are upright, and neither faded nor lit by what holds them.
        // Text is printed once it has stood still for a while. Moving, it keeps that picture, which glides between pixels as
        // any moving picture does; come to rest again, it is drawn by letter on whole pixels until it is printed there.
        var toScreen = context.ToScreen;
        bool isUpright = toScreen.M12 == 0 && toScreen.M21 == 0 && toScreen.M11 > 0 && toScreen.M22 > 0;
        bool isSteady = Clock.Frame - arranged.SteadySince >= FramesBeforePrinting;
        bool isMoving = arranged.SteadySince == Clock.Frame;
        if (isUpright && context.IsPlain && (isSteady ? MayPrint(arranged) : isMoving && arranged.Printed is not null))
        {
            var (text, area) = arranged.Printed ??= Print(arranged.Layout, block);
            var corners = Corners.Of(area);
            if (text is null || !context.Shows(corners))
                return;
            text.IsSteady = isSteady;
            // Until its picture is painted, the text is drawn by letter as before, so nothing is seen to change.
            if (PrintedText.Printer?.IsReady(text, corners.Transform(context.ToScreen)) ?? true)
            {
                context.Add(text, corners, Corners.OfImage(Rect.Unit), Color.White);
                return;
            }
        }
        // All outlines go first, so that none covers a neighbouring letter.
        if (OutlineWidth > 0)
            DrawLetters(context, arranged.Layout, block, OutlineWidth);
        DrawLetters(context, arranged.Layout, block, outline: 0);
    }

    private static bool MayPrint(Arrangement arranged)
    {
        if (arranged.Printed is not null)
            return true;
        if (printingFrame != Clock.Frame)
            (printingFrame, printsInFrame) = (Clock.Frame, 0);
        return printsInFrame++ < MostPrintsInAFrame;
    }

    /// <summary>All the letters in one picture, and where it goes. There is no picture when there is no letter to show.</summary>
    private (PrintedText? Text, Rect Area) Print(TextLayout layout, Rect block)
    {
        var placed = new List<(GlyphImage Image, Rect Area, Color Tint)>();
        if (OutlineWidth > 0)
            DrawLetters(null, layout, block, OutlineWidth, placed);
        DrawLetters(null, layout, block, outline: 0, placed);
        if (placed.Count == 0)
            return default;

        var bounds = placed.Select(letter => letter.Area).Aggregate(Union);
        var area = Rect.Between(bounds.Min - new Vector2(PrintMargin), bounds.Max + new Vector2(PrintMargin));
        var letters = placed.Select(letter => new PrintedText.Letter(
            letter.Image,
            new Vector2(letter.Area.X - area.X, area.Max.Y - letter.Area.Max.Y),
            ColorOf(letter.Tint)
        ));
        return (new PrintedText(area.Size, [.. letters]), area);

        static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
    }

    private static SkiaSharp.SKColor ColorOf(Color tint) => new(Byte(tint.R), Byte(tint.G), Byte(tint.B), Byte(tint.A));

    private static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);

    /// <param name="context">Where the letters are drawn, or null when they are only put in <paramref name="placed"/>.</param>
    private void DrawLetters(
        DrawContext? context,
        TextLayout layout,
        Rect block,
        float outline,
        List<(GlyphImage Image, Rect Area, Color Tint)>? placed = null
    )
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
                    var tint = outline > 0 ? OutlineTint : TintOf(letter);
                    if (context is null)
                        placed?.Add((image, area, tint));
                    else
                        context.Add(image, Corners.Of(area), Corners.OfImage(Rect.Unit), tint);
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

        /// <summary>How and where the text was drawn last time, and the same since which frame.</summary>
        public Look Look { get; set; }
        public Matrix3x2 Place { get; set; }
        public long SteadySince { get; set; }
        public (PrintedText? Text, Rect Area)? Printed { get; set; }
    }

    private readonly record struct Look(Rect Block, Color Color, Color Outline, float OutlineWidth, TextAlign Align);
}
