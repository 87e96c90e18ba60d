namespace PlumTide.Foundation;

/// <summary>Gives a field of the save record its row in the user database and its place in the server's backup.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute
{
    public StoredAttribute(SaveData.tbl_data_int_index row) => Row = (int)row;

    public StoredAttribute(SaveData.tbl_data_str_index row) => (Row, IsText) = ((int)row, true);

    public int Row { get; }
    public bool IsText { get; }

    /// <summary>The position in the user-items list; -1 for a field that is not uploaded.</summary>
    public int Upload { get; init; } = -1;

    /// <summary>The flag is written as 1 when it is false.</summary>
    public bool Inverted { get; init; }
}
