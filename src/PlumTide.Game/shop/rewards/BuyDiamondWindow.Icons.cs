namespace PlumTide.Shop;

// The pictures and names of rewards.
public partial class BuyDiamondWindow
{
    private const int PiecesPerPicture = 4;

    /// <summary>
    /// Shows a reward on a sprite and returns the picture's name, which is empty when there is none.
    /// <paramref name="hide"/> keeps a pet or a collection piece a secret.
    /// </summary>
    public static string SetSpriteName(Sprite sprite, Category category, int itemId, bool hide)
    {
        if (category is >= Category.Bed and <= Category.Swing)
            return sprite.Name = GetItemSpriteName(sprite, itemId, category);

        bool pet = category == Category.Cat && SaveData.instance.SearchCat(itemId) is not null;
        IconStaging.Apply(sprite, inFront: pet, silhouette: pet && hide);
        sprite.Atlas = null;
        return sprite.Name = category switch
        {
            Category.Cat => pet ? CatManager.GetImageName(itemId, 1) : "",
            Category.Collection => hide
                ? "c_roulette_icon"
                : $"c_{(itemId - 1) / PiecesPerPicture + 1}_{(itemId - 1) % PiecesPerPicture + 1}",
            Category.CageSize => LocalizationCustom.Get("Sprite88"),
            _ => RewardLook.Of(category).icon,
        };
    }

    /// <summary>Readies a sprite for a furniture's shop icon and returns the icon's name.</summary>
    public static string GetItemSpriteName(Sprite sprite, int itemId, Category category)
    {
        bool onShow = itemId >= 1 && itemId <= GetItemNum(category);
        IconStaging.Apply(sprite, inFront: onShow, silhouette: false);
        if (!onShow)
            return "";
        sprite.Atlas = null;
        var scale = sprite.Object.LocalScale;
        sprite.Object.LocalScale = scale with { Y = scale.X };
        return GetShopItemSpriteName(category, itemId);
    }

    /// <summary>Stands in for a reward that only a later version can show.</summary>
    public static void NotSupport(Sprite iconSprite, Label itemNameLabel)
    {
        itemNameLabel.Text = LocalizationCustom.Get("364");
        IconStaging.Apply(iconSprite, inFront: false, silhouette: false);
        iconSprite.Atlas = null;
        iconSprite.Name = "block_24_1";
    }

    /// <summary>The name of a reward in a timed sale, or nothing for a kind that sales do not name.</summary>
    public static string GetItemNameSale(Category category, int itemId) =>
        category
            is Category.Coin
                or Category.Diamond
                or Category.ContinueTicket
                or Category.LifeUp
                or Category.Hammer
                or Category.Rainbow
                or Category.Bomb
                or Category.Cross
                or Category.Shuffle
                or Category.Cat
                or Category.CatCapacity
                or Category.Decoration
                or Category.CageSize
            ? GetRewardName(category, itemId)
            : "";

    /// <summary>The name of any reward. Furniture goes by the name of its kind.</summary>
    public static string GetRewardName(Category category, int itemId) =>
        category switch
        {
            Category.Cat => TextOrNothing(SaveData.instance.SearchCat(itemId)?.name),
            >= Category.Bed and <= Category.Swing => GetItemName(category),
            _ => TextOrNothing(RewardLook.Of(category).name),
        };

    private static string TextOrNothing(string? key) => string.IsNullOrEmpty(key) ? "" : LocalizationCustom.Get(key);
}
