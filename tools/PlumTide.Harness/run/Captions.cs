namespace PlumTide.Harness;

/// <summary>Lets a script name a label in English, or by its key, whatever language is being played.</summary>
internal static class Captions
{
    public static bool Reads(SceneObject node, string caption) =>
        node.Get<Label>()?.Text == caption
        || (node.Get<UILocalizeCustom>()?.key is { Length: > 0 } key && (key == caption || English(key) == caption));

    private static string? English(string key) =>
        LocalizationCustom
            .dictionary.GetValueOrDefault(key)
            ?.ElementAtOrDefault(Array.IndexOf(LocalizationCustom.knownLanguages!, "English"));
}
