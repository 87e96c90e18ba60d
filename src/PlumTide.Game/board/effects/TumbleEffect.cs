/*
 * Gives its subclasses one shared motion: Tumble starts the growth, fall and burst on a pooled
 * copy, and Animate spins the picture by the copy's age.
 */
namespace PlumTide.Board;

/// <summary>A picture that spins, grows and tumbles off the board, leaving a burst behind.</summary>
public abstract class TumbleEffect<TSelf>() : BlockEffect<TSelf>(startAlpha: 3, alphaMoveSpeed: 3)
    where TSelf : TumbleEffect<TSelf>, new()
{
    private const float DegreesPerSecond = 720;

    private ParticleEffect particle = null!;

    protected void Tumble(SceneObject place, string picture, string material, MainManager.SoundType sound)
    {
        var effect = Show(place, picture);
        effect.particle.Play(material);
        // Alpha falls from 3 to 0 in one second, so the picture is gone when the fall ends and
        // before this growth is complete.
        Tween.ScaleTo(effect.sprite.Object, 2.6f, 1.5f).Eased(Ease.InCirc);
        Tween.MoveY(effect.sprite.Object, -500, 1).Eased(Ease.InBack);
        MainManager.PlaySound(sound);
    }

    protected override void Animate() => sprite.Object.LocalAngle = DegreesPerSecond * Age;

    protected override void Compose()
    {
        base.Compose();
        Object.Add(BoardArt.Burst("Bits", count: 6, reach: 1.2f).Keep(out particle));
    }
}
