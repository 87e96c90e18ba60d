/*
 * Keeps a count of portions and shows it as a picture of the food. Touches add portions and
 * EatFood takes one, and both end in ChangeFoodSprite, which holds the count between 0 and 3. The
 * count lives only in this object, while the kind of food comes from the save or, on a visit, from
 * the host.
 */
namespace PlumTide.PetRoom;

/// <summary>The food bowl. A touch fills it, and it is empty again on each visit to the room.</summary>
public partial class BowlManager : FurnitureManager
{
    private const int MostPortions = 3,
        PortionsPerTouch = 2;

    public CageManager? cageManager;
    public Sprite foodSprite = null!;

    /// <summary>The bowl and its food together, below this object.</summary>
    public SceneObject bowlObject = null!;
    public int foodNo = 1;
    public int foodCount;

    public override void ChangeSprite(int itemNo)
    {
        this.itemNo = itemNo;
        bowlObject.SetActive(itemNo != NoItem);
        ShowPicture(itemSprite, $"bowl_{itemNo}");
        ChangeFoodSprite(foodNo);
        UpdatePositionDatabase();
    }

    public void ChangeFoodSprite(int foodNo)
    {
        this.foodNo = foodNo;
        foodCount = Math.Clamp(foodCount, 0, MostPortions);
        foodSprite.Alpha = CanEat() ? 1 : 0;
        // Picture numbers run against the count: 3 portions show picture 1, and 1 portion shows
        // picture 3.
        if (CanEat())
            ShowPicture(foodSprite, $"food_{foodNo}_{MostPortions + 1 - foodCount}");
    }

    public bool CanEat() => foodCount > 0;

    public void EatFood()
    {
        foodCount--;
        ChangeFoodSprite(foodNo);
    }

    protected override void OnStart()
    {
        foodNo = VisitManager.VisitMode
            ? VisitManager.GetItemInfo(ORMAccess.CategoryType.Food)?.id ?? NoItem
            : SaveData.instance.oRMAccess.GetDataItemOneId(ORMAccess.CategoryType.Food, ORMAccess.UseFlagType.Cage1);
        // Comes after the food is known, because the base start calls ChangeSprite, which draws
        // it.
        base.OnStart();
    }

    private void TouchEventDown()
    {
        if (!IsShown || cageManager?.CheckWindowOpen() == true)
            return;
        if (foodCount < MostPortions)
            MainManager.PlaySound(MainManager.SoundType.SetFood);
        // May pass the limit for a moment: 2 portions become 4, and the next call cuts them to 3.
        foodCount += PortionsPerTouch;
        ChangeFoodSprite(foodNo);
        cageManager?.ClickBowl();
    }
}
