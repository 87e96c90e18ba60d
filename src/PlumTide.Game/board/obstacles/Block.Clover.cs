namespace PlumTide.Board;

public partial class Block
{
    /// <summary>The clover on this cell, which takes every hit in the block's stead.</summary>
    public Clover? clover;

    /// <summary>Breaks the leaves that a hit reaches, unless a door holds the cell. True when any broke.</summary>
    public static bool CheckCloverAndBreak(Block block, int color, bool allBreak, bool allColor) =>
        !block.sameCheckFlagStop && block.CloverColorCheck(color, allBreak, allColor) && block.CloverColorBreak();

    public bool CloverColorCheck(int color, bool allBreak, bool allColor) =>
        clover?.ColorCheck(color, allBreak, allColor) == true;

    /// <summary>Breaks the marked leaves. False on a cell without a clover.</summary>
    public bool CloverColorBreak()
    {
        clover?.ColorBreak();
        return clover is not null;
    }
}
