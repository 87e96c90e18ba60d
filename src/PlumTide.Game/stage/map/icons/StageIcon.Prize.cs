namespace PlumTide.Stage;

public sealed partial class StageIcon
{
    /// <summary>The difficult world's stages are numbered from here in the pet table.</summary>
    private const int DifficultStageOffset = 2000;

    /// <summary>A pet smaller than this, in percent, is a baby.</summary>
    private const int AdultScale = 90;

    /// <summary>The prize is a pet.</summary>
    public bool catFlag;

    /// <summary>The player has that pet already.</summary>
    public bool openFlag;

    public int catNo = 1;

    /// <summary>The prize of a stage on the event map.</summary>
    public StageModeManager.StageTreasureItem? treasure;

    private string descriptionTextId = "";

    public string GetDescriptionText() =>
        descriptionTextId.Length == 0 ? "" : LocalizationCustom.Get(descriptionTextId);

    /// <summary>Puts an event's reward on this stage.</summary>
    public void SetTreasure(StageModeManager.StageTreasureItem reward)
    {
        treasure = reward;
        ShowPrize(reward.category, reward.itemId);
        if (reward.category != BuyDiamondWindow.Category.Cat)
            return;
        (catFlag, catNo, descriptionTextId) = (true, reward.itemId, "396");
        openFlag = SaveData.instance.tbl_user_catList.Exists(pet => pet.item_id == catNo);
    }

    private void InitPrize()
    {
        if (!MainManager.instance.catFlag)
            return;
        if (WorldManager.worldMode == WorldManager.Mode.Normal)
            InitPetPrize(stageIndex);
        else if (WorldManager.worldMode == WorldManager.Mode.Difficult && !StageData.OldMapEventFlag)
            InitPetPrize(stageIndex + DifficultStageOffset);
        else if (StageData.OldMapEventFlag && EventRankingManager.TreasureOf(stageIndex) is { } prize)
            SetTreasure(prize);
    }

    private void InitPetPrize(int stageNo)
    {
        if (SaveData.instance.mst_catList.Find(row => row.stage_no == stageNo) is not { } kind)
            return;
        (catFlag, catNo, descriptionTextId) = (true, kind.image_id, kind.description);
        openFlag = SaveData.instance.tbl_user_catList.Exists(pet =>
            pet.item_id == catNo && pet.state04 is 0 or >= AdultScale
        );
        ShowPrize(BuyDiamondWindow.Category.Cat, catNo);
    }
}
