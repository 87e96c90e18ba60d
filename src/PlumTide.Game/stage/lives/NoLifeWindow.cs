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

    /// <summary>The window has been shown in this run.</summary>
    public static bool NoLifeFlag
    {
        get => Preferences.GetInt(NoLifeFlagKey) == 1;
        set => Preferences.SetInt(NoLifeFlagKey, value ? 1 : 0);
    }

    public void Life() => lifePointBuyButton.OpenBuyWindow();

    protected override void Compose() =>
        Object.Add(
            Dialog(
                    "map.noLifeTitle",
                    Column(
                        14,
                        Icon("life_0", 96),
                        Label("map.noLife", lines: 2),
                        Row(
                            Button("map.wait", Tone.Quiet).ClosesDialog(),
                            Button("map.buyLives", Tone.Shop).ClosesDialog().Calls(Call(this, nameof(Life)))
                        ),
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
        if (MainManager.instance.GetAdFlag(AdSetting) is not { } adFlag || Dice.Range(0, 100) >= adFlag.percentage)
            return;
        NoLifeFlag = true;
        offerWallObject.SetActive(OfferWall.IsOffered(DiamondShop.OfferWallPlace.DiamondShop));
        noLifeWindow.Open();
    }
}
