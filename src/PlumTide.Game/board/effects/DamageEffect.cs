namespace PlumTide.Board;

/// <summary>An enemy that loses a life is squashed and springs back.</summary>
public sealed class DamageEffect() : BlockEffect<DamageEffect>(startAlpha: 2, alphaMoveSpeed: 6)
{
    public void Create(Block block)
    {
        Tween.ScaleFrom(ShowLike(block).sprite.Object, new(1.4f, 0.6f, 1), 0.3f).Eased(Ease.OutBounce);
        MainManager.PlaySound(MainManager.SoundType.Damage);
    }
}
