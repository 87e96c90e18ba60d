using static PlumTide.Shop.BuyDiamondButton;
using Category = PlumTide.Shop.BuyDiamondWindow.Category;
using UseFlagType = PlumTide.Foundation.ORMAccess.UseFlagType;

namespace PlumTide.PetRoom;

/// <summary>One row of the furniture shop: buys its item, puts it in the room or takes it out.</summary>
public sealed partial class ShopItem : Component
{
    private static readonly Color LockedTint = new(0.6f, 0.6f, 0.6f);
    private static readonly Color PlacedTint = Color.Hex(0xFF9A9A);

    public required ShopWindow shopWindow;
    public ItemType itemType;
    public Category category = Category.None;

    /// <summary>The item is in the room.</summary>
    public bool useFlag;
    public bool haveFlag;
    public bool lockFlag;

    /// <summary>The button that buys the item, or the one that uses it once it is owned.</summary>
    public SceneObject ShownButton => haveFlag ? useButton : buyDiamondButton.Object;

    private Item Goods => BuyDiamondButton.Row(itemType);

    private bool IsPet => category == Category.Cat;

    /// <summary>The room always has one of these: it is replaced, never taken out.</summary>
    public bool NotRemoveItem() =>
        category is Category.Ground or Category.Food or Category.BackGround or Category.Fence;

    public void Init()
    {
        buyDiamondButton.itemType = itemType;
        Object.Named(itemSprite.Name = GetIconName(itemType));
        itemSprite.Color = lockFlag ? LockedTint : Color.White;
        descriptionLabel.Text = GetDescriptionText(itemType);
        gradeLabel.Text = IsPet ? "" : Caption("380") + Goods.addNum;
        gradeDesLabel.Text = lockFlag ? LockReason() : "";
        lockSprite.SetActive(lockFlag);
        buyDiamondButton.Object.SetActive(!lockFlag && !haveFlag);
        useButton.SetActive(haveFlag);
        frame.Color = useFlag && !IsPet ? PlacedTint : Color.White;
        var (key, face) = (IsPet, useFlag, NotRemoveItem()) switch
        {
            (true, _, _) => ("383", "frame_1_5"),
            (_, true, true) => ("377", "frame_1_6"),
            (_, true, _) => ("384", "frame_1_4"),
            _ => ("385", "frame_1_4"),
        };
        (useButtonLabel.Text, useButtonSprite.Name) = (Caption(key), face);
    }

    public void Click()
    {
        if (lockFlag || !haveFlag || IsPet || (useFlag && NotRemoveItem()))
            return;
        // Stored first: a disk that refuses it leaves the room as it was. Where the piece stands is a change of its own.
        SaveData.instance.Atomically(() => Store(placed: !useFlag));
        ShowInRoom(useFlag ? FurnitureManager.NoItem : Goods.addNum);
        MainManager.PlaySound(useFlag ? MainManager.SoundType.AnimalCatch : MainManager.SoundType.AnimalRelease);
        MainManager.instance.updateUserOuchiInfo = true;
        shopWindow.CreateShopitemList();
        shopWindow.cageManager?.ClickShopUseButton();
    }

    private static string Caption(string key) => LocalizationCustom.Get(key, LocalizationCustom.LocalizeType.Button);

    private void Store(bool placed)
    {
        var (save, kind) = (SaveData.instance, ShopWindow.InventoryOf(category));
        if (placed && category != Category.Decoration)
            foreach (var other in save.oRMAccess.GetDataItemList(kind, UseFlagType.Cage1))
                save.UpdateItemUseFlag(kind, other.item_id, other.state03, UseFlagType.Get);
        save.UpdateItemUseFlag(kind, Goods.addNum, 0, placed ? UseFlagType.Cage1 : UseFlagType.Get);
    }

    private void ShowInRoom(int itemNo)
    {
        if (shopWindow.cageManager is not { } cage)
            return;
        if (category == Category.Decoration)
            cage.decorationManager?.Show(Goods.addNum, identityNo: 0, shown: itemNo != FurnitureManager.NoItem);
        else
            cage.ChangeFurnitureSprite(category, itemNo, Goods.addNum);
    }

    private string LockReason() =>
        !IsPet ? Caption("381") + (Goods.addNum - 1) + Caption("382")
        : Goods.unlockLevel > 0 ? LocalizationCustom.Get("378") + Goods.unlockLevel
        : LocalizationCustom.Get("379") + Goods.unlockTrainingLevel;
}
