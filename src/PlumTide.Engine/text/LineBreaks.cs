namespace PlumTide.Engine;

/// <summary>Where a line may end: after spaces and hyphens, and between most Japanese and Chinese characters.</summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        "、。，．・：；？！ー〜～…‥々ゝゞヽヾ）〕］｝〉》」』】’”％♪ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ,.:;?!)]}%";
    private const string NeverLast = "（〔［｛〈《「『【‘“￥＄([{$¥";

    public static bool IsSpace(int character) => character is ' ' or '\u3000';

    public static bool EndsPhrase(int character) => IsIn("、。，！？…", character);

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

    private static bool IsIn(string set, int character) => character <= char.MaxValue && set.Contains((char)character);

    private static bool IsDigit(int character) => character is (>= '0' and <= '9') or (>= '０' and <= '９');

    private static bool IsKatakana(int character) => character is (>= 'ァ' and <= 'ヺ') or 'ー';

    private static bool IsEastAsian(int character) =>
        character is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or >= 0x20000;
}
