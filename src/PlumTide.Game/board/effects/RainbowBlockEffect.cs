namespace PlumTide.Board;

/// <summary>A block that a rainbow pearl takes, or a treasure that is collected.</summary>
public sealed class RainbowBlockEffect : TumbleEffect<RainbowBlockEffect>
{
    public const string Star = "board_star";

    public void Create(Block block) => Tumble(block.Object, block.sprite.Name, Star, MainManager.SoundType.Rainbow);
}
