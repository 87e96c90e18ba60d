namespace PlumTide.Prizes;

public partial class CollectionManager
{
    /// <summary>How many different pieces the book holds.</summary>
    public const int Collection_Type_Num = 44;
}
