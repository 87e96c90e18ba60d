namespace PlumTide.Board;

/// <summary>Fills the effect pools over the first frames of a play, so that no big release has to.</summary>
public sealed class BlockEffectManager : Component
{
    private const int CreateCount = 99;

    public required BlockManager blockManager;

    private int createNumCount;

    protected override void OnUpdate()
    {
        blockManager.releaseEffect.Grow();
        blockManager.lineXReleaseEffect.Grow();
        blockManager.lineYReleaseEffect.Grow();
        blockManager.nineReleaseEffect.Grow();
        blockManager.rainbowBlockEffect.Grow();
        blockManager.timeBombBlockEffect.Grow();
        blockManager.typeChangeEffect.Grow();
        Enabled = ++createNumCount < CreateCount;
    }
}
