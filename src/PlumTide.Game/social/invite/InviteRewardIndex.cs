/*
 * Draws one reward row: its picture, amount, required number of invites, name and a check mark.
 * Compose builds the parts, and InviteManager's reward list calls Show with the row's data and the
 * player's invite count.
 */
namespace PlumTide.Social;

/// <summary>One step of the invite rewards.</summary>
public sealed class InviteRewardIndex : Component
{
    public Label getCountLabel = null!;
    public Label getRankLabel = null!;
    public Label itemNameLabel = null!;
    public SceneObject clearLabel = null!;
    public Sprite icon = null!;

    /// <summary>
    /// Writes every changing part on each call, blanks included, so a row shown again for another
    /// reward keeps nothing of the last one.
    /// </summary>
    public void Show(InviteManager.RewardList reward, int invites)
    {
        // Reaching the exact number is enough: 5 invites satisfy a need of 5.
        bool reached = invites >= reward.invite_needed_num;
        itemNameLabel.Text = (LocalizationCustom.Japanese() ? reward.description : reward.description_en) ?? "";
        // A single item shows no number; an amount of 3 shows "3".
        getCountLabel.Text = reward.present_volume > 1 ? $"{reward.present_volume}" : "";
        getRankLabel.Text = LocalizationCustom.Get("265") + reward.invite_needed_num;
        // The picture's hide flag and the check mark follow the same test, so they change
        // together.
        BuyDiamondWindow.SetSpriteName(
            icon,
            (BuyDiamondWindow.Category)reward.present_cat_id,
            reward.present_id,
            hide: !reached
        );
        clearLabel.SetActive(reached);
    }

    protected override void Compose() =>
        Object.Add(
            Card(372, 88),
            Icon("", 64).At(-138, 3).Keep(out icon),
            Text(size: 20, width: 80)
                .Outlined()
                .AlignedRight()
                .At(-92, -20)
                .Set<Label>(label => label.Depth = 1)
                .Keep(out getCountLabel),
            Text(size: 16, width: 200).Tinted(Theme.SoftInk).AlignedLeft().At(-78, 20).Keep(out getRankLabel),
            PlayerText(22, 200).AlignedLeft().At(-78, -9).Keep(out itemNameLabel),
            Icon("ui_check", 44).At(150, 3).Keep(out clearLabel)
        );
}
