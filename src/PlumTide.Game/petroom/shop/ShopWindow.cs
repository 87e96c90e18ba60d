/*
 * Turns the chosen category into a list of goods and works out which are owned, placed or locked.
 * CreateShopitemList is the centre: it makes the tabs once, has ListGoods fill itemTypeList, then
 * sets up one row per item. It runs again after a purchase, a use or a change of category, reusing
 * the rows it has. baseCategory steers all of this, so it must be set before the call.
 */
using static PlumTide.Shop.BuyDiamondButton;
using Category = PlumTide.Shop.BuyDiamondWindow.Category;

namespace PlumTide.PetRoom;

/// <summary>The furniture shop: a page of category tabs, and a list of the chosen category's goods.</summary>
public partial class ShopWindow : Component
{
    public CageManager? cageManager;
    public Category baseCategory = Category.None;

    /// <summary>There is one list, of <see cref="baseCategory"/>, and no tabs.</summary>
    public bool nonTab;
    public List<Category> tabCategoryList = [];
    public List<ItemType> itemTypeList = [];
    public List<ShopItem> shopItemList = [];
    public List<TabItem> tabItemList = [];

    /// <summary>Shown while any tab is new.</summary>
    public SceneObject? newLogo;
    public FeelingCheckWindow? feelingCheckWindow;
    public HelpManager? decorationTutorialWindow;

    private Category tabOpenCategory = Category.None;
    /// <summary>
    /// Set once the tabs exist, so that later refreshes do not add them again.
    /// </summary>
    private bool create;

    /// <summary>The inventory's category for a category of goods.</summary>
    public static ORMAccess.CategoryType InventoryOf(Category category) =>
        (ORMAccess.CategoryType)(category - Category.Cat + 1);

    public void CreateShopitemList()
    {
        if (!create)
        {
            // Must come before CreateTabs, since it may replace the categories that the tabs are
            // made from.
            InitFurnitureDressUp();
            CreateTabs();
            create = true;
        }
        ListGoods();
        bool lockFlag = false;
        foreach (var (index, itemType) in itemTypeList.Index())
        {
            // Rows are made only when the list outgrows them, and the surplus is hidden below.
            // shopItemList can therefore be longer than itemTypeList.
            var row = index < shopItemList.Count ? shopItemList[index] : AddRow();
            row.itemType = itemType;
            row.Object.SetActive(true);
            CheckHaveItem(row, ref lockFlag);
            row.Init();
        }
        foreach (var spare in shopItemList.Skip(itemTypeList.Count))
            spare.Object.SetActive(false);
        SetShopItemPosition();
    }

    /// <param name="lockFlag">Carried down the list: furniture is bought in order.</param>
    public void CheckHaveItem(ShopItem row, ref bool lockFlag)
    {
        // Init reads these flags, so this must run first for each row.
        row.category = baseCategory;
        if (baseCategory == Category.None)
        {
            row.useFlag = row.haveFlag = row.lockFlag = false;
            return;
        }
        var goods = BuyDiamondButton.Row(row.itemType);
        // A pet is locked by the player's level and training level alone; this overwrites whatever
        // the row before carried down.
        if (baseCategory == Category.Cat)
            lockFlag =
                SaveData.instance.data.level < goods.unlockLevel
                || TrainingLevelManager.ChangeLevelNum() < goods.unlockTrainingLevel;
        var owned = SaveData
            .instance.oRMAccess.GetDataItemList(InventoryOf(baseCategory))
            .Find(item => item.item_id == goods.addNum);
        // Only item_id is compared, so any owned pet of a kind marks that kind as owned.
        row.haveFlag = owned is not null;
        row.useFlag = owned?.use_flag == (int)ORMAccess.UseFlagType.Cage1;
        row.lockFlag = lockFlag && !row.haveFlag;
        // The first item not owned can be bought, and it locks those after it. With items 1 and 2
        // owned, 3 is for sale and 4 is locked until 3 is bought. Decorations do not lock one
        // another. An owned row is never locked, whatever is carried down.
        lockFlag |= !row.haveFlag && baseCategory != Category.Decoration;
    }

