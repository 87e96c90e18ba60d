using System.Text;
using SkiaSharp;

namespace PlumTide.Engine;

/// <summary>Chooses the installed font that draws each character.</summary>
public static class Fonts
{
    private const int FirstEastAsian = 0x2E80;

    // The game's own choice comes first, then what Windows and macOS bring.
    private static readonly Lazy<SKTypeface?> Main = Installed(
        "M PLUS 1",
        "M+ 1c",
        "Arial Rounded MT Bold",
        "Segoe UI",
        "Noto Sans"
    );
    private static readonly (string Language, Lazy<SKTypeface?> Face)[] ScriptFaces =
    [
        ("ja", Installed("Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans")),
        ("zh-CN", Installed("Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC")),
        ("zh-TW", Installed("Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC")),
    ];

    private static readonly Dictionary<(int Character, TextScript Script), Glyph> Glyphs = [];
    private static readonly Dictionary<(int Character, TextScript Script), bool> OwnShapes = [];

    /// <summary>The script of all labels. They lay themselves out again when it changes.</summary>
    public static TextScript Script { get; set; }

    private static SKFontStyle Heavy =>
        new(SKFontStyleWeight.ExtraBold, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    /// <summary>Whether any installed font draws the character.</summary>
    public static bool Has(int character, TextScript script) => !GlyphOf(character, script).IsMissing;

    /// <summary>
    /// Whether the game's own fonts draw the character, rather than some font that happens to be installed. Only such
    /// characters look the same on every player's screen; colour emoji, for one, are beyond them.
    /// </summary>
    public static bool Draws(int character, TextScript script)
    {
        lock (OwnShapes)
        {
            if (!OwnShapes.TryGetValue((character, script), out bool draws))
                OwnShapes[(character, script)] = draws =
                    Own(character, script) is { } glyph
                    && (glyph.Shape is not null || Rune.IsValid(character) && Rune.IsWhiteSpace(new Rune(character)));
            return draws;
        }
    }

    internal static Glyph GlyphOf(int character, TextScript script)
    {
        lock (Glyphs)
        {
            if (!Glyphs.TryGetValue((character, script), out var glyph))
                Glyphs[(character, script)] = glyph = Choose(character, script);
            return glyph;
        }
    }

    private static Glyph Choose(int character, TextScript script) =>
        Own(character, script)
        ?? Glyph.From(
            SKFontManager.Default.MatchCharacter(null, Heavy, [ScriptFaces[(int)script].Language], character),
            character
        )
        ?? Glyph.Missing(Main.Value ?? SKTypeface.Default);

    private static Glyph? Own(int character, TextScript script)
    {
        var face = ScriptFaces[(int)script].Face;
        // The main font has only some of the Chinese characters, and those in their Japanese forms.
        bool isChinese = script != TextScript.Japanese && character >= FirstEastAsian;
        return Glyph.From(isChinese ? face.Value : null, character)
            ?? Glyph.From(Main.Value, character)
            ?? Glyph.From(face.Value, character);
    }

    private static Lazy<SKTypeface?> Installed(params string[] families) =>
        new(() =>
            families
                .Select(family => SKFontManager.Default.MatchFamily(family, Heavy))
                .FirstOrDefault(face => face is not null)
        );
}
