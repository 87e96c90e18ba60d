/*
 * Raise gives a cell's three sprites depths above the dimmer's 15 and keeps their order, plate
 * under block under overlay. LowerAll resets the whole board, so nobody has to remember which
 * cells were raised. Touch is separate from depth: a raised cell is not thereby playable, and
 * SetForgive decides that.
 */
namespace PlumTide.Stage;

// Lifts cells over the dimmer, and says which of them may be touched.
public partial class Tutorial
{
    private const int DimmerDepth = 15;
    private const int RaisedPlateDepth = 19;
    private const int RaisedBlockDepth = 20;
    private const int RaisedOverlayDepth = 21;
    private const int RaisedHintDepth = 22;

    private static void Raise(Block cell) =>
        (cell.plateSprite.Depth, cell.sprite.Depth, cell.hideSprite.Depth) = (
            RaisedPlateDepth,
            RaisedBlockDepth,
            RaisedOverlayDepth
        );

    private Block CellAt((int Row, int Column) place) => blockManager.blocks[place.Row, place.Column];

    private void RaiseAll(Func<Block, bool> featured)
    {
        foreach (var cell in blockManager.CellsByRow)
            if (featured(cell))
                Raise(cell);
    }

    private void LowerAll()
    {
        foreach (var cell in blockManager.CellsByRow)
            (cell.plateSprite.Depth, cell.sprite.Depth, cell.hideSprite.Depth) = (
                BoardDepth.Plate,
                BoardDepth.Block,
                BoardDepth.Overlay
            );
        // The swap lessons raise the hint mark along with their cells, so it has to come down with
        // them.
        blockManager.hintMark.Depth = BoardDepth.Gauge;
    }

    /// <summary>Allows or forbids touching every cell. What a door holds stays held.</summary>
    private void SetForgive(bool flag)
    {
        foreach (var cell in blockManager.CellsByRow)
            cell.catchForgive = flag;
        // This must follow the loop above, which with a true flag would also free the cells that
        // doors hold.
        foreach (var door in blockManager.lockDoorList)
        foreach (var held in door.effectBlockList)
            held.catchForgive = false;
    }
}
