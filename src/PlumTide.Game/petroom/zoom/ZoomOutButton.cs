/*
 * Runs the button that first sells the cage extension and later switches the panorama on and off.
 * A click leads to the shop, a notice or ShowPanorama, depending on the save data and on whether
 * the cage shown is enlarged. ShowPanorama changes the orientation, backdrops, cameras and
 * interface together, then has ShowButton redraw the button to match. A finished purchase reloads
 * the cage scene, and a dialog over the turned screen ends the panorama.
 */
namespace PlumTide.PetRoom;

/// <summary>Sells the larger cage, and then shows the whole of it as a panorama.</summary>
public partial class ZoomOutButton : Component
{
    public const string FirstCageSizeBigKey = "FirstCageSizeBigKey";
    public const string FirstCageBigKey = "FirstCageBigKey";

    private const int StagesBeforeOffer = 40;
    private const float CageMiddle = 240;
    private const float PortraitSize = 2,
        LandscapeSize = 0.9f,
        LandscapeInterfaceSize = 0.6f;
    private const float LandscapeY = 10;

    public static ZoomOutButton? instance;

    /// <summary>The whole of the enlarged cage is on the screen.</summary>
    public static bool zoomeOutFlag;

    public required CageManager cagemanager;

    private static SaveData.Data Data => SaveData.instance.data;

    /// <summary>
    /// A visitor is offered nothing, whatever their own save data holds.
    /// </summary>
    private static bool IsOffer => Data.cageExtension <= 0 && !VisitManager.VisitMode;

    public void OnClick()
    {
        // The offer is tested first. Past it, a cage that isn't enlarged gets only the notice, and
        // the button is grey to match.
        if (IsOffer)
            seller.OpenBuyWindow();
        else if (!cagemanager.IsEnlarged)
            noticeWindow.Open();
        else
            ShowPanorama(!zoomeOutFlag);
    }

    /// <summary>Follows the purchase, which has handed over the extension and logged it.</summary>
    public void BuyStart() => SceneManager2.instance.Load(SceneName.Cage);

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        bool offered = Data.stageStars.Count >= StagesBeforeOffer;
        // IsFirstTime spends its mark when asked, so it must stay last; earlier, it would use up
        // the explanation without showing it.
        if (!VisitManager.VisitMode && Data.cagesize == 1 && IsFirstTime(FirstCageSizeBigKey))
            helpWindow.Open();
        if (!VisitManager.VisitMode && offered && IsFirstTime(FirstCageBigKey))
            firstnoticeWindow.Open();
        // At home the button appears from 40 entries in stageStars, so 39 hide it; on a visit only
        // the cage's size counts.
        positionObj.SetActive(VisitManager.VisitMode ? cagemanager.IsEnlarged : offered);
        ShowButton();
    }

    // A pet can ask for medicine or furniture at any time, and dialogs are taller than the turned screen.
    protected override void OnLateUpdate()
    {
        if (zoomeOutFlag && Screen.Orientation == Orientation.Landscape && DialogLayer.AnyShown)
            ShowPanorama(false);
    }

    /// <summary>
    /// Asks and marks in one step: the first call for a key returns true, and later ones false
    /// while the mark is stored.
    /// </summary>
    private static bool IsFirstTime(string key)
    {
        if (Preferences.GetInt(key) != 0)
            return false;
        Preferences.SetInt(key, 1);
        return true;
    }

    /// <summary>
    /// Serves both ways, so each setting needs a value for shown and for not shown. The orientation
    /// must be set before ShowButton, which reads it to place the button.
    /// </summary>
    private void ShowPanorama(bool shown)
    {
        zoomeOutFlag = shown;
        bool landscape = shown && !Data.zoomPortlate;
        Screen.Orientation = landscape ? Orientation.Landscape : Orientation.Portrait;
        screenShotPortlateObj.SetActive(shown && !landscape);
        screenShotlandScapeObj.SetActive(landscape);
        cagemanager.ui.SetActive(!shown);
        // Without the lock, a drag or leftover speed would move the view off the middle.
        cagemanager.dragcollider?.locked = shown;

        var view = cagemanager.catCamera;
        view.Size =
            landscape ? LandscapeSize
            : shown ? PortraitSize
            : 1;
        // Leaving also puts the view at the middle, not back where the player had dragged it.
        view.Object.XY = new Vector2(CageMiddle, landscape ? LandscapeY : 0);
        interfaceCamera.Size = landscape ? LandscapeInterfaceSize : 1;
        ShowButton();
    }

    private void ShowButton()
    {
        buttonSprite.Name =
            IsOffer ? "extension"
            : zoomeOutFlag ? "panorama_back"
            : "panorama";
        buttonSprite.Color = IsOffer || cagemanager.IsEnlarged ? Color.White : Color.Hex(0x808080);
        positionObj.XY =
            Screen.Orientation == Orientation.Landscape
                ? LandscapePlace
                : PortraitPlace + new Vector2(0, cagemanager.FloorShift);
    }
}
