namespace PlumTide.Foundation;

// The presents of the box that were asked for and not yet received, kept beside the goods that they grant.
public partial class ORMAccess
{
    /// <summary>A text row well beyond those of the saved record, and beside the store's.</summary>
    private const int UnreceivedPresentsRow = 1001;

    /// <summary>As the present box wrote it; empty when there are none.</summary>
    public string UnreceivedPresents
    {
        get => GetDataStr(UnreceivedPresentsRow).Data ?? "";
        set
        {
            Write("DELETE FROM Tbl_Data_Str WHERE Id = ?", UnreceivedPresentsRow);
            InsertDataStr2(UnreceivedPresentsRow, value);
        }
    }
}
