/*
 * Announces and hands over what a finished result has won: a pet, a treasure, the message for the
 * last stage, or one diamond. AllEnd runs GetCat, ShowTreasure and LastStageCheck in that order
 * when the stage is not a player stage, and CheckItemGet after them if gameOverItemGet is set.
 * Treasure and diamond share one item window, which OpenItemGetWindow fills before opening.
 */
namespace PlumTide.Stage;

// What the end of a result announces.
public partial class StageModeManager
{
    private const int GiftLogId = 2;

    private void OpenItemGetWindow(string getItemSpriteName, string getItemItemName, string getPowerText, int getNum)
    {
        (getItemSprite.Name, getItemName.Text, getPowerLabel.Text, getItemNum.Text) = (
            getItemSpriteName,
            getItemItemName,
            getPowerText,
            $"x{getNum}"
        );
        MainManager.PlaySound(MainManager.SoundType.GetDiamond);
        itemGetWindow.Open();
    }

    private void GetCat()
    {
        if (!newCat || mst_cat is null)
            return;
        // Cleared before anything is shown, so a second call announces nothing.
        newCat = false;
        MainManager.PlaySound(MainManager.SoundType.GetNewCat);
        if (unlockFlag)
            unlockManager.UnlockCat(mst_cat.id);
        else
        {
            waitingPet.ChangeAtlas(mst_cat.id, 0);
            errorWindow.Open();
        }
        stageTreasureItem = null;
    }

    private void ShowTreasure()
    {
        if (treasureWon is not var (category, itemId, itemNum))
            return;
        // The pattern above has already copied the three values, so the field can be emptied here
        // and the treasure is shown once.
        treasureWon = null;
        OpenItemGetWindow("", Localize("400"), Localize("301"), itemNum);
        // The window was opened with an empty sprite name; the picture comes from the category and
        // id instead.
        BuyDiamondWindow.SetSpriteName(getItemSprite, category, itemId, hide: false);
    }

    private void LastStageCheck()
    {
        // endFlag is set by CloseLevelUpAnime, so a result that never got that far opens nothing.
        if (endFlag && IsMainWorld && !CheckEvent() && stageNo == WorldManager.GetStageTotal())
            lastStageClearWindow.Open();
    }

    private void CheckItemGet()
    {
        OpenItemGetWindow("diamond", Localize("406"), Localize("407") + Localize("49") + Localize("408"), 1);
        GetDiamond();
    }

    private static void GetDiamond()
    {
        // Read ahead of the add, because the record sent below carries the balance on both sides
        // of the gift.
        int before = Data.diamondPoint;
        Amounts.Add(ref Data.diamondPoint, 1);
        SaveData.instance.Save();
        BuyDiamondWindow.SendUserItemsData(
            (int)BuyDiamondWindow.Category.Diamond,
            GiftLogId,
            WorldManager.GetStageNumberAsServer(),
            1,
            before,
            Data.diamondPoint,
            0,
            0,
            0
        );
    }
}
