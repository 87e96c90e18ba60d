namespace PlumTide.PetRoom;

// What holds for all owned pets together.
public partial class CatManager
{
    /// <summary>Strokes given to all pets.</summary>
    public static int StrokeNum = -1;

    /// <summary>Meals eaten by all pets.</summary>
    public static int EatNum = -1;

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

    /// <summary>The love gauge from 0 to 1: strokes fill one half and meals the other.</summary>
    public static float CheckLoveFillAmount(
        int strokeNum,
        int eatNum,
        int catNo,
        int identityNo,
        int needStroke,
        int needEat
    )
    {
        return (Share(strokeNum, needStroke) + Share(eatNum, needEat)) / 2;

        static float Share(int count, int need) => need <= 0 ? 1 : (float)Math.Clamp(count, 0, need) / need;
    }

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
