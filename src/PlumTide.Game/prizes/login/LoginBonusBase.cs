/*
 * Draws one day of a login bonus and sets its look by comparing the day's index with today's. Show
 * uses parts that Compose creates, so the object must be composed first. LeadOn adds the dots
 * towards the next day, and has to run before Show if they are to be coloured for a day gone by.
 */
namespace PlumTide.Prizes;

/// <summary>One day of a login bonus: an island on the week's chart, or a leaf of the campaign's calendar.</summary>
public sealed class LoginBonusBase(bool onChart) : Component
{
    private const float CheckDelay = 0.5f;
    private const float CheckTime = 0.5f;
    private const float CheckDropScale = 3;
    private static readonly Color travelled = new(1, 90 / 255f, 5 / 255f);

    public readonly List<Sprite> point = [];
    public SceneObject check = null!;
    public RewardIcon icon = null!;

    private SceneObject bonusParticle = null!;
    private Label iconLabel = null!;
    private Label desLabel = null!;

    /// <summary>Dots the way to the next day.</summary>
    public void LeadOn(Vector2 next)
    {
        // The dots are children of this day, so next is an offset from its own origin. For next
        // (100, 50) they land at (42, 17), (52, 22) and (62, 27).
        foreach (float along in (float[])[0.42f, 0.52f, 0.62f])
        {
            Object.Add(Picture("ui_disc", 8, 8).At(next.X * along, next.Y * along - 4).Keep(out Sprite dot));
            point.Add(dot);
        }
    }

    public void pointOn() => point.ForEach(dot => dot.Color = travelled);

    public void Show(
        int index,
        int today,
        BuyDiamondWindow.Category kind,
        int itemId,
        int itemNum,
        string? remark = null
    )
    {
        iconLabel.Text = (index + 1).ToString();
        desLabel.Text = remark ?? "";
        icon.Show(kind, itemId, itemNum);
        // Today has both prize and stamp. With today at 2, day 1 shows the stamp alone and day 3
        // the prize alone.
        icon.Object.SetActive(index >= today);
        check.SetActive(index <= today);
        bonusParticle.SetActive(index == today);
        if (index < today)
            pointOn();
        else if (index == today)
            CheckAnimation();
    }

    protected override void Compose() =>
        Object.Add(
            onChart ? Picture("login_isle").At(0, -18) : Card(76, 98),
            bonusParticle = Radiance(onChart ? 130 : 96),
            Node("Icon", ShopKit.Reward(onChart ? 52 : 54).Keep(out icon)).At(0, onChart ? 2 : -8),
            Picture(Tone.Title.Sprite("dot"), onChart ? 26 : 44, 24)
                .At(onChart ? -30 : 0, onChart ? 26 : 34)
                .Add(Text(size: 15, width: 36).Tinted(Color.White).At(0, 1).Keep(out iconLabel)),
            Text(size: 15, width: 80).Outlined(Theme.Gold).At(12, 42).Keep(out desLabel),
            check = Icon("get_stamp", 52).At(0, -6, -20)
        );

    // Today's stamp lands in the corner, so that the prize stays in sight.
    private void CheckAnimation()
    {
        icon.Object.Throbbing(1.12f, 0.6f);
        // The stamp waits at three times its size and fully transparent, so nothing is seen of it
        // during the delay before the tween.
        check
            .Set<Sprite>(stamp => (stamp.Size, stamp.Depth) = (new(34), 2))
            .At(24, 22, -20)
            .Scaled(CheckDropScale)
            .Opacity = 0;
        Tween.ScaleTo(check, 1, CheckTime).Delayed(CheckDelay).Eased(Ease.InOutBounce).OnBegin(CheckAnimationStart);
    }

    /// <summary>
    /// Runs as the tween begins, so that the stamp appears and sounds just as it starts to shrink.
    /// </summary>
    private void CheckAnimationStart()
    {
        check.Opacity = 1;
        MainManager.PlaySound(MainManager.SoundType.Star);
    }
}
