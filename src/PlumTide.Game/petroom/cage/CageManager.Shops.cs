/*
 * Builds the scene nodes of the room's shops, decorations and playground hamster, and ties them to
 * the header. In the playground, Hamster has to run before Shops: it fills hamsterAnimation, and
 * DressUpDialog, called while Shops puts its tree together, makes a dialog only when that field
 * holds a hamster. Shops creates the managers, hangs their nodes in one tree, and then hands their
 * pages to the tabs of the furniture shop and its windows to the header.
 */
using Category = PlumTide.Shop.BuyDiamondWindow.Category;

namespace PlumTide.PetRoom;

// The room's shops, its decorations, and the playground's hamster.
public partial class CageManager
{
    public ShopWindow furniturShopWindow = null!;
    public DecorationManager? decorationManager;
    public EffectSetCatList efcatWindow = null!;

    /// <summary>Only the playground has it.</summary>
    public DressUpWindow? dressWindow;

    /// <summary>The x of the middle of the view, in the room.</summary>
    public float ViewX => catCamera.Object.X;

    /// <summary>
    /// Needs Shops to have run, since efcatWindow is created while its tree is built.
    /// </summary>
    public void EffectCatSelect() => efcatWindow.SelectOpen();

    private SceneObject Decorations() =>
        Node("Decorations", decorationManager = new DecorationManager { cageManager = this });

    private SceneObject Hamster()
    {
        // The cage gets an empty node instead, so the caller has a part to add either way, and
        // hamsterAnimation is not set.
        if (!DressUpScene)
            return Node("No hamster");
        // The chain gives the scene object to return, while Keep hands out the component that the
        // next steps wire up. The swing has to exist by now, because a missing one is passed over
        // and the riding hamster then gets no frame on it.
        var hamster = HamsterAnimation
            .RoomHamster(this, trainingLevelManager)
            .At(0, -60)
            .Keep(out HamsterAnimation pet);
        (_, pet.WallYUnderGap) = FloorGaps(PetHalf, PetFeet);
        // The swing's frame is hidden while the hamster rides, so the moving part needs one of its own.
        swing?.swingAnimationobj.Add(Node("Frame", pet.swingSprite1 = new Sprite()).At(0, 0, 1));
        hamsterAnimation = pet;
        return hamster;
    }

    private SceneObject Shops()
    {
        var decorations = new DecorationShopManager { cageManager = this };
        var effects = new EffectShopManager { cageManager = this };

        furniturShopWindow = new ShopWindow
        {
            cageManager = this,
            feelingCheckWindow = new FeelingCheckWindow(),
            tabCategoryList =
            [
                Category.Bed,
                Category.Bowl,
                Category.Food,
                Category.Pool,
                Category.Wheel,
                Category.Toy,
                Category.Swing,
                Category.Slide,
                Category.Hurdle,
                Category.Ground,
                Category.BackGround,
                Category.Fence,
                Category.Decoration,
                Category.Effect,
                Category.Cat,
                Category.Bird,
            ],
        };
        // The out variables and efcatWindow are filled while these arguments are evaluated, so the
        // pages can only be added below.
        var shops = Node(
            "Shops",
            Node("Furniture Shop", furniturShopWindow),
            BirdShop.Build(shopOnly: true, out var rarePets),
            BirdShop.Build(shopOnly: false, out var morePets),
            Node("Decoration Shop", decorations),
            Node("Effect Shop", effects),
            Node("Effect Wearers", efcatWindow = new EffectSetCatList()),
            Node("Wish Notice", furniturShopWindow.feelingCheckWindow),
            DressUpDialog()
        );
        // The pets built with shopOnly go under Cat and the others under Bird. The first twelve
        // categories of the list get no page here.
        furniturShopWindow.AddPage(Category.Cat, rarePets);
        furniturShopWindow.AddPage(Category.Bird, morePets);
        furniturShopWindow.AddPage(Category.Decoration, decorations.window);
        furniturShopWindow.AddPage(Category.Effect, effects.window);
        furniturShopWindow.decorationTutorialWindow = decorations.help;
        header.furnitureShopWindow = furniturShopWindow.tabWindow;
        header.furnitureShopOfferWallObject = OfferWall.Button(DiamondShop.OfferWallPlace.FurnitureShop);
        furniturShopWindow.tabWindow?.Object.WithFootnote(header.furnitureShopOfferWallObject);
        header
            .furnitureShopButton.OnClick(header.OpenFurnitureShopWindow)
            .OnClick(ClickShopButton)
            .Add(furniturShopWindow.newLogo = HeaderKit.Sticker("pets.new").At(40, 22));
        furniturShopWindow.tabWindow!.Object.OnClosed(Call(this, nameof(CheckBowlDisp)));
        return shops;
    }

    /// <summary>
    /// Gives null where there is no hamster, and the tree of Shops then simply has no such dialog.
    /// </summary>
    private SceneObject? DressUpDialog()
    {
        if (hamsterAnimation is not HamsterAnimation hamster)
            return null;
        dressWindow = new DressUpWindow { cageManager = this, hamsterAnimation = hamster };
        var dialog = dressWindow.Build();
        header.dressUpWindow = dressWindow.messageWindow;
        return dialog;
    }
}
