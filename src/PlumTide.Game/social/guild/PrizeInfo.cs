/*
 * Lays a cup, a plus sign and two reward icons on a card, then fills and places them each time the
 * row is enabled. Compose only creates the pieces; OnEnable reads the public fields, so they must
 * be set before the row is enabled.
 */
using static PlumTide.Shop.BuyDiamondWindow;

namespace PlumTide.Social;

/// <summary>A row of the league page: a cup, and up to two prizes that move left when there is none.</summary>
public sealed class PrizeInfo : Component
{
    private const float Step = 110;

    public GuildLeague.CupType cupId;
    public (Category Category, int ItemId, int Num)? prize1,
        prize2;

    private Sprite cupSprite = null!;
    private SceneObject cupPlusLabel = null!;
    private RewardIcon prize1Sprite = null!;
    private RewardIcon prize2Sprite = null!;

    protected override void Compose() =>
        Object.Add(
            Card(380, 90),
            Icon("", 72).At(-Step, 2).Keep(out cupSprite),
            Icon("ui_plus", 24).At(-Step / 2, 2).Keep(out cupPlusLabel),
            ShopKit.Reward(64).Keep(out prize1Sprite),
            ShopKit.Reward(64).Keep(out prize2Sprite)
        );

    protected override void OnEnable()
    {
        cupSprite.Name = GuildLeague.SpriteOf(cupId);
        // With a cup picture the prizes stand at 0 and 110; with an empty picture name they stand
        // at -110 and 0.
        float first = cupSprite.Name == "" ? -Step : 0;
        Show(prize1Sprite, prize1, first);
        // A second prize counts only beside a first one, so a lone prize2 stays hidden.
        Show(prize2Sprite, prize1 is null ? null : prize2, first + Step);
        cupPlusLabel.SetActive(prize1 is not null);
    }

    private static void Show(RewardIcon icon, (Category Category, int ItemId, int Num)? prize, float x)
    {
        icon.Object.At(x, 2).SetActive(prize is not null);
        if (prize is var (category, itemId, num))
            icon.Show(category, itemId, num);
    }
}
