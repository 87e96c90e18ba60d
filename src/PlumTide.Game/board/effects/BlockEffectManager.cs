namespace PlumTide.Board;

/// <summary>Fills the effect pools over the first frames of a play, so that no big release has to.</summary>
public sealed class BlockEffectManager : Component
{
    private const int CreateCount = 99;

    /// <summary>
    /// A copy stays busy for seconds after it is seen, so a release of the whole board, with the releases of what falls
    /// into its place, wants about two for each cell.
    /// </summary>
    private const int ReleasesForACell = 2;

    public required BlockManager blockManager;

    private int createNumCount;

    private bool HasReleasesEnough =>
        blockManager.releaseEffect.Count >= ReleasesForACell * blockManager.blockTotalX * blockManager.blockTotalY;

    protected override void OnUpdate()
    {
        // Releases are the most wanted at once, and are made two a frame.
        for (int i = 0; i < 2 && !HasReleasesEnough; i++)
            blockManager.releaseEffect.Grow();
        blockManager.lineXReleaseEffect.Grow();
        blockManager.lineYReleaseEffect.Grow();
        blockManager.nineReleaseEffect.Grow();
        blockManager.rainbowBlockEffect.Grow();
        blockManager.timeBombBlockEffect.Grow();
        blockManager.typeChangeEffect.Grow();
        Enabled = ++createNumCount < CreateCount || !HasReleasesEnough;
    }
}
