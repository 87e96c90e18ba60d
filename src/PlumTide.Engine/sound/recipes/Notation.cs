namespace PlumTide.Engine.Synthesis;

/// <summary>Reads the words that notes are written in, such as <c>C5:2</c>, <c>C4+E4</c> and <c>900>1400*3</c>.</summary>
internal static class Notation
{
    public const string Rest = "-";

    private const float ConcertPitch = 440;
    private const int ConcertPitchKey = 57;
    private const string KeysOfOctave = "C.D.EF.G.A.B";

    public static float Interval(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>Splits the number after <paramref name="mark"/> off a word; it is 1 when there is none.</summary>
    public static (string Head, float Count) SplitCount(string word, char mark) =>
        word.Split(mark, 2) is [var head, var count] ? (head, Settings.ParseNumber(count)) : (word, 1);

    /// <summary>The frequency of a note name such as <c>F#5</c>, or of a plain number of hertz.</summary>
    public static float Frequency(string pitch) =>
        pitch switch
        {
            [>= '1' and <= '9', ..] => Settings.ParseNumber(pitch),
            [>= 'A' and <= 'G', .. var accidental, >= '0' and <= '9'] when accidental is "" or "#" or "b" =>
                ConcertPitch * Interval(Key(pitch[0], accidental, pitch[^1] - '0') - ConcertPitchKey),
            _ => throw new FormatException($"'{pitch}' is not a pitch"),
        };

    private static int Key(char letter, string accidental, int octave) =>
        octave * KeysOfOctave.Length
        + KeysOfOctave.IndexOf(letter)
        + accidental switch
        {
            "#" => 1,
            "b" => -1,
            _ => 0,
        };
}
