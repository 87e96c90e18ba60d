namespace PlumTide.Foundation;

// The last store transaction that was granted. It is written in the same transaction as its goods.
public partial class ORMAccess
{
    /// <summary>A text row well beyond those of the saved record.</summary>
    private const int GrantedTransactionRow = 1000;

    public bool WasGranted(string transactionId) =>
        transactionId.Length > 0 && GetDataStr(GrantedTransactionRow).Data == transactionId;

    public void MarkGranted(string transactionId)
    {
        Write("DELETE FROM Tbl_Data_Str WHERE Id = ?", GrantedTransactionRow);
        InsertDataStr2(GrantedTransactionRow, transactionId);
    }
}
