/*
 * Buys, earns or shares through the game's shops and video offers, taking a picture at each stage.
 * The first run covers the map's shops on a prepared profile, and the second covers the room, a
 * stage result and the banner. Steps share one save and one backend, and many set the save's
 * fields or static sale values directly to bring up an offer. Each step must close its windows,
 * since the next one taps buttons beneath them. See is the common move: tap, wait, picture.
 */
namespace PlumTide.Dev;

/// <summary>Everything that costs or earns diamonds: the stores, the sales, the videos, the offer wall and sharing.</summary>
internal sealed class ShopJourney : Journey
{
    private const int BannerSetting = 132;
    private const int StageScene = 2;
    /// <summary>
    /// Serves both as the bought capacity written to the save and as the number of pets to reach,
    /// so the two agree and the kind counts as full.
    /// </summary>
    private const int HighestKindCapacity = 12;
    private const int StarterKind = 1;
    private const int RareKind = 15;

    public override string Name => "shop";

    private static SaveData.Data Data => SaveData.instance.data;

    public override void Play(PlayWorld world)
    {
        world.Play(game =>
        {
            // Progress, home and training are all arranged before the map opens, so no first-time
            // lesson stands in front of the shops.
            game.ClearStages(11);
            game.SettleIn();
            game.PlacePets(1);
            game.FinishTraining();
            game.OpenMap();
            Diamonds(game);
            ItemsAndCoins(game);
            OfferWall(game);
            LifeVideos(game);
            Packages(game);
        });
        // A second run on the same world starts the game afresh and goes straight to the room,
        // where the remaining offers are found.
        world.Play(game =>
        {
            game.OpenRoom();
            TimedSale(game);
            Pets(game);
            CareVideos(game);
            Photo(game);
            Result(game);
            Banner(game);
        });
    }

    private static void Diamonds(GameRun game)
    {
        See(game, "Buy Diamonds", "diamonds");
        See(game, "DiamondShopItem_6", "store");
        game.Tap("kit.cancel");
        // The store was opened and cancelled once above for item 6. This time the purchase of item
        // 5 goes through to its thanks.
        game.Tap("DiamondShopItem_5");
        See(game, "store.buy", "thanks");
        game.Tap("kit.ok");
        game.Tap("Close");
        See(game, "header.sale", "starter-pack");
        game.BuyInStore("Buy Starter Pack");
    }

    private static void ItemsAndCoins(GameRun game)
    {
        See(game, "header.shop", "items");
        game.Tap("85");
        game.Tap("CoinShopItem_2");
        game.Tap("coins.exchange");
        See(game, "kit.ok", "coins");
        game.Tap("Close");
        See(game, "Shop Tweet", "tweeted");
        See(game, "kit.ok", "items-end");
        // The same button is tapped with and without a posting app. The device gets its apps back
        // at the end, because Photo and Result share pictures later.
        game.Device.HasPostingApps = false;
        See(game, "Shop Tweet", "tweet-without-the-app");
        game.Tap("kit.ok");
        game.Device.HasPostingApps = true;
    }

    private static void OfferWall(GameRun game)
    {
        See(game, "offers.button", "offer-wall");
        game.WatchVideo("Offer_3");
        See(game, "Close", "offer-paid");
        game.Tap("kit.ok");
        game.Tap("Close");
    }

    private static void LifeVideos(GameRun game)
    {
        // Starting from 1 makes the reward measurable: the step ends only when the count has
        // reached 2, after both videos have been watched.
        Data.chancePoint = 1;
        game.Tap("header.video");
        See(game, "video.watch", "video");
        // Lets the pets' show run its full length before the video is started.
        game.Wait(PetShow.Length);
        game.WatchVideo();
        game.Wait(1);
        game.Shot("life-gauge");
        game.WatchVideo();
        game.Tap("kit.ok");
        game.WaitUntil(() => Data.chancePoint == 2);
    }

    private static void Packages(GameRun game)
    {
        // Twenty-five hours is more than a day, so the return falls on a later date whatever the
        // hour of leaving.
        game.Leave(TimeSpan.FromHours(25));
        // The sale's details are written only once this button is there. They go straight into the
        // static fields and the save, and the pause after them lets the map take them up.
        game.WaitFor("header.package");
        (PackageManager.SaleProductId, PackageManager.Salediamond, PackageManager.Salecoin) = ("coinset1", 60, 3000);
        (PackageManager.SaleTitleEn, PackageManager.SalePriceEn, PackageManager.SalePercentext) = (
            "Today's Treat",
            "＄3.99",
            "80% more\\nonly today!"
        );
        (PackageManager.SaleTitleJp, PackageManager.SalePriceJp, Data.packageTimer) = ("今日のお宝", "￥480", 7200);
        game.Wait(0.5f);
        game.Shot("offers-on-the-map");
        game.Tap("header.package");
        game.BuyInStore("Package_2");
        game.Shot("packages");
        game.Tap("Close");
        See(game, "package.today", "login-package");
        game.BuyInStore("Buy Package");
    }

    private static void TimedSale(GameRun game)
    {
        See(game, "sale.button", "timed-sale");
        game.Tap("sale.buy");
        game.Tap("kit.ok");
    }

