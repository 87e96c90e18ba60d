namespace PlumTide.Shop;

// What screens show of a catalogue row.
public partial class BuyDiamondButton
{
    /// <summary>The row's name. A row without one goes by the name of what it gives.</summary>
    public static string GetTitleText(ItemType itemType)
    {
        var row = Row(itemType);
        // The colour hammer's row shares its title with the plain hammer's.
        return row.title == "" || itemType == ItemType.ColorHammer
            ? BuyDiamondWindow.GetRewardName(row.category, row.addNum)
            : LocalizationCustom.Get(row.title);
    }

    public static string GetDescriptionText(ItemType itemType)
    {
        var row = Row(itemType);
        return LocalizationCustom.Get(row.text != "" ? row.text : RewardLook.Of(row.category).text);
    }

    public static string GetDescriptionTextNonNewLine(ItemType itemType) =>
        GetDescriptionText(itemType).Replace("\n", "");

    /// <summary>The row's icon. A row without one shows what it gives.</summary>
    public static string GetIconName(ItemType itemType) =>
        Row(itemType) switch
        {
            { itemSpriteName: not "" } row => row.itemSpriteName,
            { category: BuyDiamondWindow.Category.Cat } row => CatManager.GetImageName(row.addNum, 1),
            var row => RewardLook.Of(row.category).AnyIcon,
        };

    /// <summary>Readies a sprite for a row's icon. Picture names are unique, so it may search every atlas.</summary>
    public static void SetAtlas(Item item, Sprite sprite) => sprite.Atlas = null;

    /// <summary>How many the player holds, or -1 for a row that is not counted here.</summary>
    public static int GetItemPossession(ItemType itemType)
    {
        var data = SaveData.instance.data;
        return itemType switch
        {
            ItemType.ContinueTicket => data.continuePoint,
            ItemType.LifeUp => data.chancePoint,
            ItemType.Hammer => data.hammerPoint,
            ItemType.Rainbow => data.rainbowPoint,
            ItemType.LifeLimitPlus => data.addChance + SaveData.chanceMax,
            ItemType.Slow => data.slowPoint,
            ItemType.Bomb => data.bombPoint,
            ItemType.Cross => data.crossPoint,
            ItemType.EventContinueTicket => data.eventContinueTicket,
            _ => -1,
        };
    }
}
