/*
 * Lays out the header's bar with lives, diamonds and coins, the footer with the scene and shop
 * buttons, and the windows they need. Compose builds everything once and fills the fields as it
 * goes. UpdateFigures then writes the numbers from frame to frame, and the Init methods choose
 * which of the built parts are shown. Several parts share one spot on purpose, and only one of
 * them is meant to be on at a time.
 */
using Luma.Android.Analytics;

namespace PlumTide.Shell;

// The bar, the footer and the windows.
public partial class Header
{
    private const float BarY = 373;
    /// <summary>
    /// Used with both signs: the button to the other scene stands at -FooterX and the shop at
    /// FooterX.
    /// </summary>
    private const float FooterX = 164;
    private const float FooterY = -360;
    private const float FooterWidth = 136;

    // Windows of other features. Setting one before the scene starts brings its button.
    public MessageWindow? shopWindow;
    /// <summary>
    /// ConnectWindows gives the furniture shop button its click only if this is set, and
    /// InitShopButtons moves the purse into its window. Left null, the purse stays hidden.
    /// </summary>
    public MessageWindow? furnitureShopWindow;
    public MessageWindow? dressUpWindow;
    public MessageWindow? saleWindow;
    public SceneObject? furnitureHelpObject;
    /// <summary>
    /// This and the next one follow the show flags at places 3 and 4 of the offer wall list; null
    /// is skipped.
    /// </summary>
    public SceneObject? furnitureShopOfferWallObject;
    public SceneObject? normalShopOfferWallObject;

    /// <summary>Where the dress-up window shows how many items are worn.</summary>
    public Readout? dressUpNum;

    /// <summary>Where the purse stands in the furniture shop, which covers the bar.</summary>
    public Vector3 coinButtonPos = new(158, 387, -1);

    public BuyDiamondButton lifePointBuyButton = null!;
    public SceneObject diamondButton = null!;
    public SceneObject sceneMoveButton = null!;
    public SceneObject shopButton = null!;
    public SceneObject furnitureShopButton = null!;
    public HelpManager helpManager = null!;
    public HelpManager catHelpManager = null!;
    public Setting setting = null!;
    public MessageWindow levelShortageWindow = null!;

    private Readout timerLabel = null!;
    private Readout heartLabel = null!;
    private Readout diamondNum = null!;
    /// <summary>
    /// Stands exactly over diamondNum, in gold. UpdateDiamond shows this one while diamonds are set
    /// aside, or are still being counted back, and the plain one otherwise.
    /// </summary>
    private Readout diamondNumDummy = null!;
    private Readout coinNum = null!;
    /// <summary>
    /// A second display of the coins for the purse in the furniture shop. UpdateDiamond writes
    /// both, so they agree.
    /// </summary>
    private Readout shopCoinNum = null!;
    private Readout catNum = null!;
    private SceneObject freePlayMark = null!;
    /// <summary>
    /// The purse's root, which is moved to another parent in InitShopButtons.
    /// </summary>
    private SceneObject coinButton = null!;
    private SceneObject catHousePanel = null!;
    private SceneObject fingerSprite = null!;
    private SceneObject saleSprite = null!;
    private SceneObject coinSaleSprite = null!;
    private SceneObject saleAnimation = null!;
    private SceneObject coinSaleAnimation = null!;
    private SceneObject lifeSaleAnimation = null!;

    /// <summary>
    /// Looked up at each use and not stored, so it follows ShopDialogs.Current.
    /// </summary>
    private static MessageWindow coinShopWindow => ShopDialogs.Current.coinShop.window;

    protected override void Compose()
    {
        // Arguments run from left to right, so helpManager is already set when Setting takes it.
        // Moving the Setting node up would hand it null.
        Object.Add(
            HelpManager.General().Keep(out helpManager),
            HelpManager.PetRoom().Keep(out catHelpManager),
            Node(nameof(Setting), setting = new Setting { helpManager = helpManager }),
            Notice(null, lines: 3).Named("Level Shortage").Keep(out levelShortageWindow)
        );
        // Needs the first Add to have run: the menu binds clicks to both help managers and to the
        // settings. The gear is added beside the edges, not inside them, because it has a layer of
        // its own.
        Object.Add(Layer("Edges", Layers.Header, Bar(), Footer(), Rails(), ShopPurse()), Menu());
    }

    /// <summary>
    /// Creates the readout and the text it writes to in one go, and returns the node so that
    /// callers can still name, tint or hide it.
    /// </summary>
    private static SceneObject Figure(out Readout readout) =>
        Text(size: 19, width: 74).Tinted(Color.White).AlignedRight().With(readout = new Readout()).At(38, 0);

    private static SceneObject Counter(string icon, params IEnumerable<SceneObject> parts) =>
        Node("Counter", Picture("header_slot", 132, 32).At(6, 0), Icon(icon, 40).At(-56, 0)).Add(parts);

    private static SceneObject Plus(string name) => IconButton(name, "ui_plus", Tone.Go, size: 32).At(57, 0);

