using System.Globalization;
using System.Text;

namespace PlumTide.Engine;

/// <summary>Breaks a text into lines at the largest size that fits its box. It reuses its lists from text to text.</summary>
internal sealed class TextLayout
{
    private const float LinePitch = 1.3f;
    private const float LineHeight = 1.1f;
    private const float Baseline = 0.92f;
    private const float Tolerance = 0.01f;

    /// <summary>A last line of fewer ems than this looks left over.</summary>
    private const float ShortLine = 4;

    /// <summary>A line may end early at a phrase's end, when that leaves it at least this full.</summary>
    private const float PhraseLineFill = 0.55f;
    private const string PopTag = "[-]";
    private const int ColorTagLength = 8;

    private readonly List<int> openColors = [];
    private TextStyle style;

    /// <summary>The printed characters. Tags are gone, and have left their colour on each.</summary>
    public List<Letter> Letters { get; } = [];

    public List<Line> Lines { get; } = [];

    /// <summary>The font size after shrinking.</summary>
    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public bool Fits { get; private set; }

    private float Pitch => FontSize * LinePitch + style.LineSpacing;

    private float EmsToALine => style.Box.X > 0 ? (style.Box.X + Tolerance) / FontSize : float.PositiveInfinity;

    private int LinesAllowed
    {
        get
        {
            int byLimit = style.MaxLines > 0 ? style.MaxLines : int.MaxValue;
            float spare = style.Box.Y + Tolerance - FontSize;
            return style.Box.Y > 0 ? Math.Min(byLimit, (int)MathF.Floor(spare / Pitch) + 1) : byLimit;
        }
    }

    /// <summary>How far a line's baseline lies below the top of the block.</summary>
    public float BaselineOf(int line) => FontSize * Baseline + line * Pitch;

    public string TextOf(Line line) =>
        string.Concat(Letters[line.Start..line.End].Select(letter => char.ConvertFromUtf32(letter.Character)));

    public void Arrange(string text, TextStyle newStyle)
    {
        style = newStyle;
        Read(text);
        FontSize = style.FontSize;
        // Smaller type reads better than a word cut in two. Lines end between phrases unless that costs a line.
        while (!WrapsWithin(byPhrase: true) && !WrapsWithin(byPhrase: false) && FontSize > style.MinFontSize)
            FontSize = Math.Max(style.MinFontSize, FontSize - 1);
        Fits = Lines.Count <= LinesAllowed;
        if (!Fits)
            Shorten();

        float widest = 0;
        foreach (var line in Lines)
            widest = Math.Max(widest, line.Ems);
        Size =
            Lines.Count == 0
                ? Vector2.Zero
                : new Vector2(widest * FontSize, FontSize * LineHeight + (Lines.Count - 1) * Pitch);
    }

