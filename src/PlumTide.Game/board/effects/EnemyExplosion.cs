/*
 * Plays an enemy's defeat on a pooled copy: Create starts tweens for size and turn, while Animate
 * sets the height from the copy's age every frame.
 */
namespace PlumTide.Board;

/// <summary>A beaten enemy swells, leaps and drops off the screen.</summary>
public sealed class EnemyExplosion() : BlockEffect<EnemyExplosion>(startAlpha: 5, alphaMoveSpeed: 1)
{
    /// <summary>
    /// Seconds of age against height in long screen sides. At 1.5 the enemy is 1.2 below its start
    /// with alpha still 3.5, so it leaves by falling, not by fading.
    /// </summary>
    private static readonly Curve positionYCurve = new((0, 0), (0.35f, 0.1f), (1.5f, -1.2f));

    private ParticleEffect particle = null!;

    public static void Create(Block block)
    {
        var effect = block.blockManager.enemyExplosion.ShowLike(block);
        effect.particle.Play(block.ParticleMaterial);
        Tween.ScaleTo(effect.sprite.Object, 2, 0.3f).Eased(Ease.OutBounce);
        Tween.RotateTo(effect.sprite.Object, Dice.Range(-180, 180), 0.3f).Eased(Ease.OutBack);
        MainManager.PlaySound(MainManager.SoundType.EnemyExplosion);
    }

    protected override void Animate() => sprite.Object.Y = Screen.LongSide * positionYCurve.Evaluate(Age);

    protected override void Compose()
    {
        base.Compose();
        Object.Add(BoardArt.Burst("Bits", count: 16, reach: 1.5f).Keep(out particle));
    }
}
