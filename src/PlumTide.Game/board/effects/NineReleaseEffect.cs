namespace PlumTide.Board;

/// <summary>A bomb swells to the size of its blast.</summary>
public sealed class NineReleaseEffect() : BlockEffect<NineReleaseEffect>(startAlpha: 5, alphaMoveSpeed: 10)
{
    private Sprite blast = null!;

    public void Create(Block block)
    {
        Tween.ScaleTo(ShowLike(block).sprite.Object, 3, 0.3f).Eased(Ease.OutBounce);
        MainManager.PlaySound(MainManager.SoundType.Bomb);
    }

    protected override void Animate() => blast.Alpha = sprite.Alpha;

    protected override void Compose()
    {
        base.Compose();
        sprite.Object.Add(BoardArt.Piece("Blast", "board_blast", BoardDepth.Effect).Keep(out blast));
    }
}
