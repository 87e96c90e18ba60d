namespace PlumTide.Engine;

/// <summary>
/// Where a line may end: after spaces and hyphens, and between most Japanese and Chinese characters. Of those places, a
/// phrase's end reads best.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        "、。，．・：；？！ー〜～…‥々ゝゞヽヾ）〕］｝〉》」』】’”％♪ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ,.:;?!)]}%";
    private const string NeverLast = "（〔［｛〈《「『【‘“￥＄([{$¥";

    public static bool IsSpace(int character) => character is ' ' or '\u3000';

    public static bool EndsPhrase(int character) => IsIn("、。，！？…", character);

    /// <summary>
    /// Whether a break that <see cref="Allows"/> also falls between phrases: after punctuation, outside brackets, or where
    /// Japanese kana end and a word of kanji, katakana or letters begins, which is mostly after a particle.
    /// </summary>
    public static bool EndsPhrase(int before, int after) =>
        EndsPhrase(before)
        || IsIn(ClosingBrackets, before)
        || IsIn(NeverLast, after)
        || (IsHiragana(before) && !IsHiragana(after) && !IsIn(HonorificPrefixes, before));

    public static bool Allows(int before, int after)
    {
        if (IsSpace(after) || IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return false;
        if (IsSpace(before) || (before == '-' && !IsDigit(after)))
            return true;
        if (IsKatakana(before) && IsKatakana(after))
            return false;
        // A number keeps the counter word that follows it.
        return !IsDigit(before) && (IsEastAsian(before) || IsEastAsian(after));
    }

    private const string ClosingBrackets = "）〕］｝〉》」』】’”)]}";

    /// <summary>The kana that stick to the kanji after them, as in お茶.</summary>
    private const string HonorificPrefixes = "おご";

    private static bool IsHiragana(int character) => character is >= 'ぁ' and <= 'ゖ';

    private static bool IsIn(string set, int character) => character <= char.MaxValue && set.Contains((char)character);

    private static bool IsDigit(int character) => character is (>= '0' and <= '9') or (>= '０' and <= '９');

    private static bool IsKatakana(int character) => character is (>= 'ァ' and <= 'ヺ') or 'ー';

    private static bool IsEastAsian(int character) =>
        character is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or >= 0x20000;
}