    /// <summary>Lists another category from its top.</summary>
    public void ShowCategory(Category category)
    {
        baseCategory = category;
        CreateShopitemList();
        // Comes last because the scroll limits depend on the new list's length.
        draggablePanel.ScrollToStart();
    }

    /// <summary>Opens a tab's list, or without <paramref name="shopOpen"/> first asks whether to.</summary>
    public void SetTabOpen(Category category, bool shopOpen)
    {
        // Before the first build there are no tabs, and the search below would find nothing.
        if (!create)
            CreateShopitemList();
        if (!tabItemList.Exists(tab => tab.category == category))
            return;
        if (shopOpen)
        {
            messageWindow.Open();
            ShowCategory(category);
            return;
        }
        // Remembered until the player answers; the overload without arguments then opens it.
        tabOpenCategory = category;
        feelingCheckWindow?.furnitureShopWindow = this;
        feelingCheckWindow?.OpenWindow(category);
    }

    public void SetTabOpen() => SetTabOpen(tabOpenCategory, true);

    public void SetTabFocus(Category category) =>
        tabItemList.Find(tab => tab.category == category)?.focus.SetActive(true);

    /// <summary>Leaves only the bowl's tab to be tapped.</summary>
    public void StartShopTutorial() => tabItemList.ForEach(tab => tab.SetUsable(tab.category == Category.Bowl));

    public void EndShopTutorial() => tabItemList.ForEach(tab => tab.SetUsable(true));

    public void OpenBuySuccessWindow()
    {
        buySuccessWindow.text = LocalizationCustom.Get("386");
        // Takes the picture from the buy dialog, which still holds the item just bought.
        boughtSprite.Name = ShopDialogs.Current.buyWindow.itemSprite.Name;
        buySuccessWindow.Open();
    }

    /// <summary>A new pet is in the lists only after the scene has been loaded again.</summary>
    public void CheckBuyCat()
    {
        if (baseCategory != Category.Cat)
            return;
        // A static flag, so it outlasts the scene load that follows.
        CatSelectWindow.CatSelectOpenFlag = true;
        SceneManager2.instance.Load(Scenes.ActiveName);
    }

    protected override void OnStart()
    {
        // Makes the tabs, so it must precede the marking of new ones.
        CreateShopitemList();
        if (MarksNewTabs)
            tabItemList.ForEach(tab => tab.InitNew());
    }

    protected override void OnUpdate() => newLogo?.SetActive(tabItemList.Exists(static tab => tab.newFlag));

    private void InitFurnitureDressUp()
    {
        // A dressing-up scene offers just four kinds of furniture and starts with toys, whatever
        // was set before.
        if (!CageManager.DressUpScene || nonTab)
            return;
        baseCategory = Category.Toy;
        tabCategoryList = [Category.Toy, Category.Hurdle, Category.Slide, Category.Swing];
    }

    private void ListGoods()
    {
        var first = BuyDiamondWindow.GetItemType(baseCategory);
        // Cut off at ItemType.Max so that the range never runs past the catalogue's last row.
        int count = Math.Min(BuyDiamondWindow.GetItemNum(baseCategory), ItemType.Max - first);
        // With nothing to count, itemTypeList and the title stay as they are.
        if (count <= 0)
            return;
        // The master data may list more decorations than the catalogue has rows for.
        itemTypeList =
        [
            .. Enumerable
                .Range((int)first, count)
                .Select(row => (ItemType)row)
                .TakeWhile(row => BuyDiamondButton.Row(row).category == baseCategory),
        ];
        messageWindow.titleLabel?.Text = BuyDiamondWindow.GetItemName(baseCategory);
    }
}
