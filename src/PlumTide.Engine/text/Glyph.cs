using SkiaSharp;

namespace PlumTide.Engine;

/// <summary>One character of one font. Its measures are in ems.</summary>
internal sealed class Glyph
{
    /// <summary>Outlines are taken at this size, unhinted, and scaled, so text measures the same at every density.</summary>
    public const float OutlineEm = 256;

    private readonly Dictionary<(float Size, float Outline), GlyphImage> images = [];

    private Glyph(SKFont font, ushort id)
    {
        IsMissing = id == 0;
        Advance = font.GetGlyphWidths([id])[0] / OutlineEm;
        Shape = font.GetGlyphPath(id) is { IsEmpty: false } shape ? Shareable(shape) : null;
    }

    public bool IsMissing { get; }

    public float Advance { get; }

    /// <summary>Null for a space.</summary>
    public SKPath? Shape { get; }

    /// <summary>Null when the font lacks the character.</summary>
    public static Glyph? From(SKTypeface? face, int character)
    {
        if (face is null)
            return null;
        using var font = FontOf(face);
        return font.GetGlyph(character) is > 0 and var id ? new Glyph(font, id) : null;
    }

    /// <summary>The font's own sign for a character that it lacks.</summary>
    public static Glyph Missing(SKTypeface face)
    {
        using var font = FontOf(face);
        return new Glyph(font, 0);
    }

    /// <summary>The white picture of the character, grown by the outline's width. Null for a space.</summary>
    public GlyphImage? ImageAt(float size, float outline)
    {
        if (Shape is null)
            return null;
        if (!images.TryGetValue((size, outline), out var image))
            images[(size, outline)] = image = new GlyphImage(Shape, size, outline);
        return image;
    }

    /// <summary>
    /// A path works out its bounds and convexity when first asked, and keeps them. Asked here, before any worker paints
    /// it, they are there already, and threads painting the letter together only read the path.
    /// </summary>
    private static SKPath Shareable(SKPath shape)
    {
        _ = shape.Bounds;
        _ = shape.IsConvex;
        return shape;
    }

    private static SKFont FontOf(SKTypeface face) =>
        new(face, OutlineEm)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
}
