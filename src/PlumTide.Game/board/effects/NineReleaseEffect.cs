namespace PlumTide.Board;

/// <summary>A bomb swells to the size of its blast.</summary>
public sealed class NineReleaseEffect() : BlockEffect<NineReleaseEffect>(startAlpha: 5, alphaMoveSpeed: 10)
{
    public const string Blast = "board_blast";

    /// <summary>How many times its size a bomb swells to, which is as far as any effect swells a block.</summary>
    public const float Swell = 3;

    private Sprite blast = null!;

    public void Create(Block block)
    {
        Tween.ScaleTo(ShowLike(block).sprite.Object, Swell, 0.3f).Eased(Ease.OutBounce);
        MainManager.PlaySound(MainManager.SoundType.Bomb);
    }

    protected override void Animate() => blast.Alpha = sprite.Alpha;

    protected override void Compose()
    {
        base.Compose();
        sprite.Object.Add(BoardArt.Piece("Blast", Blast, BoardDepth.Flare).Keep(out blast));
    }
}