    private static void Pets(GameRun game)
    {
        See(game, "header.shop", "room-shop");
        See(game, "Bird", "more-pets");
        game.Tap("Back");
        See(game, "Cat", "rare-pets");
        game.Tap("Back");
        // With the most room for each kind bought, a full kind cannot grow in either shop.
        Data.catTypecapacityCurrent = HighestKindCapacity;
        // The capacity alone does not fill a kind, so the helper also gives pets until the count
        // matches it. One kind is tried in each shop.
        SeeAFullKind(game, "Bird", StarterKind, "more-pets-full");
        SeeAFullKind(game, "Cat", RareKind, "rare-pets-full");
        game.Tap("Cat");
        See(game, "BirdItem_16", "new-pet");
        // The purchase reloads the room, so the shop's Close can be tapped only after that.
        game.WaitForRoomReload();
        game.Tap("Close");
        game.Wait(0.5f);
    }

    private static void SeeAFullKind(GameRun game, string shop, int kind, string picture)
    {
        // The count is read again from the save's records each time round. With 3 pets of the kind
        // it gives 9 more, and with 12 or more it gives none.
        while (SaveData.instance.oRMAccess.GetCatTypeNum(kind).Count < HighestKindCapacity)
            game.GivePet(kind);
        game.Tap(shop);
        game.Wait(0.5f);
        game.Tap($"BirdItem_{kind}");
        // Waits for the text stored under this key in the current language, so the check holds in
        // any language the tour runs in.
        game.WaitFor(LocalizationCustom.Get("708"));
        game.Wait(0.5f);
        game.Shot(picture);
        game.Tap("kit.ok");
        game.Tap("Back");
    }

    private static void CareVideos(GameRun game)
    {
        // With the timer at zero the offer of a free video comes up, and the reward is then
        // checked by waiting for the stamina itself to reach the video's value.
        Data.trainingStaminaTimer = 0;

        game.Wait(0.7f);
        game.Shot("stamina-offer");
        See(game, "video.free", "stamina-gauge");
        game.WatchVideo();
        game.WaitUntil(() => SaveData.instance.TrainingStamina >= DiamondShop.RecoveryStaminaVideoValue);
        game.Tap("kit.ok");

        // A sick pet stays where it is, so dust is swept first, while the pets walk, lest a speck over it take the tap.
        game.SweepUp();
        // The illness is given to the first timer in the list, whichever pet that is, and the pet
        // is then found by its feeling rather than by number. The list must not be empty.
        SaveData.instance.feelingTimeCatList[0].feelingType = SaveData.FeelingType.Disease;
        game.Wait(0.5f);
        game.Tap(game.Cage.FindPet(static pet => pet.GetFeelingType() == SaveData.FeelingType.Disease)!.Object);
        See(game, "video.free", "medicine-gauge");
        game.WatchVideo();
        game.WaitUntil(() => !SaveData.instance.CheckExistFeelingType(SaveData.FeelingType.Disease));
    }

    private static void Photo(GameRun game)
    {
        game.Tap("Menu");
        game.Wait(0.5f);
        See(game, "header.photo", "photo");
        See(game, "Preview", "photo-zoomed");
        game.Tap("Preview");
        See(game, "53", "photo-shared");
        game.Tap("kit.ok");
        game.Tap("Close");
    }

    private static void Result(GameRun game)
    {
        // The count is put at the very value the bonus asks for, so the coin video can be offered
        // at the result without watching others first.
        DiamondShop.VideoRewardBonusCount = DiamondShop.VideoRewardBonusConditionValue;
        var offers = game.World.Server.Backend.Get<Server.Sales>().Offers;
        // Places a changed copy of the first stage offer ahead of all the others and leaves the
        // original as it was. First throws if the backend has no offer for that scene.
        offers.Insert(0, offers.First(offer => offer.Scene == StageScene) with { Number1 = 0 });
        game.OpenMap();
        game.Tap("Menu");
        game.Wait(0.5f);
        See(game, "header.photo", "photo-of-the-map");
        game.Tap("Close");
        game.Tap("Stage 11");
        game.StartStage();
        See(game, "Pause", "sale-in-the-pause-menu");
        See(game, "sale.button", "sale-in-a-stage");
        game.Tap("Close");
        game.Tap("stage.resume");
        game.Wait(0.5f);
        // The stage is cleared by force from here, as only the result window matters to this tour.
        game.Stage.ClearForcing();
        game.WaitForResult();
        game.Shot("result");
        game.WatchVideo("Coin Video");
        See(game, "Share", "result-shared");
    }

    private static void Banner(GameRun game)
    {
        game.Tap("kit.ok");
        // The row goes from the backend and the two flags are set by hand, all before the map
        // opens, so that both the map and the room load with the banner allowed.
        game.World.Server.Backend.Get<Server.Settings>().Rows.RemoveAll(row => row.Id == BannerSetting);
        DiamondShop.BannerNoDispAdUser = false;
        DiamondShop.BannerDisp = true;
        game.OpenMap();
        game.Shot("banner-on-the-map");
        game.OpenRoom();
        game.Shot("banner-in-the-room");
    }

    private static void See(GameRun game, string button, string picture)
    {
        // The tap comes first, so the picture is named for what the button opens and not for the
        // screen it stands on.
        game.Tap(button);
        game.Wait(0.9f);
        game.Shot(picture);
    }
}
