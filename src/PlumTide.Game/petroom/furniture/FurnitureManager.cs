namespace PlumTide.PetRoom;

/// <summary>A piece of furniture or a decoration in the room, standing for one row of the inventory.</summary>
public partial class FurnitureManager : Component
{
    /// <summary>The item number of a place with nothing in it.</summary>
    public const int NoItem = -1;

    /// <summary>A reward category's number less this is the inventory's.</summary>
    private const int RewardCategoryOffset = 40;

    public StationaryMove? stationaryMove;
    public Collider? boxCollider;
    public Panel? panel;

    /// <summary>The picture, on an object of its own below this one.</summary>
    public Sprite itemSprite = null!;
    public ORMAccess.CategoryType itemType = ORMAccess.CategoryType.Max;

    /// <summary>The first item stands in when there is none, as for the floor.</summary>
    public bool always;

    /// <summary>The position is kept in the row.</summary>
    public bool posUpdateFlag;

    /// <summary>The collider takes the size of each new picture.</summary>
    public bool colliderSizeAuto;
    public int itemNo = 1;
    public int identityNo;
    public Tbl_User_Item? useItem;

    private bool rotFlag;
    private float rotValue;

    public bool IsShown => itemSprite.Object.ActiveInHierarchy;

    public bool IsHeld => stationaryMove is { catchFlag: true };

    private bool IsDecoration => itemType == ORMAccess.CategoryType.Decoration;

    private string PlainSpriteName =>
        BuyDiamondWindow.GetItemSpriteName((BuyDiamondWindow.Category)(itemType + RewardCategoryOffset), itemNo);

    /// <summary>Finds which item stands here, and where.</summary>
    public void Init()
    {
        if (!VisitManager.VisitMode)
            FindOwnItem();
        else if (!IsDecoration)
            FindHostsItem();
        stationaryMove?.InitWall();
        if (!IsDecoration)
            stationaryMove?.CheckCollisionWall(touchUp: false);
    }

    public virtual void ChangeSprite(int itemNo)
    {
        this.itemNo = always ? Math.Max(1, itemNo) : itemNo;
        bool shown = this.itemNo != NoItem;
        itemSprite.Object.SetActive(shown);
        ShowPicture(itemSprite, PlainSpriteName);
        // A panel on this very object would take the whole piece with it, for good.
        if (panel is not null && panel.Object != Object)
            panel.Object.SetActive(shown);
        if (IsDecoration)
            FitDecoration();
        else if (colliderSizeAuto)
            boxCollider?.Size = itemSprite.Size;
        stationaryMove?.InitWallReset();
        UpdatePositionDatabase();
    }

    public void UpdatePositionFromDatabase()
    {
        if (useItem is not null)
            Object.XY = new Vector2(useItem.state01, useItem.state02);
    }

    /// <summary>
    /// Stores where the piece stands, unless its row says so already. Should the disk refuse it, the player is told,
    /// and the piece goes back to the place that its row keeps.
    /// </summary>
    public void UpdatePositionDatabase()
    {
        if (!posUpdateFlag || VisitManager.VisitMode)
            return;
        var save = SaveData.instance;
        var (place, placed) = (Object.LocalPosition, (int)ORMAccess.State05Type.Use);
        if (
            save.oRMAccess.GetDataItem(itemType, itemNo, identityNo) is not { } row
            || (row.state01, row.state02, row.state05) == ((int)place.X, (int)place.Y, placed)
        )
            return;
        if (
            save.TryAtomically(() =>
                save.oRMAccess.UpdatePosition(itemType, itemNo, identityNo, place, ORMAccess.State05Type.Use)
            )
        )
            return;
        if ((ORMAccess.State05Type)row.state05 is ORMAccess.State05Type.Use or ORMAccess.State05Type.LastUse)
            Object.XY = new Vector2(row.state01, row.state02);
    }

    /// <summary>Starts or stops turning by so many degrees in each frame.</summary>
    public void SetRotate(bool rotFlag, float rotValue) => (this.rotFlag, this.rotValue) = (rotFlag, rotValue);

    /// <summary>Shows a picture of the present item. An empty place, or a host's unknown item, has none.</summary>
    protected static void ShowPicture(Sprite? sprite, string name) =>
        sprite?.Name = ArtLibrary.Has(sprite.Atlas, name) ? name : "";

    protected override void OnStart()
    {
        Init();
        ChangeSprite(itemNo);
    }

    protected override void OnUpdate()
    {
        UpdateRotate();
        UpdateDecoration();
    }

    private void UpdateRotate()
    {
        if (rotFlag)
            Object.LocalAngle += rotValue;
    }

    private void FindOwnItem()
    {
        if (useItem is null)
        {
            var owned = SaveData.instance.oRMAccess.GetDataItemList(itemType);
            useItem =
                owned.Find(row => row.use_flag == (int)ORMAccess.UseFlagType.Cage1)
                ?? owned.Find(row => row.state05 == (int)ORMAccess.State05Type.LastUse);
        }
        itemNo = useItem?.item_id ?? NoItem;
        if (
            posUpdateFlag
            && (ORMAccess.State05Type?)useItem?.state05 is ORMAccess.State05Type.Use or ORMAccess.State05Type.LastUse
        )
            UpdatePositionFromDatabase();
    }

    private void FindHostsItem()
    {
        var item = VisitManager.GetItemInfo(itemType);
        itemNo = item?.id ?? NoItem;
        if (posUpdateFlag && item is { x: not VisitManager.Item.Nowhere, y: not VisitManager.Item.Nowhere })
            Object.XY = new Vector2(item.x, item.y);
    }
}
