/*
 * Shows the kind a block is changing to, read from its changeType, on a pooled copy. Create starts
 * the picture at double size and a random angle, and tweens bring both to rest in 0.3 seconds. The
 * mark rides on the picture, and Animate keeps their alphas equal.
 */
namespace PlumTide.Board;

/// <summary>The picture of a block's new kind is screwed down onto its cell. The board does not count as free meanwhile.</summary>
public sealed class TypeChangeEffect() : BlockEffect<TypeChangeEffect>(startAlpha: 5, alphaMoveSpeed: 15)
{
    private ParticleEffect particle = null!;
    private Sprite mark = null!;

    public static void Create(Block block)
    {
        var kind = block.blockManager.blockAttributeList[block.changeType];
        // A kind without pictures takes no copy from the pool.
        if (kind.spriteNames.Length == 0)
            return;
        var effect = block.blockManager.typeChangeEffect.Show(
            block.Object,
            kind.Picture(kind.IsColored ? block.blockColor : 0)
        );
        (effect.mark.Name, effect.mark.Alpha) = (kind.onSpriteName ?? "", 1);
        effect.particle.Play(block.ParticleMaterial);
        var picture = effect.sprite.Object.Scaled(2).Turned(Dice.Range(-180, 180));
        Tween.ScaleTo(picture, 1, 0.3f).Eased(Ease.InCirc);
        // Takes the shorter way round: a turn of -90 that reads back as 270 goes on to 360, not
        // back through 270 degrees.
        Tween.RotateTo(picture, picture.LocalAngle > 180 ? 360 : 0, 0.3f).Eased(Ease.OutCirc);
    }

    protected override void Animate() => mark.Alpha = sprite.Alpha;

    protected override void Compose()
    {
        base.Compose();
        sprite.Object.Add(BoardArt.Piece("Mark", "", BoardDepth.Effect).At(0, 0, -1).Keep(out mark));
        Object.Add(BoardArt.Burst("Bits").Keep(out particle));
    }
}
