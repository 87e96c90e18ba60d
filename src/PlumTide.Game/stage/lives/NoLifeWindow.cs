/*
 * Builds the no-lives dialog and decides in OnStart whether to open it. The conditions are checked
 * from the cheapest on: already shown, lives left, the server's setting, then a roll against its
 * percentage. While the component lives, OnUpdate hides the advert row as long as the offer wall's
 * message is open, and offerWallFlag remembers whether the row has to come back.
 */
namespace PlumTide.Stage;

/// <summary>Offers ways to go on, at most once a run, when the map opens with no life left and the server asks for it.</summary>
public partial class NoLifeWindow : Component
{
    private const string NoLifeFlagKey = nameof(NoLifeFlagKey);

    /// <summary>The server's advert setting that holds the chance of this window.</summary>
    private const int AdSetting = 22;

    public required BuyDiamondButton lifePointBuyButton;
    public MessageWindow noLifeWindow = null!;
    private SceneObject offerWallObject = null!;
    private SceneObject moreObject = null!;
    private SceneObject adIcon = null!;

    /// <summary>The advert has stepped aside for the offer wall's message.</summary>
    private bool offerWallFlag;

    /// <summary>The window has been shown in this run.</summary>
    public static bool NoLifeFlag
    {
        // Kept in Preferences and not in the component, so the answer outlasts this instance when
        // the map is opened again.
        get => Preferences.GetInt(NoLifeFlagKey) == 1;
        set => Preferences.SetInt(NoLifeFlagKey, value ? 1 : 0);
    }

    /// <summary>
    /// Hides the adverts first, so that they are gone when the buying window opens.
    /// </summary>
    public void Life()
    {
        FinishAdIcon();
        lifePointBuyButton.OpenBuyWindow();
    }

    public void InitAdIcon() => adIcon.SetActive(true);

    public void FinishAdIcon() => adIcon.SetActive(false);

    protected override void Compose() =>
        Object.Add(
            Dialog(
                    "map.noLifeTitle",
                    Column(
                        14,
                        Icon("map_heart_frame", 84),
                        Label("map.noLife", lines: 2),
                        Row(
                            Button("map.wait", Tone.Quiet).ClosesDialog(),
                            Button("map.buyLives", Tone.Shop).ClosesDialog().Calls(Call(this, nameof(Life)))
                        ),
                        AdRow(),
                        ShareKit.PostButtons("No Life")
                    )
                )
                .WithFootnote(OfferWall.Button(DiamondShop.OfferWallPlace.NoLife).Keep(out offerWallObject))
                .Keep(out noLifeWindow)
        );

    protected override void OnStart()
    {
        if (NoLifeFlag || SaveData.instance.data.chancePoint > 0)
            return;
        // No setting means no window. With a percentage of 30, a roll of 29 opens it and a roll of
        // 30 does not; at 0 it never opens.
        if (MainManager.instance.GetAdFlag(AdSetting) is not { } adFlag || Dice.Range(0, 100) >= adFlag.percentage)
            return;
        // Set only once every check has passed, so a failed roll leaves the window free to appear
        // on a later visit.
        NoLifeFlag = true;
        offerWallObject.SetActive(OfferWall.IsOffered(DiamondShop.OfferWallPlace.DiamondShop));
        moreObject.SetActive(LocalizationCustom.Japanese(LocalizationCustom.LocalizeType.Button));
        InitAdIcon();
        noLifeWindow.Open();
    }

    protected override void OnUpdate()
    {
        bool message = MainManager.instance.offerWallMessageWindow.openFlag;
        // Acts only on a change. If the message opens over a visible row, the row hides and the
        // flag is set; when it closes, the row returns and the flag clears. A row that was already
        // hidden sets no flag, and so stays hidden afterwards.
        if (message ? adIcon.ActiveSelf : offerWallFlag)
        {
            offerWallFlag = message;
            adIcon.SetActive(!message);
        }
    }

    /// <summary>
    /// Starts hidden; InitAdIcon shows the cards when the window opens.
    /// </summary>
    private SceneObject AdRow() =>
        Column(
            4,
            Label("map.more", 16, lines: 2).Tinted(Theme.SoftInk).Keep(out moreObject),
            Row(PetShow.Sponsors.Select(sponsor => Card(60, 60, Icon(sponsor, 50).At(0, 2)))).Hidden().Keep(out adIcon)
        );
}
