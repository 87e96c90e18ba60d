/*
 * Builds the screens of the daily bonus and the campaign, and fills them from what the grants left
 * behind. Compose adds only a hidden dim panel; Open later adds the result of Screens to it, which
 * is what assigns the labels, windows, trail and scroll view. InitLoginBonus and
 * InitLoginSpecialBonus write to those fields, so they can only run after that. Closing the daily
 * dialog leads to FinishClose, which fills and opens the campaign dialog if one is due, or else
 * goes on to FinishSpecialClose, which hides the panel.
 */
using Kind = PlumTide.Shop.BuyDiamondWindow.Category;

namespace PlumTide.Prizes;

// The week as a trail of islands on a chart, and the campaign as a calendar.
public sealed partial class LoginBonus
{
    /// <summary>Above the lessons too, since a new player's first bonus comes in the midst of them.</summary>
    private const int Depth = Layers.Lesson + 500;
    /// <summary>
    /// The daily dialog opens only when this fade has ended.
    /// </summary>
    private const float LogoFadeTime = 1;
    private const float TrailWidth = 300;
    private const float TrailSwing = 52;
    private const float specialoffsetX = 80;
    /// <summary>
    /// Negative, so that later rows lie lower; it is negated wherever a height or a scroll distance
    /// is needed.
    /// </summary>
    private const float specialoffsetY = -106;
    /// <summary>
    /// Odd, so that the integer half centres the grid: columns -2 to 2 give x from -160 to 160.
    /// </summary>
    private const int SpecialColumns = 5;
    private const int SpecialRowsShown = 3;

    public readonly List<LoginBonusBase> bonusList = [];
    public readonly List<LoginBonusBase> specialbonusList = [];

    private SceneObject loginBonusPanel = null!;
    private Sprite loginBonusLogo = null!;
    private MessageWindow messageWindow = null!;
    private SceneObject trail = null!;
    private Label totalLabel = null!;
    private Label continueLabel = null!;
    private Label itemLabel = null!;
    private MessageWindow specialLoginWindow = null!;
    private ScrollView moveObj = null!;
    private Label day = null!;
    private Label description = null!;

    // The screens are wanted once a day at most, so they are only built then.
    protected override void Compose() =>
        Object.Add(
            loginBonusPanel = Layer("Panel", Depth - 1, Dimmer().Tinted(Theme.Dimmer.WithAlpha(0.75f))).Hidden()
        );

    private static string Words(string key) => LocalizationCustom.Get(key);

    /// <summary>
    /// A text missing in the chosen language comes back as null, not as the other language's text.
    /// </summary>
    private static string? Either(string? japanese, string? other) => LocalizationCustom.Japanese() ? japanese : other;

    /// <summary>The panel is dim already.</summary>
    private static SceneObject Undimmed(SceneObject dialog) => dialog.Set<Solid>(dimmer => dimmer.Color = Color.Clear);

    private SceneObject[] Screens() =>
        [
            Picture(catBonusFlag ? "cat_bonus_tx" : "login_bonus_tx")
                .At(0, 292)
                .Keep(out loginBonusLogo)
                .Set<Sprite>(logo => logo.Alpha = 0),
            Undimmed(DailyDialog()).At(0, -48).OnClosed(Call(this, nameof(FinishClose))).Keep(out messageWindow),
            Undimmed(CampaignDialog()).OnClosed(Call(this, nameof(FinishSpecialClose))).Keep(out specialLoginWindow),
        ];

    /// <summary>
    /// The button is the way out, and the back key presses it too, so closing runs on to
    /// FinishClose.
    /// </summary>
    private SceneObject DailyDialog() =>
        Dialog(
                catBonusFlag ? "login.pets" : "login.title",
                Column(
                    10,
                    Row(
                        8,
                        Well(196, 38, Text(size: 17, width: 180).Keep(out continueLabel)),
                        Well(196, 38, Text(size: 17, width: 180).Keep(out totalLabel))
                    ),
                    Box(400, 250, Picture("login_chart"), trail = Node("Trail"), Confetti()),
                    Text(size: 22, width: 390).Keep(out itemLabel),
                    Button("302", Tone.Go, Call(this, nameof(close)), 200)
                        .Named("Take Bonus")
                        .Keep(out SceneObject take)
                ),
                closable: false,
                layer: Depth
            )
            .BackPresses(take);

