using System.Globalization;

namespace PlumTide.Board;

// Records that come from the server or the editor. Each setter refuses one that cannot be played, and keeps the old record.
public static partial class StageData
{
    private const int FewestColors = 3;
    private const int MostColors = 5;
    private const int ShortestSide = 3;
    private const int LongestSide = 20;

    public static string[] endlessEventStageData = DefaultRecord();
    public static string[] CreateEventStageData = DefaultRecord();
    public static string[] TryStageData = DefaultRecord();

    /// <summary>Makes the endless record. When this returns false the event must not be played.</summary>
    public static bool SetEventStageData(int colors, int seconds, int height, int width)
    {
        if (
            colors is < FewestColors or > MostColors
            || seconds < 1
            || height is < ShortestSide or > LongestSide
            || width is < ShortestSide or > LongestSide
        )
            return false;
        endlessEventStageData[(int)DataOffset.BlockColorTotal] = colors.ToString();
        endlessEventStageData[(int)DataOffset.TimeTotal] = seconds.ToString();
        endlessEventStageData[(int)DataOffset.Blocks] = new string('0', height * width);
        BlockManager.EventStageWidth = width;
        BlockManager.EventStageHeight = height;
        return true;
    }

    /// <summary>Takes a posted stage's text. When this returns false the stage must not be played.</summary>
    public static bool SetCreateStageData(string text) => TryTake(text, ref CreateEventStageData);

    /// <summary>Takes the editor's text. When this returns false the stage must not be played.</summary>
    public static bool SetTryStageData(string text) => TryTake(text, ref TryStageData);

    /// <summary>Whether a record has all its fields, whole numbers, 3 to 5 colours and a character for every cell.</summary>
    public static bool IsPlayable(string[] record) =>
        record.Length >= RecordLength
        && record
            .Take((int)DataOffset.Blocks)
            .All(field => int.TryParse(field, NumberStyles.Integer, null, out int number) && number >= 0)
        && int.Parse(record[(int)DataOffset.BlockColorTotal]) is >= FewestColors and <= MostColors
        && record[(int)DataOffset.Blocks].Length == Columns * Rows;

    /// <summary>Splits the editor's text into a record's fields, whatever they hold.</summary>
    public static string[] FieldsOf(string text) =>
        text.Replace("+\n", "").Replace("\n", "").Replace("\"", "").Split(',');

    private static bool TryTake(string text, ref string[] record)
    {
        string[] fields = FieldsOf(text);
        if (!IsPlayable(fields))
            return false;
        record = fields;
        return true;
    }

    public static string[] DefaultRecord()
    {
        string wall = new('g', Columns);
        return new StageRecord
        {
            Stage = 1,
            Colors = MostColors,
            Seconds = 60,
            Layout = [wall, new string('0', Columns * (Rows - 2)), wall],
        }.ToFields();
    }
}
