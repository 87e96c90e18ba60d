namespace PlumTide.Shop;

// The one way in which a prize reaches the player.
public partial class BuyDiamondWindow
{
    /// <summary>A pet's or a furniture's reward category lies this far above its inventory category.</summary>
    public const int InventoryOffset = 40;

    /// <summary>Leaves time to see a new pet or furniture before the scene is built again with it.</summary>
    private const float ReloadDelay = 2;

    /// <summary>
    /// Grants a reward and saves. Returns the new count of a counted reward, and otherwise 0.
    /// <paramref name="scale"/> is a pet's size in per cent; 0 leaves it to chance. A negative amount, which only a
    /// damaged reply brings, grants nothing rather than taking from the player.
    /// </summary>
    public static int GetItem(Category category, int itemId, int itemNum, int scale, bool reloadScene)
    {
        if (itemNum < 0)
            return 0;
        int count = 0;
        SaveData.instance.Atomically(() => count = Grant(category, itemId, itemNum, scale, reloadScene));
        return count;
    }

    /// <summary>Where the inventory keeps a pet or furniture category.</summary>
    public static ORMAccess.CategoryType InventoryCategory(Category category) =>
        (ORMAccess.CategoryType)((int)category - InventoryOffset);

    private static int Grant(Category category, int itemId, int itemNum, int scale, bool reloadScene)
    {
        var save = SaveData.instance;
        int count = RewardCounters.Add(save.data, category, itemNum) ?? 0;
        switch (category)
        {
            case Category.Coin:
                count = Amounts.Add(ref save.data.coinNum, itemNum);
                break;
            case Category.Diamond:
                count = Amounts.Add(ref save.data.diamondPoint, itemNum);
                break;
            case Category.StageUnlock or Category.DifficultStageUnlock:
                GrantStars(
                    category == Category.StageUnlock ? WorldManager.Mode.Normal : WorldManager.Mode.Difficult,
                    stars: itemId,
                    stages: itemNum
                );
                if (reloadScene)
                    SceneManager2.instance.Load(Scenes.ActiveName);
                break;
            case >= Category.Cat and <= Category.Swing:
                GrantBelonging(category, itemId, scale);
                if (reloadScene && Scenes.ActiveName != SceneName.Stage)
                    SceneManager2.instance.Load(Scenes.ActiveName, ReloadDelay);
                break;
            case Category.Collection when itemId >= 1 && itemId <= save.collectionNumList.Count:
                save.collectionNumList[itemId - 1]++;
                break;
            case Category.DressUpGacha when itemNum >= 1:
                save.GetDressItem(itemId, itemNum);
                save.data.gachaFree = 1;
                count = save.GetDress(itemId, itemNum);
                break;
            case Category.StageFree or Category.StrokeFree:
                RewardCounters.StartFreeTime(save.data, category, seconds: itemNum);
                break;
        }
        return count;
    }

    private static void GrantBelonging(Category category, int itemId, int scale)
    {
        MainManager.instance.GetCatGift(InventoryCategory(category), itemId, scale);
        if (category == Category.Cat)
            SaveData.instance.LoadUserCat();
    }

    /// <summary>Gives a world's first stages at least so many stars, as if they had been cleared.</summary>
    private static void GrantStars(WorldManager.Mode world, int stars, int stages)
    {
        WorldManager.worldMode = world;
        var earned = WorldManager.GetStageStars()!;
        stages = Math.Min(stages, WorldManager.GetStageTotal());
        for (int i = 0; i < stages; i++)
        {
            if (i < earned.Count)
                earned[i] = Math.Max(earned[i], stars);
            else
                earned.Add(stars);
            SaveData.instance.StageSave((int)world, i + 1, earned[i]);
        }
        if (world == WorldManager.Mode.Normal)
            SaveData.instance.SetLevelFromStar(true);
    }
}
