namespace PlumTide.Foundation;

/// <summary>Keeps the separators of the server's texts out of the input on its object.</summary>
public sealed class UIInputCheckIllegal : Component
{
    public static readonly IReadOnlyList<char> IllegalList = ['&', '_'];

    /// <summary>Removes the separators from a text, in place, and returns it.</summary>
    public static string CheckIllegalReflect(ref string? text) => string.IsNullOrEmpty(text) ? "" : text = Clean(text);

    public static string Clean(string? text) =>
        string.Concat((text ?? "").Where(letter => !IllegalList.Contains(letter)));

    public static void CheckIllegal(TextInput input) => input.Value = Clean(input.Value);

    // First in line, so that other listeners never see a separator.
    protected override void Compose() => Object.Set<TextInput>(input => input.Changed = CheckIllegal + input.Changed);
}
