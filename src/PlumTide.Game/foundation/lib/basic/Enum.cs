namespace Lumaris.Basic;

/// <summary>Enumerations by the names of their members.</summary>
public static class Enum
{
    /// <summary>The member that the value names, or else the smallest one.</summary>
    public static T Parse<T>(object? value)
        where T : struct, System.Enum => Parse(value, default(T));

    /// <summary>The default is taken only from an enumeration without members.</summary>
    public static T Parse<T>(object? value, T defaultValue)
        where T : struct, System.Enum =>
        System.Enum.TryParse(value?.ToString(), out T member)
            ? member
            : System.Enum.GetValues<T>().FirstOrDefault(defaultValue);
}
