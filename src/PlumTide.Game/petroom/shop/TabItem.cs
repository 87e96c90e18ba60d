/*
 * Builds a category's tab and answers a tap on it. ShopWindow.CreateTabs makes the tabs and calls
 * Build, which must come before InitNew or SetUsable because it creates the parts they change. A
 * tap opens the category's page, refreshes the list if that page is the shared one, and clears the
 * new mark.
 */
using Category = PlumTide.Shop.BuyDiamondWindow.Category;

namespace PlumTide.PetRoom;

/// <summary>One category on the furniture shop's first page.</summary>
public sealed class TabItem : Component
{
    public const string DecorationTutorialKey = nameof(DecorationTutorialKey);

    private static readonly Color Unusable = new(0.5f, 0.5f, 0.5f);

    public required ShopWindow shopWindow;
    public required Category category;
    /// <summary>
    /// ShopWindow polls this on every tab to show or hide its own logo.
    /// </summary>
    public bool newFlag;

    /// <summary>Points the tab out after a pet has wished for its goods.</summary>
    public SceneObject focus = null!;

    private Sprite card = null!;
    private Sprite tabSprite = null!;
    private Label tabLabel = null!;
    private SceneObject newSprite = null!;
    private SceneObject button = null!;

    public SceneObject Build() =>
        button = Card(
                100,
                112,
                Icon("", 70).At(0, 15).Keep(out tabSprite),
                Text(size: 16, width: 90).At(0, -33).Keep(out tabLabel),
                HeaderKit.Sticker("pets.new").At(20, 48).Keep(out newSprite),
                Icon("ui_finger", 48).Throbbing(1.2f, 0.4f).At(26, -6).Hidden().Keep(out focus)
            )
            .Keep(out card)
            .Pressable(category.ToString())
            .With(this);

    public void InitNew() => newSprite.SetActive(newFlag = BuyDiamondWindow.GetTabIsNew(category));

    /// <summary>
    /// The grey tint only shows the state; switching off the collider is what stops taps.
    /// </summary>
    public void SetUsable(bool usable)
    {
        card.Color = tabSprite.Color = usable ? Color.White : Unusable;
        button.Require<Collider>().Enabled = usable;
    }

    public void OnClick()
    {
        OpenPage();
        MainManager.PlaySound(MainManager.SoundType.ChangeShopCategory);
        focus.SetActive(false);
        shopWindow.cageManager?.ClickShopBowlTab(category);
    }

    protected override void OnEnable()
    {
        BuyDiamondWindow.SetTabSprite(tabSprite, category);
        BuyDiamondWindow.SetTabLabel(tabLabel, category);
    }

    private void OpenPage()
    {
        // A page added through AddPage is only opened, for it does not use the shop's list. On the
        // shared page, a change of category also scrolls to the top, while the same category is
        // refreshed where it stands.
        var page = shopWindow.PageOf(category);
        page.Open();
        // The same list again is refreshed too: a reward may have brought furniture since.
        if (page == shopWindow.messageWindow && shopWindow.baseCategory != category)
            shopWindow.ShowCategory(category);
        else if (page == shopWindow.messageWindow)
            shopWindow.CreateShopitemList();
        ClearNew();
        // Help for decorations opens once: the stored 1 ends this method early on every later
        // visit.
        if (category != Category.Decoration || Preferences.GetInt(DecorationTutorialKey) != 0)
            return;
        Preferences.SetInt(DecorationTutorialKey, 1);
        shopWindow.decorationTutorialWindow?.OpenHelp();
    }

    private void ClearNew()
    {
        // Opening the bird tab leaves its mark in place.
        if (!newFlag || category == Category.Bird)
            return;
        newSprite.SetActive(newFlag = false);
        // Records the visit as well, since newFlag lives only as long as this tab.
        BuyDiamondWindow.UpdateTabKeyValue(category);
    }
}