    /// <summary>
    /// Left as the sticker comes, whereas Twinkle starts hidden.
    /// </summary>
    private static SceneObject SaleMark(out SceneObject mark) =>
        HeaderKit.Sticker("header.sale").At(0, -25).Keep(out mark);

    private static SceneObject Twinkle(out SceneObject twinkle) =>
        Icon("ui_sparkle", 20).At(-42, 13).Throbbing(0.3f, 0.6f).Hidden().Keep(out twinkle);

    /// <summary>
    /// The counters stand at -158, 0 and 158, with diamonds in the middle. The life count and the
    /// endless mark share a spot; UpdateLife empties the count while free play runs, so they do not
    /// overlap. The plus for lives also carries lifePointBuyButton, through whose Object
    /// InitShopButtons hides it in the pet room.
    /// </summary>
    private SceneObject Bar() =>
        Node(
                "Bar",
                Picture("header_bar").With(new Collider { Size = new(480, 56), Center = new(0, 6) }).At(0, -7),
                Counter(
                        "ui_heart",
                        Text(size: 18, width: 36)
                            .Outlined()
                            .With(heartLabel = new Readout())
                            .Named("Life Count")
                            .At(-56, 1),
                        Icon("header_endless", 26).At(-56, 2).Keep(out freePlayMark),
                        Figure(out timerLabel).Named("Life Timer"),
                        Plus("Buy Lives")
                            .Calls(Call(this, nameof(OpenLifePointBuyWindow)))
                            .With(
                                lifePointBuyButton = new BuyDiamondButton
                                {
                                    itemType = BuyDiamondButton.ItemType.LifeUp,
                                    stageFreeFlag = true,
                                    onClickFlag = false,
                                }
                            ),
                        SaleMark(out lifeSaleAnimation)
                    )
                    .At(-158, 0),
                Counter(
                    "ui_diamond",
                    Figure(out diamondNum).Named("Diamond Count"),
                    Figure(out diamondNumDummy).Tinted(Theme.Gold).Hidden(),
                    Plus("Buy Diamonds").Calls(Call(this, nameof(OpenDiamondShopWindow))).Keep(out diamondButton),
                    Twinkle(out saleSprite),
                    SaleMark(out saleAnimation)
                ),
                Counter(
                        "ui_coin",
                        Figure(out coinNum).Named("Coin Count"),
                        Plus("Buy Coins").Calls(Call(this, nameof(OpenCoinShopWindow))),
                        Twinkle(out coinSaleSprite),
                        SaleMark(out coinSaleAnimation)
                    )
                    .At(158, 0)
            )
            .At(0, BarY);

    /// <summary>
    /// Starts hidden and without a place of its own. In the pet room InitShopButtons hangs it in
    /// the furniture shop's window at coinButtonPos, as that window covers the bar.
    /// </summary>
    private SceneObject ShopPurse() =>
        Counter("ui_coin", Figure(out shopCoinNum), Plus("Buy Coins").Calls(Call(this, nameof(OpenCoinShopWindow))))
            .Hidden()
            .Keep(out coinButton);

    /// <summary>
    /// The left button is chosen while building: to the puzzle from the pet room, with an ad call
    /// on the click, and to the pets from elsewhere. The two shop buttons are both built on the
    /// same spot, and InitShopButtons shows shopButton outside the pet room and furnitureShopButton
    /// inside it. The latter has no click here; ConnectWindows supplies it. The analytics labels
    /// follow the same inPetRoom choice as the left button.
    /// </summary>
    private SceneObject Footer() =>
        Node(
                "Footer",
                (
                    inPetRoom
                        ? Button("header.puzzle", Tone.Warn, width: FooterWidth)
                            .Loads(SceneName.StageSelect)
                            .OnClick(PlaySpecialAd)
                        : Button("header.pets", Tone.Shop, width: FooterWidth).Loads(SceneName.Cage)
                )
                    .Add(HeaderKit.Finger(180).At(0, 52).Keep(out fingerSprite))
                    .At(-FooterX, 0)
                    .With(
                        new AnalyticsButton
                        {
                            category = inPetRoom ? "Cage" : "StageSelect",
                            label = inPetRoom ? "Cage_StageSelect" : "StageSelect_Cage",
                        }
                    )
                    .Keep(out sceneMoveButton),
                Button("header.shop", Tone.Go, Call(this, nameof(OpenShopWindow)), FooterWidth)
                    .At(FooterX, 0)
                    .Keep(out shopButton),
                Button("header.shop", Tone.Go, width: FooterWidth).At(FooterX, 0).Keep(out furnitureShopButton),
                Picture("header_tag", 84, 26)
                    .Add(
                        Icon("cat_face", 32).At(-34, 1),
                        Text(size: 16, width: 56).Tinted(Color.White).With(catNum = new Readout()).At(9, 0)
                    )
                    .Named("Pet count")
                    .At(4, 44)
                    .Keep(out catHousePanel)
            )
            .At(0, FooterY);
}
