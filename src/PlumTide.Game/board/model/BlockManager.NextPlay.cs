namespace PlumTide.Board;

// What other screens leave here for the next board.
public partial class BlockManager
{
    /// <summary>The boosters chosen for the next play. The board places them and empties the list.</summary>
    public static readonly List<Type> startCreateBlocks = [];

    /// <summary>Columns of an endless event board.</summary>
    public static int EventStageWidth = 9;

    /// <summary>Rows of an endless event board.</summary>
    public static int EventStageHeight = 9;
}
