namespace PlumTide.Stage;

// The pet that a play can win: the stage's own, or a rare visitor.
public partial class StageModeManager
{
    private const int DifficultPetOffset = 2000;
    private const int FirstMoveVisitors = (int)ORMAccessMst.SpecialStageNo.StageStart;
    private const int ContinueVisitors = (int)ORMAccessMst.SpecialStageNo.StageContinue;
    private const int GrownScale = 80;

    /// <summary>The pet that clearing this play offers.</summary>
    public Mst_Cat? mst_cat;

    private Mst_Cat? mst_catContinue;

    /// <summary>A visitor is in this play, so every failure offers a continue.</summary>
    public bool rareCharactor;
    private bool specialCatFlag;
    private bool continueSpecialCatFlag;
    private bool continueSpecialCatWindowFlag;

    // A player's own stage stands in for stage 1 of the map, whose pets it must not promise.
    private static bool CanWinPets =>
        MainManager.instance.catFlag && (IsMainWorld || StageData.OldMapEventFlag) && !CheckEvent() && !IsPlayerStage;

    /// <summary>Finds the pet that a stage gives. The row stays as it is where no pet can be won.</summary>
    public static void InitMstCat(ref Mst_Cat? row, int stageNumber)
    {
        if (!CanWinPets)
            return;
        var master = SaveData.instance.oRMAccessMst;
        if (!StageData.OldMapEventFlag)
            row = master.GetMstCatStageCondition(
                stageNumber + (WorldManager.worldMode == WorldManager.Mode.Difficult ? DifficultPetOffset : 0)
            );
        else if (stageTreasureItem is { category: BuyDiamondWindow.Category.Cat } treasure)
            row = master.GetMstCat(treasure.itemId);
    }

    private static SpecialCat? DrawSpecialCat()
    {
        var candidates = Candidates(FirstMoveVisitors)
            .Concat(Candidates(ContinueVisitors))
            .Where(pet => !OwnsGrown(pet.catNo))
            .ToList();
        return candidates.Count > 0 ? Dice.Pick(candidates) : null;

        static IEnumerable<SpecialCat> Candidates(int group) =>
            SaveData
                .instance.oRMAccessMst.GetMstCatStageConditionAll(group)
                .Select(row => new SpecialCat(
                    row.id,
                    group == ContinueVisitors,
                    row.condition_patterns1,
                    row.condition_patterns1_value
                ));

        static bool OwnsGrown(int kind) =>
            SaveData
                .instance.oRMAccess.GetDataItemList(ORMAccess.CategoryType.Cat, kind)
                ?.Exists(pet => pet.state04 is 0 or > GrownScale) == true;
    }

    private void InitSpecialCat()
    {
        if (!CanWinPets || stageTreasureItem is not null || mst_cat is not null || DrawSpecialCat() is not { } pick)
            return;
        if (Dice.Range(0, 100) >= pick.percentage || stageNo < pick.stageNo)
            return;
        if (SaveData.instance.oRMAccessMst.GetMstCat(pick.catNo) is not { } row)
            return;
        specialCatIcon.ChangeAtlas(pick.catNo, 0);
        rareCharactor = true;
        if (pick.continueCatFlag)
            (continueSpecialCatFlag, mst_catContinue) = (true, row);
        else
            (specialCatFlag, mst_cat) = (true, row);
    }

    private void OpenSpecialCatWindow()
    {
        MainManager.PlaySound(MainManager.SoundType.Dialog);
        specialCatWindow.Open();
        Stop();
    }

    /// <summary>A pet that may visit a play.</summary>
    /// <param name="continueCatFlag">It comes with the continue offer, not at the first move.</param>
    /// <param name="stageNo">The first stage that it visits.</param>
    public sealed record SpecialCat(int catNo, bool continueCatFlag, int stageNo, int percentage);
}
