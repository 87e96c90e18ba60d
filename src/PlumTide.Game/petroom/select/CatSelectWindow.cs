/*
 * Runs the list of pets in two modes, one for letting pets into the room and one for choosing
 * parents. OnStart creates an icon for each pet and each kind still to be won, and from then on
 * the icons are only moved and marked. Each opening goes through PrepareMode and ShowList. To
 * change modes, the window closes, a finish call starts a countdown, and OnUpdate opens the other
 * mode when it runs out. ReloadScene leaves a static flag behind, so the list opens by itself in
 * the new scene.
 */
using static PlumTide.Foundation.LocalizationCustom;
using static PlumTide.Foundation.ORMAccess;
using static PlumTide.Foundation.ORMAccessMst;

namespace PlumTide.PetRoom;

/// <summary>The list of all pets, from which they are let into the room or chosen as parents.</summary>
public sealed partial class CatSelectWindow(CageManager cageManager, Header header) : Component
{
    public const string SortTypeKey = nameof(SortTypeKey);

    private const int MasterOrder = 0,
        Grouped = 1;
    private const int ReopenFrames = 2;
    private const float heartTime = 4,
        sclAmplitude = 0.1f;

    /// <summary>The pet list opens by itself when the room is next entered.</summary>
    public static bool CatSelectOpenFlag;

    public readonly List<CatIcon> catIconList = [];

    /// <summary>The pulse that every shown heart adds to its size.</summary>
    public Vector3 heartScale;

    private float heartTimer;
    /// <summary>
    /// True until the first update, which is the one time that CatSelectOpenFlag is looked at.
    /// </summary>
    private bool catselectOpenInit = true;
    private int openCouplingReserve;
    private int openNormalReserve;

    public static int SortType
    {
        get => Preferences.GetInt(SortTypeKey);
        set => Preferences.SetInt(SortTypeKey, value);
    }

    /// <summary>The window has closed only to open again in its other mode.</summary>
    public bool IsReopening => openCouplingReserve > 0 || openNormalReserve > 0;

    public CatIcon? GetCatIcon(int catNo, int identityNo) => catIconList.Find(icon => icon.Is(catNo, identityNo));

    public void Open()
    {
        PrepareMode(coupling: false);
        ShowList(coupling: false, "93", "316");
    }

    /// <summary>
    /// Steps to the next order and wraps round after Grouped. The assignment stores the choice and
    /// also hands it to SortIcon.
    /// </summary>
    public void TouchSortButton() => SortIcon(SortType = SortType >= Grouped ? MasterOrder : SortType + 1);

    public void SortIcon(int type)
    {
        // catIconList itself keeps the order of creation, so this order can always be restored.
        // Grouped puts grown pets first, then babies, then locked kinds, as false sorts before
        // true. The sort is stable, so each group keeps its order.
        if (type == MasterOrder)
            SortPositionIcon(catIconList);
        else if (type == Grouped)
            SortPositionIcon(catIconList.OrderBy(icon => icon.IsLocked).ThenBy(icon => icon.HasBabyMark));
    }

    public void SetCheckMark()
    {
        // This pass only turns marks on. ChangeCatAtlas clears the mark of a pet that is taken
        // out.
        foreach (var pet in cageManager.catList.Where(pet => pet.Object.ActiveSelf))
            GetCatIcon(pet.catNo, pet.identityNo)?.checkSprite.SetActive(true);
        // Runs second so that a pet in a coupling ends up with a heart even if the first pass gave
        // it a check mark.
        foreach (var icon in catIconList)
        {
            icon.nameLabel.Object.SetActive(Setting.SettingNameDispFlag);
            if (!icon.IsCoupling)
                continue;
            icon.checkSprite.SetActive(false);
            icon.heartSprite.SetActive(true);
        }
    }

    /// <summary>Tells how a kind is won, and offers one that is on sale.</summary>
    public void DescribeKind(int catNo)
    {
        if (SaveData.instance.SearchCat(catNo) is not { } kind)
            return;
        bool onSale = kind.stage_no == (int)SpecialStageNo.Purchase;
        cageManager.DispCatOpenDescription(
            catNo,
            onSale ? Get("604", LocalizeType.Button) : Get(kind.description),
            onSale
        );
    }

