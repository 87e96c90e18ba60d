/*
 * Builds the shop's dialogs and places its tabs and rows. Compose makes the tab dialog, the list
 * dialog and one hidden row; CreateTabs and AddRow fill them later, when the lists of categories
 * and goods are known. PageOf tells a tab which dialog to open, and LeadsBack ties such a dialog
 * to the tabs.
 */
using Category = PlumTide.Shop.BuyDiamondWindow.Category;

namespace PlumTide.PetRoom;

public partial class ShopWindow
{
    public const float PageWidth = 410,
        PageHeight = 544;

    /// <summary>
    /// The tab distance is negative because each further line of tabs lies lower.
    /// </summary>
    private const float itemDistanceY = 110,
        possessionDistanceX = 90,
        tabDistancey = -120;
    private const float FirstTabY = 174,
        ListHeight = 520;

    /// <summary>The dialog of the list.</summary>
    public MessageWindow messageWindow = null!;

    /// <summary>The dialog of the tabs.</summary>
    public MessageWindow? tabWindow;
    public MessageWindow buySuccessWindow = null!;
    public ScrollView draggablePanel = null!;
    public ShopItem shopItemBase = null!;

    /// <summary>When set, a tile with the number owned is made beside each new row.</summary>
    public PossessionItem? possessionItemBase;

    /// <summary>
    /// Categories missing here use the shared list dialog.
    /// </summary>
    private readonly Dictionary<Category, MessageWindow> ownPages = [];
    private SceneObject tabItemObject = null!;
    private Sprite boughtSprite = null!;

    protected virtual int TabColumns => 4;

    protected virtual float tabDistanceX => 106;

    protected virtual bool MarksNewTabs => true;

    /// <summary>
    /// Rows hang from the top edge by their centres: with a height of 520 and a step of 110, the
    /// first is at 260 - 55 = 205 and the second at 95. Six goods need 660, so the list scrolls by
    /// up to 140; four need 440, and the limit stays at 0.
    /// </summary>
    public void SetShopItemPosition()
    {
        foreach (var (index, row) in shopItemList.Index())
            row.Object.Y = ListHeight / 2 - (index + 0.5f) * itemDistanceY;
        draggablePanel.Limits = (0, Math.Max(0, itemTypeList.Count * itemDistanceY - ListHeight));
    }

    /// <summary>Has a category's tab open a dialog of its own instead of the list.</summary>
    public void AddPage(Category category, MessageWindow page)
    {
        ownPages[category] = page;
        LeadsBack(page);
    }

    public MessageWindow PageOf(Category category) => ownPages.GetValueOrDefault(category, messageWindow);

    /// <summary>Makes one of the shop's dialogs lead back to the tabs, and close them with itself.</summary>
    private void LeadsBack(MessageWindow page)
    {
        // The page must hold a "Close" object. The back button mirrors its place on the other
        // side.
        var close = page.window.Find("Close")!.OnClick(() => tabWindow?.Close());
        var back = IconButton("Back", "ui_left", Tone.Quiet, size: 48)
            .At(-close.X, close.Y)
            .ClosesDialog()
            .OnClick(() => tabWindow?.Open());
        page.window.Add(back);
    }

    /// <summary>
    /// nonTab is read here, so it must be set before composing. Without tabs, tabWindow stays null
    /// and the list gets no back button.
    /// </summary>
    protected override void Compose()
    {
        var list = Scroll(
                PageWidth + 12,
                ListHeight,
                Node("Row", shopItemBase = new ShopItem { shopWindow = this }).Hidden()
            )
            .Keep(out draggablePanel);
        Object.Add(
            nonTab
                ? null
                : Dialog("furnish.title", Box(PageWidth, PageHeight, Node("Tabs").Keep(out tabItemObject)))
                    .Keep<MessageWindow>(out tabWindow),
            Dialog("", Box(PageWidth, PageHeight, list.At(0, -4))).Named("Goods List").Keep(out messageWindow),
            ShopKit.SuccessDialog("").Keep(out buySuccessWindow)
        );
        draggablePanel.Offset = 0;
        boughtSprite = ShopKit.GoodsOf(buySuccessWindow);
        if (!nonTab)
            LeadsBack(messageWindow);
    }

    private ShopItem AddRow()
    {
        if (possessionItemBase?.Object.Clone() is { } tile)
        {
            // The count is read before the new row is added, so it is the index of the very row
            // being made.
            tile.Require<PossessionItem>().itemType = itemTypeList[shopItemList.Count];
            tile.X += shopItemList.Count * possessionDistanceX;
            tile.SetActive(true);
        }
        shopItemList.Add(shopItemBase.Object.Clone().Require<ShopItem>());
        return shopItemList[^1];
    }

    private void CreateTabs()
    {
        if (nonTab)
            return;
        foreach (var (index, category) in tabCategoryList.Index())
        {
            var tab = new TabItem { shopWindow = this, category = category };
            // Centres the columns around 0. With 4 columns 106 apart, index 5 is column 1 of the
            // second line: x = (1 - 1.5) * 106 = -53 and y = 174 - 120 = 54.
            float x = (index % TabColumns - (TabColumns - 1) / 2f) * tabDistanceX;
            tabItemObject.Add(tab.Build().At(x, FirstTabY + index / TabColumns * tabDistancey));
            tabItemList.Add(tab);
        }
    }
}
