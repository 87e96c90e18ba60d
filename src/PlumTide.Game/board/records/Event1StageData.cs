namespace PlumTide.Board;

/// <summary>The nine stage tables of the event map, and which of them the current event plays.</summary>
public static class Event1StageData
{
    /// <summary>The highest table number. Table 0 serves for any number outside 1 to this.</summary>
    public const int EventNo = 8;

    public static int worldNumber = -1;
    public static int stageNumber = -1;
    public static int EventDataNo;

    private static readonly string[]?[] tables = new string[]?[EventNo + 1];

    public static string[] GetEventData
    {
        get
        {
            int number = EventDataNo is >= 1 and <= EventNo ? EventDataNo : 0;
            return tables[number] ??= StageTable.LoadFields(StageTable.Event(number));
        }
    }

    public static int stageTotal => GetEventData.Length / StageData.RecordLength;
}
