namespace LM;

/// <summary>Between permissions and the names by which the plug-in knows them.</summary>
public static class PermissionExtentions
{
    public static string GetName(this Permission permission) =>
        permission == Permission.ADD_VOICEMAIL
            ? $"com.android.voicemail.permission.{permission}"
            : $"android.permission.{permission}";

    /// <summary>None for an empty list.</summary>
    public static string[]? ToStringArray(IReadOnlyCollection<Permission>? permissions) =>
        permissions is { Count: > 0 } ? [.. permissions.Select(GetName)] : null;

    /// <summary>An unknown name gives the first permission.</summary>
    public static Permission ToPermission(string s) =>
        Array.Find(Enum.GetValues<Permission>(), permission => permission.GetName() == s);

    public static List<Permission> ToPermissionList(IEnumerable<string?> word) =>
        [.. word.OfType<string>().Where(name => name != "").Select(ToPermission)];
}
