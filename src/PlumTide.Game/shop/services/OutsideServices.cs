namespace PlumTide.Shop;

/// <summary>The desktop's store, adverts, offer wall, sharing and notifier, and the game's listeners to them, for the whole run.</summary>
public sealed class OutsideServices : Component
{
    protected override void Compose() =>
        Object.Add(
            Part(new PracticeStore()),
            Part(new HouseAdverts()).Keep(out PetShow shows),
            Part(new HouseOfferWall { Shows = shows }),
            Part(new ClipboardSharing()),
            Part(new DesktopNotifier()),
            Part(new Luma.Android.UrlScheme()),
            Part(new OfferWallPlacement()),
            Part(new VideoNetworkManager()),
            Part(new LocalNotificationController())
        );

    protected override void OnCreate()
    {
        Object.Persist();
        Offer<IStore>();
        Offer<IAdverts>();
        Offer<IOfferWall>();
        Offer<IShareService>();
        Offer<INotifier>();
    }

    private static SceneObject Part(Component part) => Node(part.GetType().Name, part);

    /// <summary>A host that brings a service of its own keeps it.</summary>
    private void Offer<T>()
        where T : class => Platform.Provide(Platform.Find<T>() ?? Object.Require<T>());
}
