namespace PlumTide.PetRoom;

// A new player's first minutes: bring the pet in, stroke it, set out a bowl, fill it, sweep, and go to the puzzle.
public partial class CageManager
{
    private const string CatTutorialFlagKey = "CatTutorialFlagKey";
    private const int FirstPetKind = 1;

    public FingerIndex fingerIndex = FingerIndex.Default;

    /// <summary>The tutorial runs in this scene, or has just ended in it.</summary>
    public bool tutorialFlag;

    /// <summary>The part after the first stroke runs.</summary>
    public bool trainingTutorialFlag;

    public TutorialFinger finger = null!;
    public NameInputWindow nameInputWindow = null!;

    public enum FingerIndex
    {
        Default = -1,
        OpenCatSelect,
        SelectCat,
        CloseCatSelect,
        ClickStageButton,
        OpenShopWindow,
        SelectBowlTab,
        ClickUseButton,
        CloseShopWindow,
        ClickBowl,
        StrokeCat,
        ClickDust,
        Max,
    }

    /// <summary>The tutorial is finished. The mark is never cleared.</summary>
    public static bool CatTutorialFlag
    {
        get => Preferences.GetInt(CatTutorialFlagKey) == 1;
        set
        {
            if (value)
                Preferences.SetInt(CatTutorialFlagKey, 1);
        }
    }

    private static Tbl_User_Item? FirstPet =>
        SaveData.instance.oRMAccess.GetDataItemOne(ORMAccess.CategoryType.Cat, FirstPetKind, 0);

    private bool IsBeingTaught => !CatTutorialFlag || tutorialFlag;

    private bool HasBowl => bowl is { itemNo: not FurnitureManager.NoItem };

    /// <summary>The help pages have closed.</summary>
    public void EndPaper()
    {
        if (!NameInputWindow.AlreadyNameInputFlag)
            OfferWall.TrackEvent("HelpEnd");
        nameInputWindow.Start();
        if (!CatTutorialFlag && !tutorialFlag)
            InitFinger();
    }

    public void SetFinger(FingerIndex index)
    {
        if (!tutorialFlag || CatTutorialFlag)
            return;
        bool aboutTheList = index is >= FingerIndex.OpenCatSelect and <= FingerIndex.CloseCatSelect;
        if (aboutTheList && (trainingTutorialFlag || fingerIndex == FingerIndex.StrokeCat))
            return;
        MoveFinger(index);
    }

    /// <summary>The pet list has closed.</summary>
    public void CheckCatDisp()
    {
        if (CatTutorialFlag)
            return;
        if (FindPet(static _ => true) is not { } pet)
            SetFinger(FingerIndex.OpenCatSelect);
        else if (pet.thisStrokeNum <= 0)
            SetFinger(FingerIndex.StrokeCat);
        else
            BeginBowlSteps();
    }

    public void HamsterStrokeTutorial()
    {
        if (fingerIndex == FingerIndex.StrokeCat)
            BeginBowlSteps();
    }

    public void ClickShopButton() => PointInShop(FingerIndex.SelectBowlTab);

    public void ClickShopUseButton() => PointInShop(FingerIndex.ClickUseButton);

    public void ClickShopBowlTab(BuyDiamondWindow.Category category) => PointInShop(FingerIndex.ClickUseButton);

    /// <summary>The shop has closed.</summary>
    public void CheckBowlDisp()
    {
        if (trainingTutorialFlag)
            BeginBowlSteps();
    }

    public void ClickBowl()
    {
        if (trainingTutorialFlag)
            SetFinger(FingerIndex.ClickDust);
    }

    private void InitTutorial()
    {
        if (VisitManager.VisitMode)
            return;
        // The bowl starts later than the room, and the first step depends on it.
        bowl?.Init();
        var help = header.catHelpManager;
        if (help.HelpFlag)
        {
            if (!CatTutorialFlag)
                InitFinger();
        }
        else if (SaveData.instance.oldUser is null && (catNum > 0 || CatManager.StrokeNum > 0 || FirstPet is null))
        {
            CatTutorialFlag = help.HelpFlag = true;
            nameInputWindow.Start();
        }
        else if (MainManager.FirstUserFlag)
            InitFirstWallPaper();
        else
            help.OpenHelp();
    }

    // The room asks for the step again in every frame, but the offer wall hears of each step once, as the player reaches it.
    private void MoveFinger(FingerIndex index)
    {
        if (index != fingerIndex && TrackedEvent(index) is { } step)
            OfferWall.TrackEvent(step);
        fingerIndex = index;
    }

    private void InitFinger()
    {
        if (FirstPet is not { } pet)
            return;
        tutorialFlag = true;
        if (pet.use_flag == cageNo)
            BeginBowlSteps();
        else
            SetFinger(FingerIndex.OpenCatSelect);
    }

    private void BeginBowlSteps()
    {
        SetFinger(HasBowl ? FingerIndex.ClickBowl : FingerIndex.OpenShopWindow);
        trainingTutorialFlag = tutorialFlag;
    }

    private void PointInShop(FingerIndex withoutBowl)
    {
        if (trainingTutorialFlag)
            SetFinger(HasBowl ? FingerIndex.CloseShopWindow : withoutBowl);
    }

    private void EndTutorial()
    {
        SetFinger(FingerIndex.ClickStageButton);
        (CatTutorialFlag, trainingTutorialFlag) = (true, false);
    }

    private SceneObject Tutorials() => Node("Tutorial", finger = new TutorialFinger());

    private static string? TrackedEvent(FingerIndex index) =>
        index switch
        {
            FingerIndex.SelectCat => "BirdselectWindow",
            FingerIndex.ClickStageButton => "GoPuzzle",
            FingerIndex.SelectBowlTab => "ShopButton",
            FingerIndex.ClickUseButton => "BowlButton",
            FingerIndex.CloseShopWindow => "SetBowl",
            FingerIndex.ClickBowl => "SetFood",
            _ => null,
        };
}
