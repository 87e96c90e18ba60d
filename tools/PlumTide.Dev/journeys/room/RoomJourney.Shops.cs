/*
 * Buys and uses things from the room's shops, then dresses the playground's hamster, with a shot
 * at the steps worth seeing. Shopping calls Decorating midway and ends with pet 1 wearing an
 * effect; StillDecorated reads both results back in a second launch. DressingUp sees the locked
 * playground first, then stocks the wardrobe, picks an outfit and waits for the hamster to use its
 * playthings; StillDressed checks that outfit after a restart. The checks in the second launches
 * repeat numbers chosen in the first, so the two halves must change together.
 */
using CategoryType = PlumTide.Foundation.ORMAccess.CategoryType;
using MotionType = PlumTide.PetRoom.CatManager.MotionType;

namespace PlumTide.Dev;

// Furniture, decorations and effects from their shops, and the playground's hamster in its outfits.
public sealed partial class RoomJourney
{
    private static void Shopping(GameRun game)
    {
        MoveIn(game, 1, 2);
        // Added after MoveIn and before the room opens, to pay for the purchases in this chapter
        // and in Decorating.
        SaveData.instance.data.coinNum += 6000;
        SaveData.instance.data.diamondPoint += 50;
        game.OpenRoom();
        game.CloseDialogs();
        TapAndSee(game, "header.shop", "shop-tabs");
        game.Tap("Ground");
        game.Tap("Buy");
        TapAndSee(game, "buy.yes", "shop-bought");
        TapAndSee(game, "kit.ok", "shop-furniture");
        game.Tap("Back");
        TapAndSee(game, "Cat", "shop-pets");
        game.Tap("Back");
        Decorating(game);

        game.Tap("header.shop");
        TapAndSee(game, "Effect", "effect-shop");
        TapAndSee(game, "shop_icon_birdef_3", "effect-offer");
        game.Tap("buy.yes");
        TapAndSee(game, "kit.ok", "effect-wearers");
        TapAndSee(game, "CatIcon1_0", "effect-check");
        // Putting on the effect reloads the room. The old cage is held so that the wait can tell
        // its end from the new one's start; game.Cage is asked for again only afterwards.
        var before = game.Cage;
        game.Tap("kit.yes");
        game.WaitUntil(() => !before.Exists() && !SceneManager2.instance.IsChanging);
        game.Wait(1.5f);
        game.Shot("effect-worn");
        game.Cage.furniturShopWindow.SetTabOpen(BuyDiamondWindow.Category.Bowl, shopOpen: false);
        game.Wait(0.5f);
        game.Shot("shop-wish");
    }

    private static void StillDecorated(GameRun game)
    {
        var cage = game.OpenRoom();
        // Decorating buys two decorations and sells the one it carries to the warehouse, so 2 - 1
        // = 1 is left on show. The 3 in state09 is the effect bought as shop_icon_birdef_3 and
        // given to pet 1.
        game.WaitUntil(
            () =>
                cage.decorationManager!.decorationList.Count(copy => copy.IsShown) == 1 && game.PetRow(1)!.state09 == 3,
            1,
            "the decoration and the effect to be kept"
        );
        game.Shot("decorated-after-restart");
    }

    private static void Decorating(GameRun game)
    {
        game.Tap("Decoration");
        // Pages 1 and 2 are turned with Next Page; the last one has its own button, which leads on
        // to the shop.
        for (int page = 1; page <= 3; page++)
        {
            game.Wait(0.5f);
            game.Shot($"decoration-help-{page}");
            game.Tap(page < 3 ? "Next Page" : "15");
        }
        game.Wait(0.5f);
        game.Shot("decoration-shop");
        // Two are bought because one must stay in the room and the other go to the warehouse. The
        // closing buy.no leaves the offer, so the next icon can be reached.
        foreach (int id in new[] { 8, 7 })
        {
            TapAndSee(game, $"shop_icon_decoration_{id}", $"decoration-offer-{id}");
            game.Tap("buy.yes");
            game.Tap("kit.ok");
            game.Tap("buy.no");
        }
        game.Tap("Close");
        game.Wait(0.5f);
        // Index 1 needs both purchases to be in the list already, so this can't move above the
        // loop.
        var copies = game.Cage.decorationManager!.decorationList;
        // The shot is taken between picking up and letting go, so it shows the decoration still
        // held over the warehouse.
        game.Carry(copies[1].Object, new(240, 20));
        game.Shot("decoration-to-warehouse");
        game.LetGo();
        game.Tap("header.shop");
        game.Tap("Decoration");
        TapAndSee(game, "stock.warehouse", "decoration-warehouse");
        TapAndSee(game, "stock.sell", "decoration-sale");
        TapAndSee(game, "Sell Copies", "decoration-sold");
        TapAndSee(game, "kit.ok", "decoration-warehouse-empty");
        game.Tap("Close");
    }

