/*
 * Builds one row of the reward list and fills it with a prize. Build lays out the picture,
 * condition, name and count on a card and keeps them in the RewardIndex attached to it; Show
 * writes a reward into those fields, so it needs a row that Build has made.
 */
namespace PlumTide.Social;

/// <summary>One prize in an event's window, and what earns it.</summary>
public sealed class RewardIndex : Component
{
    private const float Width = 372;
    private const int Secret = -1;

    public Label getCountLabel = null!;
    public Label getRankLabel = null!;
    public Label itemNameLabel = null!;
    public Sprite icon = null!;

    public static SceneObject Build(float step)
    {
        var row = new RewardIndex();
        // Positions count from the card's centre. A step of 105 gives a picture of 83 centred at
        // 41.5 + 12 - 186 = -132.5, text from -79, and room for 251.
        float picture = step - 22;
        float middle = picture / 2 + 12 - Width / 2;
        float left = middle + picture / 2 + 12;
        float room = Width / 2 - 14 - left;
        // The name gives up 76 of its room to the count, which is 72 wide and shares its line.
        return Card(
                Width,
                step - 5,
                Picture("ui_well", picture, picture).At(middle, 2),
                Icon("", picture - 8).At(middle, 2).Keep(out row.icon),
                PlayerText(17, room)
                    .Tinted(Theme.Violet)
                    .AlignedLeft()
                    .At(left, step * 0.2f)
                    .Keep(out row.getRankLabel),
                PlayerText(20, room - 76).AlignedLeft().At(left, -step * 0.14f).Keep(out row.itemNameLabel),
                PlayerText(24, 72)
                    .Outlined(Theme.Gold)
                    .AlignedRight()
                    .At(Width / 2 - 14, -step * 0.14f)
                    .Keep(out row.getCountLabel)
            )
            .With(row);
    }

    /// <param name="onMap">The prize lies on a stage, and is not earned by a rank.</param>
    public void Show(EventReward.EventRewardDto reward, bool onMap)
    {
        if (BuyDiamondWindow.SetSpriteName(icon, reward.Category, reward.presentId, hide: false) == "")
            BuyDiamondWindow.NotSupport(icon, itemNameLabel);
        icon.Silhouette = reward.rankingStatus01 == Secret;
        itemNameLabel.Text = (LocalizationCustom.Japanese() ? reward.description : reward.descriptionEn) ?? "";
        getCountLabel.Text = $"{reward.presentVolume}";
        // On a map only ptNeededEnd is shown; otherwise both ends of the rank range are written,
        // even when they are equal.
        getRankLabel.Text = onMap
            ? LocalizationCustom.Get("469") + reward.ptNeededEnd + LocalizationCustom.Get("470")
            : $"{LocalizationCustom.Get("626")}{RankingIndex.Place(reward.ptNeededStart)} ～ {RankingIndex.Place(reward.ptNeededEnd)}";
    }
}