    private SceneObject CampaignDialog() =>
        Dialog(
                "",
                Column(
                    6,
                    Text(size: 17, width: 390, lines: 2).Keep(out description),
                    Scroll(408, -specialoffsetY * SpecialRowsShown).Keep(out moveObj),
                    Text(size: 15).Tinted(Theme.SoftInk).Keep(out day),
                    Button("302", Tone.Go, width: 200).Named("Take Bonus").ClosesDialog().Keep(out SceneObject take)
                ),
                closable: false,
                layer: Depth
            )
            .BackPresses(take);

    private void InitLoginBonus()
    {
        // Both counts are set by presentBonus, which has to run before this.
        continueLabel.Text = Words("351") + continueDay + Words("352");
        totalLabel.Text = Words("353") + totalDay + Words("354");
        // With an empty bonus list there is no item today, and the label is left alone.
        if (TodaysItem is { } today)
            itemLabel.Text =
                Words("355") + Words(today.diamond ? "49" : "85") + Words("356") + today.itemNum + Words("357");

        var items = DiamondShop.LoginBonusItemList;
        // Seven items stand 50 apart, from -150 to 150. The lower bound of 1 keeps a single item
        // from dividing by zero.
        float step = TrailWidth / Math.Max(1, items.Count - 1);
        foreach (var (i, item) in items.Index())
        {
            var cell = new LoginBonusBase(onChart: true);
            float y = i % 2 == 0 ? TrailSwing : -TrailSwing;
            trail.Add(Node($"bonus_{i}_0", cell).At((i - (items.Count - 1) / 2f) * step, y));
            // The next island lies on the other side of the middle line, so from y 52 the way
            // leads down by 104. The last one leads nowhere.
            if (i < items.Count - 1)
                cell.LeadOn(new(step, -2 * y));
            cell.Show(
                i,
                TodaysCell,
                item.diamond ? Kind.Diamond : Kind.Coin,
                1,
                item.itemNum,
                Either(item.des, item.desEn)
            );
            bonusList.Add(cell);
        }
    }

    private void InitLoginSpecialBonus(LoginBonusFlag campaign)
    {
        // GrantCampaignDay has already counted today from 1, while the cells count from 0.
        int today = Data.specialLoginDay - 1;
        var rewards = campaign.Rewards;
        foreach (var (i, reward) in rewards.Index())
        {
            var cell = new LoginBonusBase(onChart: false);
            moveObj.Content.Add(
                Node($"campaign_{i}", cell)
                    .At(
                        (i % SpecialColumns - SpecialColumns / 2) * specialoffsetX,
                        (i / SpecialColumns - SpecialRowsShown / 2) * specialoffsetY
                    )
            );
            cell.Show(i, today, (Kind)reward.item_type, reward.item_id, reward.item_num);
            specialbonusList.Add(cell);
        }
        // 28 rewards fill 27 / 5 + 1 = 6 rows, of which 3 are hidden, so the view scrolls by up to
        // 318.
        int rowsHidden = Math.Max(0, (rewards.Count - 1) / SpecialColumns + 1 - SpecialRowsShown);
        moveObj.Limits = (0, -specialoffsetY * rowsHidden);
        // Today's row comes to the top, but no further than the last full view: with 28 rewards,
        // day 18 has index 17, row 3, and offset 318.
        moveObj.Offset = -specialoffsetY * Math.Min(today / SpecialColumns, rowsHidden);

        specialLoginWindow.titleLabel?.Text = Either(campaign.slogin_title_jp, campaign.slogin_title) ?? "";
        description.Text = Either(campaign.slogin_description_jp, campaign.slogin_description) ?? "";
        day.Text = $"{campaign.slogin_start}～{campaign.slogin_end}";
        specialLoginWindow.Open();
    }
}