    private static void DressingUp(GameRun game)
    {
        // Before the pets are trained, the playground tells what opens it.
        game.OpenRoom();
        game.CloseDialogs();
        TapAndSee(game, "header.playground", "playground-locked");
        game.Tap("kit.ok");
        // No pets are passed; the call is here for its finished training, which opens the
        // playground that was locked a moment ago.
        MoveIn(game);
        // The hamster's three motions awaited near the end need these playthings in place.
        foreach (var plaything in new[] { CategoryType.Hurdle, CategoryType.Slide, CategoryType.Swing })
            game.Place(plaything);
        // Gives 3 types times 14 items, 42 in all, since number 6 is left out of 1 to 15.
        // Atomically groups them into one change to the save.
        SaveData.instance.Atomically(() =>
        {
            for (int type = 0; type < 3; type++)
            for (int itemNo = 1; itemNo <= 15; itemNo++)
                if (itemNo != 6)
                    SaveData.instance.GetDressItem(type, itemNo);
        });
        SaveData.instance.data.diamondPoint += 20;
        SaveData.instance.data.coinNum += 6000;
        var room = game.OpenRoom();
        game.CloseDialogs();
        game.Tap("header.playground");
        // Waits for the old room to be gone as well as for the scene change to end, so that the
        // dress button isn't looked for in the room being left.
        game.WaitUntil(() => !room.Exists() && !SceneManager2.instance.IsChanging);
        game.Tap("header.dress");
        TapAndSee(game, "Dress 3", "dress-head");
        game.Tap("dress.clothes");
        // This first tap on the clothes meets an offer instead of dressing the hamster. It is
        // accepted, and the same item has to be tapped again.
        TapAndSee(game, "Dress 3", "dress-capacity");
        game.Tap("buy.yes");
        TapAndSee(game, "Dress 3", "dress-clothes");
        game.Tap("dress.face");
        TapAndSee(game, "Later Items", "dress-face");
        game.Tap("Close");
        game.Wait(1);
        game.Shot("playground");
        // The hamster picks its own moment, so each motion gets twice the usual patience before
        // the wait fails with the motion's name.
        foreach (var motion in new[] { MotionType.Hurdle, MotionType.Slide, MotionType.Swing })
        {
            game.WaitUntil(
                () => game.Cage.hamsterAnimation!.motionType == motion,
                2 * PetPatience,
                $"the hamster's {motion}"
            );
            // The hurdle is pictured sooner after its start than the slide and the swing.
            game.Wait(motion == MotionType.Hurdle ? 0.5f : 2);
            game.Shot($"hamster-{motion}");
        }
        game.Show(Wardrobe());
        game.Wait(0.3f);
        game.Shot("hamster-motions");
    }

    private static void StillDressed(GameRun game)
    {
        game.OpenRoom();
        game.Tap("header.playground");
        var hamster = (HamsterAnimation)game.WaitForRoomReload().hamsterAnimation!;
        // Matches exactly three slots. Head and clothes were given item 3; the face page was
        // opened but nothing was chosen there, so its slot stays 0.
        game.WaitUntil(
            () => hamster.dressList is [{ itemNo: 3 }, { itemNo: 3 }, { itemNo: 0 }],
            1,
            "the outfit to be kept"
        );
        game.Shot("dressed-after-restart");
    }

    /// <summary>Every motion at once, in every outfit.</summary>
    private static SceneObject Wardrobe() =>
        Kit.Layer(
            "Wardrobe",
            Layers.Popup,
            Kit.Paper(500, 820),
            Kit.Grid(
                5,
                94,
                110,
                HamsterPose.All.Select(
                    (pose, index) =>
                    {
                        // The pose's motion is turned into the enum by name, so a pose whose name
                        // has no matching MotionType throws here.
                        var figure = HamsterFigure
                            .Build(Enum.Parse<MotionType>(pose.motion), onTheSpot: true)
                            .Scaled(0.76f);
                        // A figure wears one number in all its slots, running from 1 to 15 and
                        // round again: index 0 gives 1, index 14 gives 15 and index 15 gives 1.
                        foreach (var slot in figure.GetAllInChildren<DressUp>())
                            slot.ItemNo = index % 15 + 1;
                        return figure;
                    }
                )
            )
        );
}