    /// <summary>The list is built once, so it takes a new scene to show a new pet.</summary>
    public void ReloadScene()
    {
        // The flag is static and so outlives the scene. The pets are loaded again before the
        // scene, since the new icons are made from those rows.
        CatSelectOpenFlag = true;
        SaveData.instance.LoadUserCat();
        SceneManager2.instance.Load(Scenes.ActiveName);
    }

    public void CloseCouplingAndOpenNormal() => CloseAndThen(nameof(OpenNormalReserve));

    /// <summary>
    /// Sets a countdown instead of opening at once. From 2, the first update leaves 1 and the
    /// second reaches 0 and opens the list.
    /// </summary>
    public void OpenNormalReserve() => openNormalReserve = ReopenFrames;

    public void OpenCouplingReserve() => openCouplingReserve = ReopenFrames;

    /// <summary>
    /// The order matters: sorting needs the icons, and the first reading of the new flags takes
    /// ownership from them.
    /// </summary>
    protected override void OnStart()
    {
        CreateCatIcon();
        SortIcon(SortType);
        CheckNewSprite();
    }

    protected override void OnUpdate()
    {
        if (catselectOpenInit)
            OpenIfAsked();
        heartTimer = (heartTimer + Clock.DeltaTime) % heartTime;
        // Swings between -0.1 and 0.1 once every 4 seconds. At 1 second the sine is 1, so a heart
        // shows at 1.1 times its size.
        heartScale = new Vector3(MathF.Sin(heartTimer / heartTime * MathF.Tau) * sclAmplitude);
        UpdateCouplingButton();

        // Runs before the countdowns, so touches stay blocked during the update that reopens the
        // window and are let through in the next one.
        SetNewFilterBuff();
        if (openCouplingReserve > 0 && --openCouplingReserve == 0)
            OpenCoupling();
        if (openNormalReserve > 0 && --openNormalReserve == 0)
            Open();
    }

    private static void SortPositionIcon(IEnumerable<CatIcon> icons)
    {
        foreach (var (place, icon) in icons.Index())
            icon.Object.XY = PlaceOf(place);
    }

    private void SetNewFilterBuff() => newFilterBuff.SetActive(IsReopening);

    private void OpenIfAsked()
    {
        catselectOpenInit = false;
        if (CatSelectOpenFlag && header.catHelpManager.HelpFlag && CageManager.CatTutorialFlag)
            Open();
        // Cleared even when the list was not opened, so an old request can't open it in a later
        // scene.
        CatSelectOpenFlag = false;
    }

    private void CreateCatIcon()
    {
        // The lookup gives an empty group for a kind without rows, so the loop below needs no
        // check.
        var owned = SaveData.instance.oRMAccess.GetDataItemList(CategoryType.Cat).ToLookup(row => row.item_id);
        foreach (var kind in SaveData.instance.mst_catList)
        {
            foreach (var row in owned[kind.id].Where(row => row.use_flag != (int)UseFlagType.Sell))
                AddIcon().ShowPet(row);
            // Sold rows still count here. A kind whose rows are all sold therefore gets neither a
            // pet's tile nor a locked one.
            if (!owned.Contains(kind.id) && kind.stage_no != (int)SpecialStageNo.EventOnly)
                AddIcon().ShowLocked(kind);
        }
    }

    private void CloseAndThen(string method)
    {
        // Added to the calls for this closing only, since PrepareMode starts a new list at the
        // next opening. If the call stayed, every later closing would open the window again.
        catSelectWindow.closeFinishMethodList.Add(Call(this, method));
        catSelectWindow.Close();
    }

    private void PrepareMode(bool coupling)
    {
        catSelectWindow.closeFinishMethodList = [Call(cageManager, nameof(CageManager.CheckCatDisp))];
        babyButton.SetActive(!coupling && CageManager.CatTutorialFlag);
        babyBackButton.SetActive(coupling && CageManager.CatTutorialFlag);
    }

    /// <summary>
    /// PrepareMode has to be called first, as it sets the finish calls and the mode buttons.
    /// Layout, mode and marks are all brought up to date before the window opens.
    /// </summary>
    private void ShowList(bool coupling, string title, string description)
    {
        LayOut(coupling);
        SetCouplingFlag(coupling);
        (catSelectWindow.titleLabel!.Text, desLabel.Text) = (Get(title), Get(description));
        sortButton.SetActive(CageManager.CatTutorialFlag);
        couplingLock.SetActive(!header.CheckLevel(MixOkLevel, window: false));
        SetCheckMark();
        CheckNewSprite();
        catSelectWindow.Open();
    }
}
