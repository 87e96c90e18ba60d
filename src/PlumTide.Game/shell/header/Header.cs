using static PlumTide.Foundation.LocalizationCustom;

namespace PlumTide.Shell;

/// <summary>The bar along the top of the map and the pet room, and the buttons round their edges.</summary>
public sealed partial class Header : Component
{
    public const string HideHeaderFlagKey = nameof(HideHeaderFlagKey);

    private readonly bool inPetRoom;

    private Header(bool inPetRoom) => this.inPetRoom = inPetRoom;

    /// <summary>The player has folded the pet room's side buttons away.</summary>
    public static bool HideHeaderFlag
    {
        get => Preferences.GetInt(HideHeaderFlagKey) == 1;
        set => Preferences.SetInt(HideHeaderFlagKey, value ? 1 : 0);
    }

    private static SaveData.Data Data => SaveData.instance.data;

    /// <summary>The header of one of the two home scenes, with its windows and the back key.</summary>
    public static SceneObject Build(string scene)
    {
        var header = new Header(scene == SceneName.Cage);
        // The back key is a neighbour, since it goes on working while the header is hidden.
        return Node(
                "Home",
                Node(nameof(Header), header),
                Node("Back Key", new AndroidBackButtonCustom()),
                HomeOffers.Build(header, header.inPetRoom)
            )
            .Sized(0, 0);
    }

    public static void SetRankingToStage() => RankingManager.stageSelectToRankingFlag = true;

    public void OpenLifePointBuyWindow() => lifePointBuyButton.OpenBuyWindow();

    public void OpenShopWindow() => (shopWindow ?? coinShopWindow).Open();

    public void OpenDiamondShopWindow() => DiamondShop.instance.OpenOrConnect();

    public void OpenCoinShopWindow() => coinShopWindow.Open();

    public void OpenDressUpWindow() => dressUpWindow?.Open();

    public void OpenFurnitureShopWindow()
    {
        furnitureHelpObject?.SetActive(true);
        furnitureShopOfferWallObject?.SetActive(ShowsOfferWall(FurnitureShopOfferWall));
        furnitureShopWindow?.Open();
    }

    public void OpenInPreparation() => Explain(Get("696"));

    public void SetHideHeaderObject()
    {
        HideHeaderFlag = !HideHeaderFlag;
        InitHideHeaderObject();
    }

    public void SetDifficultWorld()
    {
        WorldManager.SetWorld(
            WorldManager.worldMode == WorldManager.Mode.Difficult
                ? WorldManager.Mode.Normal
                : WorldManager.Mode.Difficult
        );
        FingerPrefs.ClearAt(FingerPrefs.FingerType.Difficlt);
    }

    public void PlaySpecialAd() => MainManager.instance.PlaySpecialAd();

    public void CheckLevel(string level) => CheckLevel(int.Parse(level), window: true);

    /// <summary>Whether the player may use something that opens at this level. Players from before the locks always may.</summary>
    /// <param name="window">Says which level is needed when it is not reached.</param>
    public bool CheckLevel(int level, bool window)
    {
        if (Data.newUser != 1 || Data.level >= level)
            return true;
        if (window)
            Explain($"{Get("340")}{level}\n{Get("341")}");
        return false;
    }

    protected override void OnCreate() => BeginStarterSale();

    protected override void OnStart()
    {
        InitSceneObject();
        DiamondShop.LoadProductInfo();
        OfferWall.CollectPoints();
        ShowSaleBanner();
        UpdateFigures();
        if (VisitManager.VisitMode)
            Object.SetActive(false);
    }

    protected override void OnUpdate()
    {
        UpdateFigures();
        UpdateEventWindow();
        UpdateWeeklyEventWindow();
        UpdateBattleEventWindow();
        UpdateGuildEventWindow();
        UpdateDifficultButton();
        menuNews.SetActive(menu.HasNews);
    }

    private void Explain(string text)
    {
        levelShortageWindow.text = text;
        levelShortageWindow.Open();
    }
}
