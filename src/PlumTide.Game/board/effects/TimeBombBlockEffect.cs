namespace PlumTide.Board;

/// <summary>A block that a time bomb or a firework blows off the board.</summary>
public sealed class TimeBombBlockEffect : TumbleEffect<TimeBombBlockEffect>
{
    /// <summary>Shows the second block's picture over the first block.</summary>
    public void Create(Block block1, Block block2) =>
        Tumble(block1.Object, block2.sprite.Name, FireEffect.Flame, MainManager.SoundType.Damage);

    /// <summary>Shows the flames alone, at the moves counter.</summary>
    public void CreateRestTouch(Block block1) =>
        Tumble(block1.blockManager.restTouch ?? block1.Object, "", FireEffect.Flame, MainManager.SoundType.Damage);
}
