/*
 * The button arms the item, or opens the shop when no points are left; UpdateRainbow then waits
 * for an aimed cell. That cell only triggers the use, since the block that changes is drawn at
 * random from the settled normal ones. With no such block the item stays armed and no point is
 * spent.
 */
namespace PlumTide.Stage;

// The rainbow: a tap anywhere on the board turns one plain block into a pearl.
public partial class StageModeManager
{
    public bool useRainbowFlag
    {
        get => rainbowButton.Armed;
        set
        {
            blockManager.stopFlag = rainbowButton.Armed = rainbowHint.openFlag = value;
            Highlight(value, cell => cell.IsMatchable, ownColor: true);
        }
    }

    public void OnClickRainbowButton()
    {
        // Read before MakeWayForItem runs, so that a tap on an armed button never arms it again,
        // even if that call disarms it.
        bool wasArmed = useRainbowFlag;
        if (!MakeWayForItem() || wasArmed)
            return;
        if (Data.rainbowPoint > 0)
            useRainbowFlag = true;
        else
        {
            rainbowButton.seller.OpenBuyWindow();
            PauseForShop();
        }
    }

    private void UpdateRainbow()
    {
        rainbowButton.Show(Data.rainbowPoint, usable: true, onSale: false);
        if (!useRainbowFlag || AimedCell() is null)
            return;
        var candidates = blockManager.Cells(cell =>
            cell is { type: BlockManager.Type.Normal, IsSettled: true, releasePossibleStop: false }
        );
        if (candidates.Count == 0)
            return;
        var block = Dice.Pick(candidates);
        useRainbowFlag = false;
        block.TypeChangeTweenStart(BlockManager.Type.SameColorRelease);
        Spark(block);
        // The decrement comes first, so the log gets what is left: 3 points are logged as 2.
        LogItemUse(BuyDiamondWindow.Category.Rainbow, --Data.rainbowPoint);
    }
}
