/*
 * Passes each text helper on to StringCustom with its arguments unchanged, so a change of
 * behaviour there reaches callers of both names.
 */
using Luma;

namespace Lumaris.Basic;

/// <summary><see cref="StringCustom"/> under its older name.</summary>
public static class String
{
    public static string Append(params object?[]? values) => StringCustom.Append(values);

    public static bool CompareLikeSize(string? a, string? b) => StringCustom.CompareLikeSize(a, b);

    public static string SubstringLeft(string text, int length) => StringCustom.SubstringLeft(text, length);

    public static string SubstringRight(string text, int length) => StringCustom.SubstringRight(text, length);

    /// <summary>
    /// Without a length, int.MaxValue is passed on. Adding that to a start above 0 would overflow
    /// an int.
    /// </summary>
    public static string SubstringMiddle(string text, int start, int length = int.MaxValue) =>
        StringCustom.SubstringMiddle(text, start, length);

    public static bool HasString(string? text, string? word) => StringCustom.HasString(text, word);
}
