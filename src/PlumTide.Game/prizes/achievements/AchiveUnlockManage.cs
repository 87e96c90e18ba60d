namespace PlumTide.Prizes;

/// <summary>The dialog that says that caring for a pet has just reached an achievement.</summary>
public partial class AchiveUnlockManage : Component
{
    public MessageWindow unlockWindow = null!;
    public Sprite unlockItemSprite = null!;
    public Label unlockItemName = null!;
    public Label unlockPowerText = null!;

    public void UnlockAchieve(
        AchieveManager.AchieveType type,
        int conditionNum,
        BuyDiamondWindow.Category category,
        int itemId,
        int itemNum
    )
    {
        BuyDiamondWindow.SetSpriteName(unlockItemSprite, category, itemId, hide: false);
        unlockItemName.Text = $"x{itemNum}";
        unlockPowerText.Text = LocalizationCustom.Get(
            type switch
            {
                AchieveManager.AchieveType.Stroke => "701",
                AchieveManager.AchieveType.Eat => "700",
                _ => "453",
            }
        );
        unlockWindow.Open();
    }

    protected override void Compose() =>
        Object.Add(
            Dialog(
                    "achievement.reached",
                    Column(
                        Box(BodyWidth, 130, Radiance(190), Icon("diamond", 96).Keep(out unlockItemSprite)),
                        Text(size: 30).Keep(out unlockItemName),
                        Text().Keep(out unlockPowerText),
                        Button("kit.ok", Tone.Go).ClosesDialog()
                    )
                )
                .Keep(out unlockWindow)
        );
}
