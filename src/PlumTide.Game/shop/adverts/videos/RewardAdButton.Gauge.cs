/*
 * Offers a reward video through a button, and shows in a window how far the hearts have filled the
 * gauge. Each update refreshes the button; if AddGaugeWindow has built the window and this gauge
 * was the last one opened, it also moves the displayed fill towards the stored count of hearts. At
 * the top, GetItem empties the gauge and grants the reward. AnimationFlag is shared by the gauges,
 * and keeps the blocker up while a full one runs up.
 */
using static PlumTide.Foundation.LocalizationCustom;
using HeartType = PlumTide.Shop.DiamondShop.HeartType;

namespace PlumTide.Shop;

// The button that offers a video, and the window with its gauge.
public partial class RewardAdButton
{
    /// <summary>
    /// The step of the fill per update, not per second. An empty gauge takes about 120 updates to
    /// run up, and one heart out of five about 24.
    /// </summary>
    private const float HeartSpeed = 1f / 120;

    /// <summary>Shown while a video may be offered. It is not this component's own object, which must stay active.</summary>
    public SceneObject? buttonObject;
    public bool cageHideButton = true;

    /// <summary>With a window, the button is shown only while that offers <see cref="dispItemType"/>.</summary>
    public BuyDiamondWindow? buyDiamondWindow;
    public BuyDiamondButton.ItemType dispItemType;

    public string titleLabelKey = "655";
    public string infoLabelKey = "276";
    public string restFrontLabelKey = "277";
    public string restBackLabelKey = "278";

    /// <summary>When set, it follows the count of missing videos, and is itself followed by the reward's amount.</summary>
    public string restBack2LabelKey = "";

    private MessageWindow? infoWindow;
    private MessageWindow? getItemWindow;
    private Sprite getItemSprite = null!;
    private Sprite heartSprite = null!;
    private Gauge heartBar = null!;
    private Readout restNumLabel = null!;
    private Readout? buttonTimer;
    private PushButton watchButton = null!;
    private SceneObject animationFilter = null!;
    private Func<long, long, string> restText = null!;
    private float heartDispPercent;

    private bool Waiting => heartType == HeartType.Life && Data.rewardAdDaily > 0 && VideoPlayTimer > 0;

    /// <summary>Shows the wait for the next video above the button.</summary>
    public void DecorateRailButton() =>
        buttonObject?.Add(Text(size: 14, width: 76).Outlined().With(buttonTimer = new Readout()).At(-1, 34));

    /// <summary>Adds the window in which a picture fills up with colour, video by video.</summary>
    internal void AddGaugeWindow(string picture)
    {
        // Kept in a field so that the updates pass the same delegate each time, instead of
        // creating one from the method.
        restText = RestText;
        Object.Add(
            Dialog(
                    titleLabelKey,
                    Column(
                        10,
                        Box(
                            BodyWidth,
                            150,
                            Icon(picture, 140).Tinted(Color.White.WithAlpha(0.35f)),
                            Icon(picture, 140).Keep(out heartSprite)
                        ),
                        Gauge(240, Tone.Warn).Keep(out heartBar),
                        Label(infoLabelKey, 19, lines: 2),
                        Well(BodyWidth, 68, Text(size: 19, width: 330, lines: 2).With(restNumLabel = new Readout())),
                        Button("video.watch", Tone.Go, Call(this, nameof(Show)), 220, icon: "header_video")
                            .Keep(out watchButton)
                    )
                )
                .Keep<MessageWindow>(out infoWindow),
            ShopKit.SuccessDialog(picture, out getItemSprite).Keep<MessageWindow>(out getItemWindow),
            animationFilter = Layer("Filling", Layers.Popup, Blocker()).Hidden()
        );
        heartSprite.Fill = Fill.Vertical;
    }

    /// <summary>
    /// The flag is static, so a value left by an earlier gauge would otherwise carry over.
    /// </summary>
    protected override void OnStart() => AnimationFlag = false;

    protected override void OnUpdate()
    {
        UpdateButton();
        if (infoWindow is null)
            return;
        // GetItem empties the gauge of CurrentHeartType, not of heartType, so the two must match
        // before UpdateGauge may reach it.
        bool shown = heartType == CurrentHeartType && infoWindow.openFlag;
        if (shown)
            UpdateGauge();
        // Comes after UpdateGauge, which decides the flag for this update. A closed window takes
        // the blocker down whatever the flag says.
        animationFilter.SetActive(shown && AnimationFlag);
        if (VideoPlaying)
            MainManager.instance.DisplayFillter = true;
    }

    private void UpdateButton()
    {
        buttonObject?.SetActive(
            !(cageHideButton && Scenes.ActiveName == SceneName.Cage)
                && (
                    buyDiamondWindow is null
                    || (buyDiamondWindow.window.window.ActiveSelf && buyDiamondWindow.itemType == dispItemType)
                )
                && DiamondShop.GetRewardAdActive(heartType)
        );
        if (Waiting)
            buttonTimer?.Show(Readout.Hours, (long)VideoPlayTimer);
        else
            buttonTimer?.Text = "";
    }

    private void UpdateGauge()
    {
        int size = DiamondShop.GetRewardAdHeartMaxNum(heartType);
        // Hearts beyond the size are ignored, so the count of missing ones does not fall below
        // zero.
        int hearts = Math.Min(size, DiamondShop.GetHeartNum(heartType));
        // The fill climbs by at most one step and stops at the share of hearts: with 2 of 5 it
        // waits at 0.4. If the share has dropped, it follows at once.
        heartDispPercent = Math.Min((float)hearts / size, heartDispPercent + HeartSpeed);
        heartBar.Value = heartSprite.FillAmount = heartDispPercent;
        AnimationFlag = hearts == size;
        watchButton.Available = !Waiting;
        if (Waiting)
            restNumLabel.Show(Readout.Hours, (long)VideoPlayTimer);
        else
            restNumLabel.Show(restText, size - hearts, DiamondShop.GetRewardAdItemNum(heartType));

        // The last heart does not pay by itself: the reward waits until the picture has visibly
        // filled, and while SaveAgainNotice waits it is not tried again.
        if (heartDispPercent < 1 || SaveAgainNotice.Waits)
            return;
        // If the hearts are still full after GetItem, the fill has to run up from empty before the
        // next try.
        heartDispPercent = 0;
        GetItem();
    }

    /// <summary>
    /// With 2 missing, the number stands between the front and back texts, and a second line with
    /// the amount follows only if its key is set. With none missing, one fixed text replaces it
    /// all.
    /// </summary>
    private string RestText(long missing, long amount) =>
        missing == 0
            ? Get("279")
            : Get(restFrontLabelKey)
                + missing
                + Get(restBackLabelKey)
                + (restBack2LabelKey == "" ? "" : $"\n{Get(restBack2LabelKey)}{amount}");
}
