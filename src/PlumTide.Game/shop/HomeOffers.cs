namespace PlumTide.Shop;

/// <summary>Everything that is on offer from the header of the map and the pet room.</summary>
public static class HomeOffers
{
    /// <summary>Connects the header's buttons, and returns their windows. These stay outside the header, which may be hidden.</summary>
    public static SceneObject Build(Header header, bool inPetRoom)
    {
        var loginPackage = new PackageManager();
        var offers = Node(
            "Offers",
            Node(nameof(StarterPackWindow), new StarterPackWindow(header)),
            Node(nameof(PackageWindow), new PackageWindow(header.packageButton)),
            Node(nameof(PackageManager), loginPackage),
            VideoKit
                .Gauge(DiamondShop.HeartType.Life, header.videoButton.Hidden())
                .Set<RewardAdButton>(video => video.DecorateRailButton()),
            Node(nameof(ScreenShotButton), new ScreenShotButton(header)),
            Node(nameof(BannerObject), new BannerObject()),
            inPetRoom ? TimedSale(header) : MapShop(header)
        );
        Hang(header, loginPackage.newpackagebutton);
        return offers.Sized(0, 0);
    }

    private static SceneObject TimedSale(Header header) =>
        Node(nameof(SaleManager), new SaleManager()).Set<SaleManager>(sale => Hang(header, sale.saleButton));

    private static SceneObject MapShop(Header header)
    {
        var shop = Node(nameof(ItemShop), new ItemShop()).Keep(out ItemShop items);
        (header.shopWindow, header.normalShopOfferWallObject) = (items.window, items.offerWallObject);
        var wall = HeaderKit
            .Medal("offers.short", "store_offers", Tone.Shop)
            .With(new OfferWallShowOfferButton { offerWallPlace = DiamondShop.OfferWallPlace.StageSelect });
        wall.SetActive(OfferWall.IsOffered(DiamondShop.OfferWallPlace.StageSelect));
        Hang(header, wall);
        return shop;
    }

    /// <summary>Puts a button on the right rail, below the sale packages.</summary>
    private static void Hang(Header header, SceneObject button)
    {
        var rail = header.packageButton.Parent!;
        button.SetParent(rail);
        button.SetSiblingIndex(rail.Children.Index().First(child => child.Item == header.packageButton).Index + 1);
    }
}
