/*
 * Reads enum captions by reflection, and offers a guard that throws on a condition.
 */
using System.Reflection;

namespace Luma;

/// <summary>Reads the captions of enumerations.</summary>
public static class Ext
{
    /// <summary>
    /// A number without a named member, or a combination of flags, has no field and throws like a
    /// member without a caption.
    /// </summary>
    public static string ToLabel(this Enum value) =>
        value.GetType().GetField(value.ToString())?.GetCustomAttribute<EnumLabelAttribute>()?.Label
        ?? throw new ArgumentException("属性が設定されていません。");

    public static T ThrowIf<T>(T value, Func<T, bool> predicate, Exception error) =>
        predicate(value) ? throw error : value;
}
