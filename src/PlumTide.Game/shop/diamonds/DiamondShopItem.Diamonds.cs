/*
 * Adds real-money diamond packs to the shop item: DiamondTile builds the template that DiamondShop
 * clones, and ShowDiamondPack then fills a clone and tells its billing controller which product to
 * sell.
 */
using Luma.Android;

namespace PlumTide.Shop;

public partial class DiamondShopItem
{
    public BillingControllerCustom? billingControllerCustom;

    /// <summary>The template of the diamond shop's tiles.</summary>
    public static SceneObject DiamondTile()
    {
        var tile = new DiamondShopItem { billingControllerCustom = new() };
        return tile.Face(StoreKit.PriceFace(out tile.velueLabel))
            .Pressable("DiamondShopItem")
            .With(tile, tile.billingControllerCustom);
    }

    public void ShowDiamondPack(DiamondShop.DiamondInfo pack)
    {
        ShowPack(pack, spareIcon: "diamond", StoreKit.Price(pack.valueJP, pack.valueEN));
        // Enum.Parse throws on an unknown name, so the list must hold only ids that
        // BillingController.Parse has accepted.
        billingControllerCustom?.BillingProductId = Enum.Parse<BillingProductId>(pack.productId);
    }
}
