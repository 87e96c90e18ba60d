/*
 * Plays a block's release on a pooled copy, in one of two ways that Create picks by the block's
 * type. Other blocks burst at once and fade as they hop. A plant shrinks to nothing first, and the
 * end of that tween calls back to the block and then sets off the burst.
 */
namespace PlumTide.Board;

/// <summary>A released block hops, turns and bursts. A plant spins away instead, for its next stage to pop up.</summary>
public sealed class ReleaseEffect() : BlockEffect<ReleaseEffect>(startAlpha: 2, alphaMoveSpeed: 6)
{
    private ParticleEffect particle = null!;
    private bool isPlant;

    /// <summary>
    /// A plant vanishes by shrinking, so its picture keeps the alpha of 1 that Show gave it.
    /// </summary>
    protected override bool Fades => !isPlant;

    public static void Create(Block block)
    {
        var effect = block.blockManager.releaseEffect.ShowLike(block);
        // Set on every call, because a reused copy still holds the answer for its last block.
        effect.isPlant = block.type is BlockManager.Type.Seed or BlockManager.Type.Sprout or BlockManager.Type.Flower;
        block.Kind.releaseTweenStartMethodListBlock?.Invoke(block);
        if (effect.isPlant)
            effect.SpinAway(block);
        else
            effect.Hop(block);
    }

    protected override void Compose()
    {
        base.Compose();
        Object.Add(BoardArt.Burst("Bits").Keep(out particle));
    }

    private void Hop(Block block)
    {
        if (!block.Kind.emptyFlag)
            particle.Play(block.ParticleMaterial);
        Tween.RotateTo(sprite.Object, Dice.Range(-90, 90), 0.3f).Eased(Ease.InCirc);
        // Alpha runs out after 2 / 6 = 0.33 seconds, so the end of this tween is never seen.
        Tween.MoveY(sprite.Object, 10, 0.7f).Eased(Ease.OutBack);
    }

    private void SpinAway(Block block)
    {
        Tween.RotateTo(sprite.Object, 360, 0.3f).Eased(Ease.InCirc);
        Tween.ScaleTo(sprite.Object, 0, 0.3f).Eased(Ease.InBack).Then(() => TweenEnd(block));
    }

    private void TweenEnd(Block plant)
    {
        plant.ReleaseTweenEnd();
        particle.Play(plant.ParticleMaterial);
    }
}
