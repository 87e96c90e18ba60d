namespace PlumTide.Board;

// At every rest the board looks for a move: one to hint at, or else a reason to deal again.
public partial class BlockManager
{
    public float hintTime = 3;

    /// <summary>A search is due at the next rest.</summary>
    public bool cantSameCheckFlag = true;

    /// <summary>The lower or right cell of the hint.</summary>
    public Block? hintBlockA;
    public Block? hintBlockB;

    /// <summary>Cells still to finish <see cref="Block.ResetTweenStart"/>.</summary>
    public int resetBlockCount { get; set; }

    private float hintTimer;

    /// <summary>Every swap that the rules allow now: the lower or right cell first.</summary>
    public IEnumerable<(Block A, Block B)> PossibleSwaps()
    {
        foreach (var cell in CellsByRow)
            if (cell.Neighbor(0, -1) is { } above && SwapSuccess(cell, above))
                yield return (cell, above);
        foreach (var cell in CellsByRow)
            if (cell.Neighbor(-1, 0) is { } left && SwapSuccess(cell, left))
                yield return (cell, left);
    }

    public bool SameCheckAll() => PossibleSwaps().Any();

    /// <summary>Ends the hint and asks for a new search.</summary>
    public void InitHint()
    {
        cantSameCheckFlag = true;
        hintBlockA?.ScalePicture(1);
        hintBlockB?.ScalePicture(1);
        hintBlockA = hintBlockB = null;
        hintMark.Object.SetActive(false);
        hintTimer = 0;
    }

    public void UpdateHint()
    {
        if (IsMoving)
        {
            InitHint();
            return;
        }

        // A board that is still to be judged may only look as if it had no move.
        if (cantSameCheckFlag && !judgeFlag)
            SearchHint();
        if (hintBlockA is { } a && hintBlockB is { } b && (hintTimer += Clock.DeltaTime) >= hintTime)
            ShowHint(a, b);
    }

    /// <summary>Deals the colours again.</summary>
    public void Reset()
    {
        if (stalemateFlag || stageModeManager is { IsOver: true })
            return;
        foreach (var cell in GetNormalBlock())
            TypeChangeEffect.Create(cell);
        CreateBlocks();
        InitHint();
    }

    private void SearchHint()
    {
        cantSameCheckFlag = false;
        wavesSinceRest = 0;
        var swaps = PossibleSwaps().ToList();
        if (swaps.Count > 0)
            (hintBlockA, hintBlockB) = Dice.Pick(swaps);
        else
            Reset();
    }

    private void ShowHint(Block a, Block b)
    {
        if (!hintMark.Object.ActiveSelf)
        {
            hintMark.Object.XY = (a.Object.XY + b.Object.XY) / 2;
            hintMark.Object.LocalAngle = a.indexX == b.indexX ? 0 : 90;
            hintMark.Object.SetActive(true);
        }
        a.ScalePicture(Pulse);
        b.ScalePicture(Pulse);
        hintMark.Alpha = 0.5f + 0.5f * MathF.Sin(catchCurve);
    }
}
