/*
 * A tap stops the board and opens the confirmation; CheckYesShuffle then charges for the use and
 * sends one list of blocks through two flights. When the first lands, ShuffleAnimeMoveEnd has the
 * board create its blocks and sends the list home; when the second lands,
 * ShuffleAnimeReturnMoveEnd lowers the count and ends the stop. shuffleAnime stays true throughout
 * both, which keeps a second confirmation from charging again.
 */
namespace PlumTide.Stage;

// The shuffle: every coloured block flies to the middle, and comes back in a new colour.
public partial class StageModeManager
{
    private const float ShuffleMoveTime = 0.75f;
    private const float ShuffleDelayTime = 0.02f;
    private const int ShuffleDepth = 20;

    public bool shuffleAnime;

    private int shuffleCount = 1;

    // A new deal puts every cell to rest, so it must not cut into a cascade.
    public void OnClickShuffleButton()
    {
        if (!MakeWayForItem() || shuffleCount <= 0 || !blockManager.IsAtRest)
            return;
        if (Data.shuffleNum <= 0 && !CanBuy(shuffleButton.seller))
        {
            TellShortOf(shuffleButton.seller);
            return;
        }
        shuffleCheckWindow.Open();
        blockManager.stopFlag = true;
    }

    public void CheckYesShuffle()
    {
        if (shuffleAnime || resultFlag)
            return;
        if (!Spend(() => ref Data.shuffleNum, shuffleButton.seller))
        {
            TellShortOf(shuffleButton.seller);
            return;
        }
        Data.itemUseTotal++;
        ShuffleAnimeStart();
    }

    /// <summary>
    /// Each block starts 0.02 s after the one before and flies equally long, so the last one
    /// started is also the last to land and can carry the callback. With 50 blocks it starts at
    /// 0.98 s and lands at 1.73 s.
    /// </summary>
    private static void Fly(List<Block> blocks, Func<Block, Vector2> goal, Action landed)
    {
        Tween? last = null;
        for (int i = 0; i < blocks.Count; i++)
        {
            blocks[i].sprite.Depth = blocks[i].hideSprite.Depth = ShuffleDepth;
            last = Tween
                .MoveTo(blocks[i].moveObject, goal(blocks[i]), ShuffleMoveTime)
                .Delayed(ShuffleDelayTime * i)
                .Eased(Ease.InOutBack);
        }
        // An empty list has no tween to wait for; calling landed directly still brings the shuffle
        // to its end and clears shuffleAnime.
        if (last is null)
            landed();
        else
            last.Then(landed);
    }

    private void InitShuffle() => shuffleCheckWindow.text = BuyDiamondButton.GetDescriptionText(shuffleButton.row);

    private void UpdateShuffle() => shuffleButton.Show(Data.shuffleNum, shuffleCount > 0, DiamondShop.ShuffleSale);

    private void ShuffleAnimeStart()
    {
        shuffleAnime = true;
        blockManager.InitHint();
        MainManager.PlaySound(MainManager.SoundType.Slide);
        var blocks = blockManager.GetColorBlock();
        // The goal is an offset from the block's own place: a block at (84, -20) gets (-84, 20),
        // which is the middle. Zero brings it home again.
        Fly(blocks, block => -block.Object.XY, () => ShuffleAnimeMoveEnd(blocks));
    }

    private void ShuffleAnimeMoveEnd(List<Block> blocks)
    {
        blockManager.CreateBlocks();
        MainManager.PlaySound(MainManager.SoundType.RainbowBlockCreate);
        // Reversed, so that the block that left last is the first to return.
        blocks.Reverse();
        Fly(blocks, _ => Vector2.Zero, () => ShuffleAnimeReturnMoveEnd(blocks));
    }

    private void ShuffleAnimeReturnMoveEnd(List<Block> blocks)
    {
        shuffleCount--;
        foreach (var block in blocks)
            (block.sprite.Depth, block.hideSprite.Depth) = (BoardDepth.Block, BoardDepth.Overlay);
        shuffleAnime = false;
        StopFinish();
    }
}
