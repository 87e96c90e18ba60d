namespace PlumTide.Board;

// A swap is a drag from a cell towards its neighbour, or a tap on each of the two.
public partial class BlockManager
{
    private const float PulseStep = 0.1f;
    private const float PulseDepth = 0.25f;

    private Vector2 catchPos;

    /// <summary>The phase of the pulse that the caught cell and the hint share.</summary>
    private float catchCurve;

    public Block? catchBlock { get; set; }
    public Block? swapBlock { get; set; }

    /// <summary>With <see cref="swapBlockPrev"/>, the cells of the last attempt, where new specials prefer to appear.</summary>
    public Block? catchBlockPrev { get; set; }
    public Block? swapBlockPrev { get; set; }

    public Camera eyeCamera => Camera.Of(Object);

    private float Pulse => 1 + PulseDepth * MathF.Sin(catchCurve);

    /// <summary>The board reads the pointer itself, so a touch on a window in front of it must not reach a block.</summary>
    private bool IsCovered => missionWindowWindow is { ActiveInHierarchy: true } || DialogLayer.AnyShown;

    /// <summary>The cell nearest to a screen position, and how far from it that is.</summary>
    public (Block Cell, float Distance) NearestCell(Vector2 screenPosition)
    {
        var nearest = (Cell: CellsByColumn[0], Distance: float.MaxValue);
        foreach (var cell in CellsByColumn)
        {
            float distance = Vector2.Distance(eyeCamera.SceneToScreen(cell.Object.ScenePosition), screenPosition);
            if (distance < nearest.Distance)
                nearest = (cell, distance);
        }
        return nearest;
    }

    private void InitSwap() => catchBlock = swapBlock = null;

    private void UpdateSwap()
    {
        if (swapEndFlag || stalemateFlag)
            return;
        if (IsCovered)
        {
            // A cell caught by a first tap must not pair with a tap after the window has gone.
            catchBlock?.ScalePicture(1);
            InitSwap();
            return;
        }
        catchCurve = catchCurve + PulseStep < MathF.PI ? catchCurve + PulseStep : -MathF.PI;
        if (Pointer.Pressed)
            Catch();
        if (catchBlock is not { } caught)
            return;
        caught.ScalePicture(Pulse);
        if (Pointer.Held || swapBlock is not null)
            SwapJudge(caught);
    }

    private void Catch()
    {
        var (cell, distance) = NearestCell(Pointer.Position);
        if (!cell.IsSwappable || !cell.catchForgive)
            return;
        if (catchBlock is { } caught)
        {
            int steps = Math.Abs(cell.indexX - caught.indexX) + Math.Abs(cell.indexY - caught.indexY);
            if (steps == 1)
                swapBlock = cell;
            if (steps <= 1)
                return;
            caught.ScalePicture(1);
        }
        catchPos = Pointer.Position;
        catchBlock = cell.IsSettled && distance <= blockOffsetX ? cell : null;
    }

    private void SwapJudge(Block caught)
    {
        if (swapBlock is null)
        {
            if (NearestCell(Pointer.Position).Cell == caught)
                return;
            var drag = Pointer.Position - catchPos;
            swapBlock =
                Math.Abs(drag.X) > Math.Abs(drag.Y)
                    ? caught.Neighbor(drag.X < 0 ? -1 : 1, 0)
                    : caught.Neighbor(0, drag.Y > 0 ? -1 : 1);
        }
        var target = swapBlock;
        if (
            target is { IsSettled: true, IsSwappable: true, catchForgive: true }
            && caught.IsSettled
            && !releaseFlag
            && Block.Lock2SwapSuccessCheck(caught, target)
        )
            StartPlayerSwap(caught, target);

        caught.ScalePicture(1);
        (catchBlockPrev, swapBlockPrev) = (caught, target);
        InitSwap();
    }

    private void StartPlayerSwap(Block caught, Block target)
    {
        bool accepted = SwapSuccess(caught, target);
        if (accepted)
        {
            BlockSwap(caught, target);
            Send(swapSuccessCallMethodList);
            lineFlag = userSwapFlag = blackHoleFlag = true;
        }

        // The two land in the order they start. A pearl goes last, since it cannot take a partner that is still moving.
        var (first, last) = caught.type == Type.SameColorRelease ? (target, caught) : (caught, target);
        first.SwapStart(last, accepted);
        last.SwapStart(first, accepted);
        MainManager.PlaySound(MainManager.SoundType.BlockSwap);
    }
}
