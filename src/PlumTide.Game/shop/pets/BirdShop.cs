/*
 * Lists pets for sale and keeps the owned counts current. Compose builds the dialog, the purchase
 * window, a notice and the capacity purchase. Init creates the rows from the game data and
 * afterwards only recounts; it runs at each opening of the dialog, after a pet is bought and after
 * more capacity is bought. Subclasses can replace Init and Frame to sell other pets in another
 * layout, and add their rows through AddRow.
 */
using ItemType = PlumTide.Shop.BuyDiamondButton.ItemType;

namespace PlumTide.Shop;

/// <summary>A list of pets for sale: the kinds that only the shop has, or more of those that the player owns.</summary>
public class BirdShop : Component
{
    /// <summary>
    /// Negative, as each row lies below the one before.
    /// </summary>
    private const float itemDistanceY = -110;
    private const int FirstBoughtCapacity = 3;
    private const int HighestCapacity = 12;

    public bool shopOnlyFlag;
    public MessageWindow window = null!;
    public readonly List<BirdItem> birdItemList = [];
    protected BirdItem birdItemBase = null!;
    private BuyDiamondButton button = null!;
    private MessageWindow catOverWindow = null!;
    private bool wasShown;

    public static SceneObject Build(bool shopOnly, out MessageWindow window)
    {
        var shop = new BirdShop { shopOnlyFlag = shopOnly };
        var tree = Node(shopOnly ? "Rare Pet Shop" : "Pet Shop", shop).Sized(0, 0);
        // Must come after Node, because shop.window is null until Compose has run.
        window = shop.window;
        return tree;
    }

    /// <summary>Builds the rows, or once they exist brings their counts up to date.</summary>
    public virtual void Init()
    {
        // A shop that found no fitting kind stays empty and so searches again at the next call.
        if (birdItemList.Count > 0)
        {
            birdItemList.ForEach(row => row.UpdateCount());
            return;
        }
        // No list at all counts as owning nothing.
        var owned = (SaveData.instance.oRMAccess.GetCatTypeList() ?? []).Select(pet => pet.item_id).ToHashSet();
        foreach (var kind in SaveData.instance.oRMAccessMst.GetMstCatAll())
        {
            // The rare shop takes the kinds with this stage number whether owned or not; the other
            // shop takes the remaining ones, and only if owned.
            bool shopOnly = kind.stage_no == (int)ORMAccessMst.SpecialStageNo.Diamond;
            if (shopOnlyFlag ? shopOnly : !shopOnly && owned.Contains(kind.id))
                AddRow(kind, (BirdItem.PriceType)kind.price_type, kind.price, itemDistanceY);
        }
    }

    public void OpenCatTypeMaxUp()
    {
        int next = SaveData.instance.data.catTypecapacityCurrent + 1;
        // At a capacity of 12 the next would be 13, so a notice opens instead of an offer.
        if (next > HighestCapacity)
        {
            OpenCatOverWindow(LocalizationCustom.Get("708"));
            return;
        }
        // A capacity of 1 gives 2, which is raised to CatTypeCapacity3; a capacity of 5 gives
        // CatTypeCapacity6. Parse throws on an unknown name, so ItemType needs a member for each
        // step from 3 to 12.
        button.itemType = Enum.Parse<ItemType>($"CatTypeCapacity{Math.Max(next, FirstBoughtCapacity)}");
        button.OpenBuyWindow();
    }

    public void OpenCatOverWindow(string text)
    {
        catOverWindow.text = text;
        catOverWindow.Open();
    }

    protected void AddRow(Mst_Cat kind, BirdItem.PriceType pricetype, int price, float step)
    {
        var row = birdItemBase.Object.Clone().Named($"BirdItem_{kind.id}").Require<BirdItem>();
        // Counted from the template's own place: with a step of -110 the third row lies 220 below
        // it.
        row.Object.Y += birdItemList.Count * step;
        row.Object.SetActive(true);
        row.Show(kind, pricetype, price);
        birdItemList.Add(row);
        window.window.Require<ScrollView>().ScrollToStart();
    }

    /// <summary>The shop's dialog, which must hold the list as its first scrolling part.</summary>
    protected virtual SceneObject Frame(SceneObject rows) =>
        Dialog(
            shopOnlyFlag ? "petshop.rare" : "petshop.more",
            Scroll(ShopWindow.PageWidth, ShopWindow.PageHeight, rows)
        );

    protected override void Compose()
    {
        // Made before the template row, which keeps a reference to it for its taps.
        var buyWindow = new BirdBuyWindow { buyShop = this };
        Object.Add(
            Frame(Node("Pets", BirdItem.Build(this, buyWindow).Hidden().Keep(out birdItemBase))).Keep(out window),
            Node(nameof(BirdBuyWindow), buyWindow),
            Notice(null, lines: 2).Keep(out catOverWindow),
            Node("Capacity").Sells(ItemType.CatTypeCapacity3).OnBought(Call(this, nameof(Init))).Keep(out button)
        );
    }

    // Pets come and go while the scene lasts, so the counts are read at every opening.
    protected override void OnUpdate()
    {
        // True only in the update in which the dialog turns visible, so the database is not
        // counted again in each one.
        if (window.window.ActiveSelf && !wasShown)
            Init();
        // Stored after the comparison, which needs the state from the update before.
        wasShown = window.window.ActiveSelf;
    }
}
