/*
 * Carries out the effect of a special block. SpecialRelease reads the flags of the block's kind
 * and runs the effect of each one that is set, so a kind with several flags gets several effects.
 * Lines, bombs and pluses strike cells through Hit, which reports whether a stone stood in the
 * way, while the colour effects release cells directly. The random effect pauses play, sends a
 * volley at its targets, and releases them in the callback before it lets play resume.
 */
namespace PlumTide.Board;

// What a special takes along when it is released. Specials that it hits go off inside the same call.
public partial class Block
{
    private const int RandomReleaseNum = 7;

    private static readonly (int Dx, int Dy)[] plusArms = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    private static readonly BlockManager.Type[] randomReleaseTargets =
    [
        BlockManager.Type.Normal,
        BlockManager.Type.SameColorRelease,
        BlockManager.Type.Bomb,
        BlockManager.Type.LineXRelease,
        BlockManager.Type.LineYRelease,
        BlockManager.Type.CrossRelease,
        BlockManager.Type.Lock,
    ];

    /// <summary>A bomb hit the cell in this wave, so no run leaves a special on it.</summary>
    internal bool bombReleaseFlag;

    public static bool CheckStone(Block block) =>
        block is { type: BlockManager.Type.Stone, releasePossibleStop: false };

    public void SpecialRelease()
    {
        var kind = Kind;
        if (kind.lineXReleaseFlag)
            ReleaseLine(1, 0, blockManager.lineXReleaseEffect);
        if (kind.lineYReleaseFlag)
            ReleaseLine(0, 1, blockManager.lineYReleaseEffect);
        if (kind.sameColorReleaseFlag)
            foreach (var cell in blockManager.Cells(cell => cell.IsMatchable && cell.blockColor == blockColor))
                cell.ReleaseTweenStart();
        // Without a swap partner the block becomes its own, and stays stored in swapBlock, so its
        // own colour is released.
        if (kind.swapReleaseTypeSameColorList.Length > 0)
            ReleaseColor((swapBlock ??= this).blockColor);
        if (kind.ColorHammerFlag)
            ReleaseColor(blockColor);
        if (kind.nineReleaseFlag)
            ReleaseNine();
        if (kind.randomReleaseFlag)
            ReleaseAtRandom();
        if (kind.plusReleaseFlag)
            ReleasePlus();
    }

    /// <summary>The cells of the 3 x 3 square around this one, row by row.</summary>
    private List<Block> Square() => blockManager.Cells(cell => DistanceTo(cell) <= 1);

    /// <summary>Hits the cell with a line, a bomb or a plus. False when a stone takes the blow.</summary>
    private bool Hit()
    {
        // Read before the release, which may change the very state that CheckStone looks at.
        bool stone = CheckStone(this);
        CheckCloverAndBreak(this, color: 0, allBreak: false, allColor: true);
        ReleaseTweenStart(forcing: stone);
        return !stone;
    }

    private void ReleaseLine(int dx, int dy, LineReleaseEffect beam)
    {
        // Each walk starts at a neighbour, so the block's own cell is not struck here. A stone on
        // one side does not shorten the other.
        HitOnwards(dx, dy);
        HitOnwards(-dx, -dy);
        beam.Create(this);
    }

    private void HitOnwards(int dx, int dy)
    {
        var cell = Neighbor(dx, dy);
        // The stone itself is struck before the walk ends: with one three cells away, cells one to
        // three are hit and the fourth is not.
        while (cell is not null && cell.Hit())
            cell = cell.Neighbor(dx, dy);
    }

    private void ReleaseColor(int color)
    {
        foreach (var cell in blockManager.CellsByRow)
        {
            bool matches = cell.IsMatchable && cell.blockColor == color;
            // colorFlower is one above the colour it is compared with: colour 2 matches a
            // colorFlower of 3, and a colorFlower of 0 gives -1.
            if (matches || (cell.colorFlower - 1 == color && !cell.sameCheckFlagStop))
                cell.ReleaseTweenStart();
            else
                CheckCloverAndBreak(cell, color, allBreak: true, allColor: false);
            if (matches && cell.type == BlockManager.Type.Normal)
                blockManager.rainbowBlockEffect.Create(cell);
        }
        blockManager.rainbowBlockEffect.Create(this);
    }

    private void ReleaseNine()
    {
        foreach (var cell in Square())
        {
            // The result is dropped, so a stone shields no other cell of the square.
            cell.Hit();
            cell.bombReleaseFlag = true;
        }
        blockManager.nineReleaseEffect.Create(this);
    }

    private void ReleasePlus()
    {
        // A neighbour off the board gives null, which is not false, so the loop goes on. A stone
        // ends it, leaving out the arms that come later in plusArms.
        foreach (var (dx, dy) in plusArms)
            if (Neighbor(dx, dy)?.Hit() == false)
                return;
    }

    private void ReleaseAtRandom()
    {
        var candidates = blockManager.Cells(cell => randomReleaseTargets.Contains(cell.type));
        List<Block> randomReleaseBlock = [];
        // Stops at seven targets or when the candidates run out: with 4 candidates, 4 are taken.
        // This relies on TakeRandom removing its pick from the list.
        while (randomReleaseBlock.Count < RandomReleaseNum && candidates.Count > 0)
            randomReleaseBlock.Add(BlockManager.TakeRandom(candidates));
        blockManager.timeBombBlockEffect.Create(this, this);
        if (randomReleaseBlock.Count > 0)
            RandomReleaseAnimation(randomReleaseBlock);
    }

    private void RandomReleaseAnimation(List<Block> targets)
    {
        // Volleys in flight are counted, so each hold needs exactly one resume, which
        // RandomReleaseAnimationEnd gives.
        blockManager.HoldForFire();
        blockManager.fireEffect.Volley(
            targets.Select(target => (Object, target.Object)),
            () => RandomReleaseAnimationEnd(targets)
        );
    }

    private void RandomReleaseAnimationEnd(List<Block> targets)
    {
        foreach (var target in targets)
        {
            target.ReleaseTweenStart();
            blockManager.timeBombBlockEffect.Create(target, target);
        }
        // Comes after the releases, so this volley keeps play held until its last target is
        // released.
        blockManager.ResumeAfterFire();
    }
}
