namespace PlumTide.Harness;

// Short cuts to a player who has settled into the pet room.
public sealed partial class GameRun
{
    public CageManager Cage => Find<CageManager>();

    /// <summary>Makes the player one who has a name and has been through the room's help and tutorials.</summary>
    public void SettleIn()
    {
        WaitUntil(() => Scene != StartScene && Scene.Length > 0 && MainManager.instance.StartUpSettled);
        Step(2);
        var data = SaveData.instance.data;
        (data.userName, data.couplingFree) = (data.userName.Length > 0 ? data.userName : "Plum", 1);
        (MainManager.FirstUserFlag, CageManager.CatTutorialFlag) = (false, true);
        Preferences.SetInt(HelpManager.PetRoom().Require<HelpManager>().HelpFlagKey, 1);
        SaveData.instance.Save();
    }

    /// <summary>Gives the player the first pet of each of these kinds, in the cage, and the room for them.</summary>
    public void PlacePets(params int[] kinds)
    {
        var save = SaveData.instance;
        foreach (int kind in kinds)
            Place(ORMAccess.CategoryType.Cat, kind);
        save.data.catCapacityCurrent = Math.Max(save.data.catCapacityCurrent, CageManager.GetCageCats(0).Count);
        save.LoadFeelingTimeCat();
        save.Save();
    }

    /// <summary>Gives the player an item, and puts it in the room for its next opening.</summary>
    public void Place(ORMAccess.CategoryType category, int itemNo = 1)
    {
        var save = SaveData.instance;
        save.Atomically(() =>
        {
            if (save.oRMAccess.GetDataItem(category, itemNo, 0) is null)
                save.oRMAccess.InsertDataItem(category, itemNo);
            save.UpdateItemUseFlag(category, itemNo, 0, ORMAccess.UseFlagType.Cage1);
        });
    }

    /// <summary>Goes to the pet room from wherever the game is, as a player who has settled in.</summary>
    public CageManager OpenRoom()
    {
        SettleIn();
        WaitUntil(() => !SceneManager2.instance.IsChanging);
        SceneManager2.instance.Load(SceneName.Cage);
        WaitUntil(() => !SceneManager2.instance.IsChanging);
        TakeLoginBonus();
        return Cage;
    }

    /// <summary>Rests a finger on a thing until it is picked up, and moves it to a point of the screen without letting go.</summary>
    public void Carry(SceneObject thing, Vector2 to, int frames = 20)
    {
        WaitUntil(() => Grip(thing) is not null, what: $"some part of {thing.Name} to be in the open");
        var from = Grip(thing)!.Value;
        Pointer.Press(from);
        WaitUntil(() => Cage.CheckItemCatch() || Cage.CheckCatsCatch(), 3, $"{thing.Name} to be picked up");
        for (int i = 1; i <= frames; i++)
        {
            Pointer.Move(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
    }

    /// <summary>Taps all the dust away, and closes any level-up that it brings.</summary>
    public void SweepUp()
    {
        while (Cage.CheckActiveDust() is not null)
        {
            SweepSpeck();
            Wait(0.4f);
            CloseDialogs();
        }
    }

    /// <summary>Taps one speck of dust, if one lies in the open. A pet standing on a speck takes the tap instead.</summary>
    public bool SweepSpeck()
    {
        if (Cage.dustList.Find(IsInTheOpen) is not { } speck)
            return false;
        TapAt(ScreenPosition(speck.Object));
        return true;
    }

    private bool IsInTheOpen(DustManager speck)
    {
        if (!speck.Exists() || !speck.Object.ActiveSelf)
            return false;
        var middle = ScreenPosition(speck.Object);
        return Picking.At(middle) == speck.boxCollider
            && Picking
                .At(middle, static collider => collider.Object.Get<DustManager>() is null)
                ?.Object.Get<CatManager>()
                is null;
    }

    public void LetGo()
    {
        Pointer.Release(Pointer.Position);
        Step(2);
    }

    /// <summary>A point of the screen at which a thing is not covered: its middle if possible.</summary>
    private static Vector2? Grip(SceneObject thing)
    {
        var area = thing.Require<Collider>();
        ReadOnlySpan<float> shares = [0, -0.2f, 0.2f, -0.4f, 0.4f];
        foreach (float y in shares)
        foreach (float x in shares)
        {
            var point = Middle(area) + area.Size * new Vector2(x, y);
            if (Screen.Area.Contains(point) && Picking.At(point) == area)
                return point;
        }
        return null;
    }
}
