/*
 * Decides what covers what in the room. UpdateCatDepth gathers the shown pets and furniture, sorts
 * them from the highest y to the lowest and hands out rising panel depths from RearDepth. OrderPet
 * then corrects the pets that are using furniture, so it has to run after those depths are given.
 */
namespace PlumTide.PetRoom;

// What stands lower in the room is drawn in front.
public partial class CageManager
{
    /// <summary>The rearmost thing's panel depth, which leaves room for any number of decorations below the interface.</summary>
    private const int RearDepth = -5000;

    private readonly List<CatObject> standing = [];
    private readonly List<CatManager> petsOnShow = [];

    private void UpdateCatDepth()
    {
        CollectStanding();
        // The y values are cut to whole numbers first, so 120.7 and 120.2 tie and the order of
        // collection decides.
        standing.Sort(static (a, b) => ((int)b.pos.Y, a.order).CompareTo(((int)a.pos.Y, b.order)));
        for (int i = 0; i < standing.Count; i++)
            standing[i].panel.Depth = RearDepth + i;
        foreach (var pet in petsOnShow)
            OrderPet(pet);
    }

    private void CollectStanding()
    {
        standing.Clear();
        petsOnShow.Clear();
        foreach (var pet in catList)
            CollectPet(pet);
        CollectPet(hamsterAnimation);
        CollectItem(perch);
        foreach (var item in moveItemList)
            if (item.Exists())
                CollectItem(item.furnitureManager);
    }

    private void CollectPet(CatManager? pet)
    {
        if (pet is not { Object.ActiveInHierarchy: true, panel: { } panel })
            return;
        standing.Add(new(pet.Object.LocalPosition, panel, standing.Count));
        petsOnShow.Add(pet);
    }

    private void CollectItem(FurnitureManager? item)
    {
        if (item is not { IsShown: true, panel: { } panel })
            return;
        ChangeItemDepth(item);
        standing.Add(new(item.Object.LocalPosition, panel, standing.Count));
    }

    /// <summary>
    /// With a base z of 0, an item at y 0 gets z -50, and one at -WallY gets -100.
    /// </summary>
    private void ChangeItemDepth(FurnitureManager item) =>
        item.Object.Z = CatManager.DepthAt(catBase?.Object.Z ?? 0, item.Object.Y);

    private void OrderPet(CatManager pet)
    {
        // The first match wins, so a swinging pet ignores the other flags. Riders go one above
        // their furniture and drinkers one below the pool; null, also when the furniture is
        // missing, keeps the depth from the sort.
        int? atFurniture = pet switch
        {
            { swingFlag: true } => swing?.panel?.Depth + 1,
            { drinkWaterFlag: true } => pool?.panel?.Depth - 1,
            { slideFlag: true } => slide?.panel?.Depth + 1,
            _ => null,
        };
        if (atFurniture is { } depth)
            pet.panel?.Depth = depth;

        // With six things standing, fukidasiSprite gets 12, feelingSprite 13, heartSprite 14 and a
        // carried pet's catSprite 15.
        int front = 2 * standing.Count;
        pet.fukidasiSprite?.Depth = front;
        pet.feelingSprite?.Depth = front + 1;
        pet.heartSprite?.Depth = front + 2;
        pet.exclamationSprite?.Depth = front + 2;
        pet.catSprite.Depth = pet.catchFlag ? front + 3 : 0;
    }

    /// <param name="order">Settles ties the same way in every frame, so that nothing flickers.</param>
    private readonly record struct CatObject(Vector3 pos, Panel panel, int order);
}