    private void Read(ReadOnlySpan<char> text)
    {
        Letters.Clear();
        openColors.Clear();
        while (!text.IsEmpty)
        {
            int length = style.ColorTags ? ReadTag(text) : 0;
            if (length == 0)
            {
                Rune.DecodeFromUtf16(text, out var rune, out length);
                if (
                    rune.Value == '\n'
                    || Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format)
                )
                    Letters.Add(LetterOf(rune.Value, openColors.Count > 0 ? openColors[^1] : null));
            }
            text = text[length..];
        }
    }

    private Letter LetterOf(int character, int? rgb) =>
        new(character, Fonts.GlyphOf(character == '\n' ? ' ' : character, style.Script), rgb);

    /// <summary>Takes in the tag that the text starts with, if any, and gives its length.</summary>
    private int ReadTag(ReadOnlySpan<char> text)
    {
        if (text.StartsWith(PopTag))
        {
            if (openColors.Count > 0)
                openColors.RemoveAt(openColors.Count - 1);
            return PopTag.Length;
        }
        if (
            text is not ['[', _, _, _, _, _, _, ']', ..]
            || !int.TryParse(text[1..(ColorTagLength - 1)], NumberStyles.AllowHexSpecifier, null, out int rgb)
        )
            return 0;
        openColors.Add(rgb);
        return ColorTagLength;
    }

    private bool WrapsWithin(bool byPhrase) => Wrap(byPhrase) && Lines.Count <= LinesAllowed;

    /// <summary>Fills the lines at the present size. False when a word had to be cut.</summary>
    private bool Wrap(bool byPhrase)
    {
        Lines.Clear();
        bool wordsAreWhole = true;
        for (int start = 0; start < Letters.Count; )
        {
            int end = EndOfLine(start, byPhrase, ref wordsAreWhole);
            bool isHardBreak = end < Letters.Count && Letters[end].Character == '\n';
            Lines.Add(LineOf(start, end, trim: end < Letters.Count));
            start = isHardBreak ? end + 1 : end;
        }
        return wordsAreWhole;
    }

    private int EndOfLine(int start, bool byPhrase, ref bool wordsAreWhole)
    {
        float room = EmsToALine;
        int lastBreak = start;
        (int index, float room) lastPhrase = (start, room);
        for (int i = start; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            if (letter.Character == '\n')
                return i;
            int before = i > start ? Letters[i - 1].Character : 0;
            if (i > start && LineBreaks.Allows(before, letter.Character))
            {
                lastBreak = i;
                if (byPhrase && LineBreaks.EndsPhrase(before, letter.Character))
                    lastPhrase = (i, room);
            }
            room -= letter.Glyph.Advance;
            if (room >= 0 || LineBreaks.IsSpace(letter.Character))
                continue;
            if (lastPhrase.index > start && lastPhrase.room <= EmsToALine * (1 - PhraseLineFill))
                return Evened(start, lastPhrase.index);
            if (lastBreak > start)
                return Evened(start, lastBreak);
            wordsAreWhole = false;
            return Math.Max(i, start + 1);
        }
        return Letters.Count;
    }

    /// <summary>
    /// Moves a paragraph's last break back to the end of a phrase, or else far enough that no scrap stands alone.
    /// It never costs a further line.
    /// </summary>
    private int Evened(int start, int latest)
    {
        int end = latest;
        while (end < Letters.Count && Letters[end].Character != '\n')
            end++;
        float whole = LineOf(start, end, trim: false).Ems;
        float tail = LineOf(latest, end, trim: false).Ems;
        var (best, bestTail) = (latest, tail);
        for (int i = latest; i > start && tail <= EmsToALine; tail += Letters[--i].Glyph.Advance)
        {
            if (!LineBreaks.Allows(Letters[i - 1].Character, Letters[i].Character))
                continue;
            if (LineBreaks.EndsPhrase(Letters[i - 1].Character) && Math.Min(tail, whole - tail) >= ShortLine)
                return i;
            if (bestTail < ShortLine && tail <= whole - tail)
                (best, bestTail) = (i, tail);
        }
        return best;
    }

    private Line LineOf(int start, int end, bool trim)
    {
        while (trim && end > start && LineBreaks.IsSpace(Letters[end - 1].Character))
            end--;
        float ems = 0;
        for (int i = start; i < end; i++)
            ems += Letters[i].Glyph.Advance;
        return new Line(start, end, ems);
    }

    /// <summary>Drops the lines that have no room, and ends the last one with an ellipsis.</summary>
    private void Shorten()
    {
        int kept = Math.Max(1, LinesAllowed);
        if (Lines.Count <= kept)
            return;
        Lines.RemoveRange(kept, Lines.Count - kept);
        var dots = LetterOf('…', Letters[Lines[^1].Start].Rgb);
        float room = EmsToALine - dots.Glyph.Advance;
        int end = Lines[^1].Start;
        while (end < Letters.Count && Letters[end].Character != '\n' && (room -= Letters[end].Glyph.Advance) >= 0)
            end++;
        Letters.RemoveRange(end, Letters.Count - end);
        Letters.Add(dots);
        Lines[^1] = LineOf(Lines[^1].Start, Letters.Count, trim: false);
    }

    /// <summary>A character, with the colour of the tag round it.</summary>
    public readonly record struct Letter(int Character, Glyph Glyph, int? Rgb);

    /// <summary>A run of letters, and its width in ems.</summary>
    public readonly record struct Line(int Start, int End, float Ems);
}
