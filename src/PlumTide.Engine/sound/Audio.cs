namespace PlumTide.Engine;

/// <summary>What the game has played.</summary>
public static class Audio
{
    private const int Remembered = 128;

    private static readonly Queue<string> heard = new(Remembered);

    /// <summary>The names of the sounds started last, oldest first.</summary>
    public static IReadOnlyCollection<string> Heard => heard;

    /// <summary>Every voice that has ever been started, in the order of their first starts.</summary>
    internal static List<Voice> Voices { get; } = [];

    internal static void Record(Voice voice)
    {
        if (voice.Take == 1)
            Voices.Add(voice);
        if (heard.Count == Remembered)
            heard.Dequeue();
        heard.Enqueue(voice.Name);
    }
}
