using Kind = PlumTide.Shop.BuyDiamondWindow.Category;

namespace PlumTide.Prizes;

/// <summary>What the prize screens have in common.</summary>
public static class PrizeKit
{
    /// <summary>Stage unlocks, pets and furniture show only once the scene has been built again.</summary>
    public static bool NeedsReload(this Kind kind) => kind is >= Kind.StageUnlock and <= Kind.FurnitureMax;

    public static bool OwnsPet(int catNo)
    {
        foreach (var pet in SaveData.instance.tbl_user_catList)
            if (pet.item_id == catNo)
                return true;
        return false;
    }

    /// <summary>A reward on turning rays, with a burst of confetti whenever it is shown.</summary>
    public static SceneObject Showcase(out RewardIcon icon) =>
        Box(BodyWidth, 170, Radiance(230), ShopKit.Reward(124).Keep(out icon).Throbbing(1.06f, 0.7f), Confetti());

    /// <summary>A dialog that celebrates a reward. Its OK button closes it, and then makes the call.</summary>
    public static SceneObject PrizeDialog(string title, string text, out RewardIcon icon, Luma.CallMethod? ok = null) =>
        Dialog(
                title,
                Column(
                    Showcase(out icon),
                    Label(text, lines: 2),
                    Button("kit.ok", Tone.Go, ok).ClosesDialog().Keep(out SceneObject button)
                ),
                closable: false
            )
            .BackPresses(button);

    /// <summary>A question that is answered with yes or no.</summary>
    public static SceneObject Question(string title, SceneObject body, Luma.CallMethod yes) =>
        Dialog(
            title,
            Column(16, body, Row(Button("kit.no", Tone.Quiet).ClosesDialog(), Button("kit.yes", Tone.Go, yes)))
        );

    /// <summary>The player's coins, for a screen that covers the header.</summary>
    public static SceneObject Purse(out Readout coins) =>
        Picture("header_slot", 132, 32)
            .Add(
                Icon("ui_coin", 38).At(-58, 0),
                Text(size: 19, width: 90).Tinted(Color.White).AlignedRight().With(coins = new Readout()).At(52, 0)
            );
}
