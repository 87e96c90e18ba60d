namespace PlumTide.Harness;

// Short cuts round the pet list.
public sealed partial class GameRun
{
    /// <summary>Gives the player one more pet of a kind, kept in the list, and returns which of its kind it is.</summary>
    public int GivePet(int kind, string name = "", int scale = 0)
    {
        var save = SaveData.instance;
        int identityNo = MainManager.instance.GetIdentityNo(ORMAccess.CategoryType.Cat, kind);
        save.Atomically(() =>
        {
            save.oRMAccess.InsertDataItem(ORMAccess.CategoryType.Cat, kind, identityNo: identityNo, state04: scale);
            save.oRMAccess.UpdateName(ORMAccess.CategoryType.Cat, kind, identityNo, name);
        });
        save.LoadUserCat();
        return identityNo;
    }

    /// <summary>Gives the first pet of a kind the strokes and meals that make its love full.</summary>
    public void FillLove(int kind)
    {
        var (items, needs) = (SaveData.instance.oRMAccess, SaveData.instance.SearchCat(kind)!);
        SaveData.instance.Atomically(() =>
        {
            items.UpdateDataState(ORMAccess.CategoryType.Cat, kind, 0, ORMAccess.StateType.Stroke, needs.need_stroke);
            items.UpdateDataState(ORMAccess.CategoryType.Cat, kind, 0, ORMAccess.StateType.Eat, needs.need_eat);
        });
    }

    /// <summary>Puts the player at the last training level with full stamina, so that no level-up interrupts.</summary>
    public void FinishTraining()
    {
        SaveData.instance.data.trainingExp = SaveData.instance.trainingList[^1].exp;
        TrainingLevelManager.AddTrainingLife(TrainingLevelManager.FullStaminaSeconds);
    }

    /// <summary>A pet's row as it is stored now.</summary>
    public Tbl_User_Item? PetRow(int kind, int identityNo = 0) =>
        SaveData.instance.oRMAccess.GetDataItemOne(ORMAccess.CategoryType.Cat, kind, identityNo);

    /// <summary>Rests a finger on a thing for a long press.</summary>
    public void Hold(string thing)
    {
        Pointer.Press(Reach(thing, () => Matches(thing)));
        Wait(2 * CatManager.CatchLimit);
        LetGo();
    }

    /// <summary>Goes to the room as a player who may pair pets and has never done so.</summary>
    public CageManager OpenRoomForMixLesson()
    {
        ClearStages(CatSelectWindow.MixOkLevel);
        SaveData.instance.SetLevelFromStar(save: true);
        OpenRoom();
        (SaveData.instance.data.couplingFree, CageManager.MixTutorialFlag) = (0, false);
        SceneManager2.instance.Load(SceneName.Cage);
        return WaitForRoomReload();
    }

    /// <summary>Waits until the room has been loaded again.</summary>
    public CageManager WaitForRoomReload()
    {
        var old = Cage;
        WaitUntil(() => !old.Exists() && !SceneManager2.instance.IsChanging);
        return Cage;
    }
}
