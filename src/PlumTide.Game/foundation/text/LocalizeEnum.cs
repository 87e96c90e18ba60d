namespace PlumTide.Foundation;

/// <summary>The languages of the text table. Each name is also the key of that language's own caption.</summary>
public static class LocalizeEnum
{
    public const string Japanese = nameof(Japanese);
    public const string English = nameof(English);
    public const string Chinese = nameof(Chinese);
    public const string Taiwan = nameof(Taiwan);
}
