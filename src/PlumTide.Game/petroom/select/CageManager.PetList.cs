/*
 * Builds the pet menu, the pet list, the status window and the offer of more space, and moves the
 * player between them. PetWindows creates them and fills the fields that the other methods use, so
 * it has to run first. A menu tile opens the list, either plain or for pairing. A tap on an owned
 * icon in the plain list comes back to ChangeCatAtlas, which moves the pet and sets the icon's
 * check mark. When the room is full, that path goes on to OpenCatMaxUp.
 */
namespace PlumTide.PetRoom;

// The room's side of the pet list: the way in, and putting pets in and out.
public partial class CageManager
{
    public CatSelectWindow catSelectWindow = null!;
    public CatStatusWindow catStatusWindow = null!;

    /// <summary>The menu's two tiles.</summary>
    public SceneObject listTile = null!;
    public SceneObject couplingTile = null!;

    private BuyDiamondButton capacityButton = null!;
    private SceneObject couplingLock = null!;
    private Label menuCouplingUpperLimit = null!;
    private SceneObject catNewAnimation = null!;

    public void OpenMenuWindow()
    {
        // Until the first tutorial is over, the list is all that the menu would offer.
        if (!CatTutorialFlag)
        {
            OpenCatSelectWindow();
            return;
        }

        // Both marks on the pairing tile are refreshed only here, so the menu has to be opened
        // through this method to show the current count and lock.
        menuCouplingUpperLimit.Text = $"{SaveData.instance.GetBabyCatNum()}/{Data.babyCatCapacityCurrent}";
        couplingLock.SetActive(!header.CheckLevel(CatSelectWindow.MixOkLevel, window: false));
        menuWindow.Open();
    }

    public void OpenCatSelectWindow() => catSelectWindow.Open();

    /// <summary>Puts a pet in the room or takes it out, and tells whether it did. A full room offers more space.</summary>
    public bool ChangeCatAtlas(int catNo, int identityNo)
    {
        // A pet without an icon in the list is refused before anything changes.
        if (catSelectWindow.GetCatIcon(catNo, identityNo) is not { } icon)
            return false;
        // Taking out comes before the capacity check, so a pet can still leave a full room.
        if (FindSlot(catNo, identityNo) is { } slot)
            TakeOut(slot);
        else if (catNum < Data.catCapacityCurrent)
            PutIn(catNo, identityNo);
        else
        {
            OpenCatMaxUp();
            return false;
        }
        // The slot is looked up again, so the mark shows where the pet is now and not where it
        // was.
        icon.checkSprite.SetActive(FindSlot(catNo, identityNo) is not null);
        return true;
    }

    public void OpenCatMaxUp()
    {
        if (Data.catCapacityCurrent >= CreateCatMax)
        {
            OpenCatOverWindow(LocalizationCustom.Get("303"));
            return;
        }
        // The item types for places follow one another from CatCapacity2. A capacity of 1 picks
        // CatCapacity2 itself, and a capacity of 3 picks the type two after it.
        capacityButton.itemType = BuyDiamondButton.ItemType.CatCapacity2 + Data.catCapacityCurrent - 1;
        capacityButton.OpenBuyWindow();
    }

    public void OpenCatStatusWindow(int catNo, int identityNo, float scale)
    {
        // A second long press can't replace the pet in an open window, and a locked kind has no
        // status to show.
        if (!catStatusWindow.IsOpen && catSelectWindow.GetCatIcon(catNo, identityNo) is { IsLocked: false } icon)
            catStatusWindow.Open(catNo, identityNo, scale, icon);
    }

    private SceneObject PetWindows()
    {
        // The list is created first because the menu and the notice below take catSelectWindow as
        // the target of their calls.
        var windows = Node(
            "Pet Windows",
            Node("List", catSelectWindow = new CatSelectWindow(this, header)),
            Node("Status", catStatusWindow = new CatStatusWindow(this)),
            Node("More Space", capacityButton = new BuyDiamondButton()),
            Node("Coupling Lesson", mixFinger = new TutorialFinger { FromBelow = true })
        );
        menuButton.Add(HeaderKit.Sticker("pets.new").At(58, 22).Keep(out catNewAnimation));
        // couplingCheckWindow is assigned in the list's Compose, so the list must be composed by
        // now.
        var nestTimer = OnlyAtHome(
            Node("Nest", catSelectWindow.couplingCheckWindow.babyFooterObject.At(-158, FooterY + 46))
        );
        ui.Add(OnlyInCage(Layer("Nest", Layers.Hud, nestTimer)));
        return windows.Add(Menu(), PetNotice());
    }

    private SceneObject Menu() =>
        Dialog(
                "room.pets",
                Row(
                    16,
                    MenuTile("room.list", "room_menu_list")
                        .Calls(Call(this, nameof(OpenCatSelectWindow)))
                        .Keep(out listTile),
                    MenuTile(
                            "room.pair",
                            "room_menu_pair",
                            Icon("petlist_baby", 26).At(-62, 68),
                            Text(size: 15, width: 52).AlignedLeft().At(-47, 66).Keep(out menuCouplingUpperLimit),
                            Icon("ui_lock", 38).At(58, 62).Keep(out couplingLock)
                        )
                        .Calls(Call(catSelectWindow, nameof(CatSelectWindow.OpenCoupling)))
                        .Keep(out couplingTile)
                )
            )
            .OnOpened(MixCall(MixStep.ChooseCoupling))
            .Keep(out menuWindow);

    private static SceneObject MenuTile(string key, string picture, params IEnumerable<SceneObject> marks) =>
        Card(168, 176, Picture(picture).At(0, 24), Label(key, 22, 148).At(0, -54))
            .Add(marks)
            .Pressable(key)
            .ClosesDialog();
}
