namespace PlumTide.Stage;

// The hammer and the colour hammer: raise it, tap a block, and it flies there, swells and strikes.
public partial class StageModeManager
{
    private const float HammerAnimeTime = 0.5f;
    private const float HammerGrowTime = 0.2f;
    private const int ScaleNum = 3;

    private HammerItem hammer = null!;
    private HammerItem colorHammer = null!;
    private Block touchBlock = null!;

    /// <summary>The hammer that the use window offers.</summary>
    private HammerItem? offeredHammer;

    public bool useHammerFlag
    {
        get => hammer.button.Armed;
        set => Arm(hammer, value);
    }

    public bool useColorHammerFlag
    {
        get => colorHammer.button.Armed;
        set => Arm(colorHammer, value);
    }

    public void OnClickHammerButton() => Toggle(hammer);

    public void OnClickColorHammerButton() => Toggle(colorHammer);

    /// <summary>Offers "Hammer" or "ColorHammer", or lowers it when it is raised.</summary>
    public void OpenHammerUseWindow(string itemName)
    {
        var chosen = itemName == "ColorHammer" ? colorHammer : hammer;
        bool wasArmed = chosen.button.Armed;
        if (!MakeWayForItem() || wasArmed || chosen.usesLeft <= 0)
            return;
        Stop();
        offeredHammer = chosen;
        hammerUseWindow.titleLabel?.Text = BuyDiamondButton.GetTitleText(chosen.button.row);
        buyhammerSprite.Name = chosen.takesColor ? "colorHammer" : "sword";
        explanatoryLabel.Text = Localize(chosen.takesColor ? "709" : "506");
        if (chosen.Stock > 0)
            hammerCost.Show("", $"x{chosen.Stock}");
        else
            hammerCost.Show(
                BuyDiamondButton.GetCurrencyTypeSpriteName(chosen.button.row),
                $"x{BuyDiamondButton.GetPrice(chosen.button.row)}"
            );
        hammerUseWindow.Open();
    }

    public void UseHammer() => Toggle(offeredHammer ?? hammer);

    private void Toggle(HammerItem chosen)
    {
        if (resultFlag || IsItemAtWork || chosen.usesLeft <= 0)
            return;
        var other = chosen == hammer ? colorHammer : hammer;
        if (other.button.Armed)
            Arm(other, false);
        if (!chosen.button.Armed && chosen.Stock <= 0 && !CanBuy(chosen.button.seller))
            TellShortOf(chosen.button.seller);
        else
            Arm(chosen, !chosen.button.Armed);
    }

    private void Arm(HammerItem chosen, bool armed)
    {
        if (skillTargetSelect || skillStart || shuffleAnime || armed && resultFlag)
            return;
        blockManager.stopFlag = chosen.button.Armed = armed;
        Highlight(armed, cell => cell.IsMatchable);
        chosen.checkWindow.openFlag = armed;
    }

    private void InitHammer() => hammer.Describe();

    private void InitColorHammer() => colorHammer.Describe();

    private void UpdateHammer() => Aim(hammer, DiamondShop.HammerSale);

    private void UpdateColorHammer() => Aim(colorHammer, DiamondShop.ColorHammerSale);

    private void Aim(HammerItem item, bool onSale)
    {
        item.button.Show(item.Stock, item.usesLeft > 0, onSale);
        if (item is not { button.Armed: true, animeFlag: false } || blockManager.stopFlag)
            return;
        if (AimedCell() is { } target && item.CanStrike(target))
            Launch(item, target);
    }

    private void Launch(HammerItem item, Block target)
    {
        (touchBlock, item.animeFlag) = (target, true);
        item.checkWindow.Close();
        item.sprite.Object.At(item.Home.X, item.Home.Y).SetActive(true);
        item.FlyTo(target.Object.ScenePosition.AsVector2(), HammerAnimeTime)
            .Then(() => SetHammerBigAnime(item, ScaleNum));
    }

    /// <summary>Doubles the picture <paramref name="scaleNum"/> times, then brings it down.</summary>
    private void SetHammerBigAnime(HammerItem item, int scaleNum)
    {
        var picture = item.sprite.Object;
        if (scaleNum > 0)
            Tween
                .ScaleTo(picture, 2 * picture.LocalScale.X, HammerGrowTime)
                .Eased(Ease.OutBack)
                .Then(() => SetHammerBigAnime(item, scaleNum - 1));
        else
            Tween.ScaleTo(picture, 1, HammerAnimeTime).Eased(Ease.InBack).Then(() => HammerAnimeFinishMoveAnime(item));
    }

    private void HammerAnimeFinishMoveAnime(HammerItem item)
    {
        // Home first, so that the play goes on even when the disk refuses the purchase and the strike is called off.
        item.FlyTo(item.Home, HammerAnimeTime).Then(() => HammerAnimeFinish(item));
        // The diamonds that were there when the hammer was raised may have been spent since.
        if (item.Stock > 0 || CanBuy(item.button.seller))
            Strike(item);
        else
        {
            Arm(item, false);
            TellShortOf(item.button.seller);
        }
    }

    private void Strike(HammerItem item)
    {
        // Paid before it strikes: a purchase that cannot be saved is undone and throws, and the block is left alone.
        Spend(() => ref item.Stock, item.button.seller, counted: () => Data.itemUseTotal++);
        // This frees the board after either hammer. The colour hammer itself stays raised until it is home.
        useHammerFlag = false;
        Spark(touchBlock);
        blockManager.catchBlockPrev = blockManager.swapBlockPrev = touchBlock;
        if (item.takesColor && item.CanStrike(touchBlock))
            touchBlock.SetSameCorlorType();
        touchBlock.ReleaseTweenStart();
        item.usesLeft--;
        MainManager.PlaySound(MainManager.SoundType.UseHammer);
        LogItemUse(BuyDiamondButton.Row(item.button.row).category, item.Stock);
    }

    private void HammerAnimeFinish(HammerItem item)
    {
        item.sprite.Object.SetActive(false);
        item.animeFlag = false;
        if (item.button.Armed)
            Arm(item, false);
    }
}
