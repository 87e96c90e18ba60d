namespace PlumTide.PetRoom;

// What holds for all owned pets together.
public partial class CatManager
{
    /// <summary>Strokes given to all pets.</summary>
    public static int StrokeNum;

    /// <summary>Meals eaten by all pets.</summary>
    public static int EatNum;

    /// <summary>Pets whose love is full.</summary>
    public static int LoveMaxNum;

    public static bool CheckLoveMax(
        int strokeNum,
        int eatNum,
        int catNo,
        int identityNo,
        int loveNeedStrokeNum,
        int loveNeedEatNum
    ) => strokeNum >= loveNeedStrokeNum && eatNum >= loveNeedEatNum;

    /// <summary>Whether the pet is among those that the cage holds.</summary>
    public static bool CheckCageCat(int cageNo, int catNo, int identityNo)
    {
        int placed = 0;
        foreach (var pet in SaveData.instance.tbl_user_catList)
        {
            if (pet.use_flag != cageNo)
                continue;
            if (++placed > SaveData.catCapacityMax)
                break;
            if (pet.item_id == catNo && pet.state03 == identityNo)
                return true;
        }
        return false;
    }
}
