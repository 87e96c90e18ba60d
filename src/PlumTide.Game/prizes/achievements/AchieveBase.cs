/*
 * Draws one achievement as a card with its reward, condition and progress, and passes a press of
 * its button to the manager. AchieveManager's list calls Show with the row a cell is to present,
 * and cells are reused for other rows. Show therefore sets each part that depends on the state
 * anew, and GetItem claims whichever row was shown last.
 */
using static PlumTide.Prizes.AchieveManager;

namespace PlumTide.Prizes;

/// <summary>One row of the achievement list.</summary>
public sealed class AchieveBase(AchieveManager achieveManager) : Component
{
    /// <summary>
    /// Null until the first Show, which is why GetItem checks it.
    /// </summary>
    public Achieve? achieve;

    private RewardIcon itemSprite = null!;
    private SceneObject stamp = null!;
    private SceneObject clearSprite = null!;
    private SceneObject getButton = null!;
    private Label conditionLabel = null!;
    private Label conditionNumLabel = null!;
    private Gauge gauge = null!;

    public void GetItem()
    {
        if (achieve is not null)
            achieveManager.Claim(achieve);
    }

    public void Show(Achieve row)
    {
        achieve = row;
        var state = StateOf(row);
        itemSprite.Show(row.itemCategory, row.itemId, row.itemNum, hide: state == AchieveState.Visible);
        itemSprite.Object.Opacity = state == AchieveState.Get ? 0.45f : 1;
        stamp.SetActive(state == AchieveState.Get);
        getButton.SetActive(state == AchieveState.Clear);
        clearSprite.SetActive(state == AchieveState.Clear);

        // Counters run on past the threshold, so 130 of 100 is held at 100 and reads 100/100 with
        // a full gauge.
        int count = Math.Clamp(GetAchieveConditionNum(row.achieveType), 0, row.conditionNum);
        SetAchieveConditionText(row.achieveType, conditionLabel);
        // The cast prevents whole-number division, which would leave 30 of 100 at 0 instead of
        // 0.3.
        gauge.Value = (float)count / row.conditionNum;
        // Play time carries a unit and drops the count once reached: 3/10 and the unit before,
        // then 10 and the unit.
        conditionNumLabel.Text =
            row.achieveType != AchieveType.PlayTime
                ? $"{count}/{row.conditionNum}"
                : (state == AchieveState.Visible ? $"{count}/" : "") + row.conditionNum + LocalizationCustom.Get("254");
    }

    protected override void Compose() =>
        Object.Add(
            Card(388, 88),
            clearSprite = Picture("ui_card_glow", 392, 92),
            Well(68, 66, ShopKit.Reward(52).Keep(out itemSprite)).At(-149, 2),
            Text(size: 18, width: 190).AlignedLeft().At(-104, 20).Keep(out conditionLabel),
            Gauge(184, height: 26)
                .Keep(out gauge)
                .At(-14, -13)
                .Add(Text(size: 15, width: 172).Outlined().Keep(out conditionNumLabel)),
            getButton = Button("302", Tone.Go, Call(this, nameof(GetItem)), 98, 48).At(136, 1),
            stamp = Icon("get_stamp", 60).At(136, 2)
        );
}
