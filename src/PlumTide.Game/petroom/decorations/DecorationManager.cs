namespace PlumTide.PetRoom;

/// <summary>Keeps one object in the room for each decoration that its owner has. Stored ones are hidden.</summary>
public sealed class DecorationManager : Component
{
    public required CageManager cageManager;
    public List<FurnitureManager> decorationList = [];

    /// <summary>Stands a new copy in the middle of the view, and returns its place in the list.</summary>
    public int AddDecorationList(int identityNo, Tbl_User_Item row)
    {
        var decoration = Create(row.item_id, new Vector2(row.state01, row.state02));
        (decoration.identityNo, decoration.useItem) = (identityNo, row);
        Object.Add(decoration.Object.Named($"Decoration{decorationList.Count}"));
        decoration.Object.SetActive(row.use_flag == (int)ORMAccess.UseFlagType.Cage1);
        return decorationList.Count - 1;
    }

    /// <summary>Brings a copy back to where it last stood, or hides it.</summary>
    public void Show(int itemNo, int identityNo, bool shown)
    {
        if (SaveData.instance.oRMAccess.GetDecorationItem(itemNo, identityNo) is not { } row)
            return;
        var decoration =
            decorationList.Find(copy => copy.itemNo == itemNo && copy.identityNo == identityNo)
            ?? decorationList[AddDecorationList(identityNo, row)];
        decoration.useItem = row;
        decoration.Object.SetActive(shown);
        decoration.UpdatePositionFromDatabase();
        decoration.itemSprite.Alpha = 1;
        decoration.itemSprite.Object.Y = 0;
        if (shown)
            decoration.ChangeSprite(itemNo);
    }

    protected override void OnStart()
    {
        if (CageManager.DressUpScene)
            return;
        if (VisitManager.VisitMode)
            CreateHosts();
        else
            foreach (var row in SaveData.instance.oRMAccess.GetDataItemList(ORMAccess.CategoryType.Decoration))
                AddDecorationList(row.state03, row);
    }

    private void CreateHosts()
    {
        // A host may play a later version, with decorations that this one does not know.
        foreach (var item in VisitManager.userOuchiInfo?.decoration ?? [])
            if (item is not null && SaveData.instance.oRMAccessMst.GetDecorationData(item.id) is not null)
                Object.Add(Create(item.id, new Vector2(item.x, item.y)).Object.Named($"Decoration{item.id}"));
    }

    private FurnitureManager Create(int itemNo, Vector2 place)
    {
        var decoration = new FurnitureManager { itemType = ORMAccess.CategoryType.Decoration, itemNo = itemNo };
        cageManager.Movable(decoration, default, Picture("")).XY = place;
        decorationList.Add(decoration);
        return decoration;
    }
}
