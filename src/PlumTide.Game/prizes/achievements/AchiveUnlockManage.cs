/*
 * Presents a reached achievement together with its reward. UnlockAchieve turns the kind of
 * achievement and the reward into a picture, an amount and a localized text, and OpenUnlockWindow
 * puts these into the widgets that Compose has built and opens the dialog. The widgets are null
 * until Compose has run, so neither may be called earlier. achieveManager is handed in from
 * outside; while it is null, the dialog still opens, but without the CreateAchieve call.
 */
namespace PlumTide.Prizes;

/// <summary>The dialog that says that caring for a pet has just reached an achievement.</summary>
public partial class AchiveUnlockManage : Component
{
    public MessageWindow unlockWindow = null!;
    public Sprite unlockItemSprite = null!;
    public Label unlockItemName = null!;
    public Label unlockPowerText = null!;
    public AchieveManager? achieveManager;

    public void UnlockAchieve(
        AchieveManager.AchieveType type,
        int conditionNum,
        BuyDiamondWindow.Category category,
        int itemId,
        int itemNum
    )
    {
        // Stroke reads text 701 and Eat reads 700; any other type falls back to 453.
        string key = type switch
        {
            AchieveManager.AchieveType.Stroke => "701",
            AchieveManager.AchieveType.Eat => "700",
            _ => "453",
        };
        string icon = BuyDiamondWindow.SetSpriteName(unlockItemSprite, category, itemId, hide: false);
        OpenUnlockWindow(icon, $"x{itemNum}", LocalizationCustom.Get(key), maxLine: 1);
    }

    public void OpenUnlockWindow(string unlockItemSpriteName, string unlockItemItemName, string text, int maxLine)
    {
        // An empty name leaves the sprite as it is, so a picture that was set beforehand stays.
        if (unlockItemSpriteName.Length > 0)
            unlockItemSprite.Name = unlockItemSpriteName;
        unlockItemName.Text = unlockItemItemName;
        (unlockPowerText.Text, unlockPowerText.MaxLines) = (text, maxLine);
        // A second achievement pops the dialog up anew.
        Tween.Stop(unlockWindow.window);
        unlockWindow.window.SetActive(false);
        achieveManager?.CreateAchieve();
        unlockWindow.Open();
    }

    public void GoCage()
    {
        // Set before the load, since the flag is static and so outlasts the change of scene.
        CatSelectWindow.CatSelectOpenFlag = true;
        SceneManager2.instance.Load(SceneName.Cage);
    }

    public void ChangeUnlockItemSpriteAtlas(int catNo) =>
        BuyDiamondWindow.SetSpriteName(unlockItemSprite, BuyDiamondWindow.Category.Cat, catNo, hide: false);

    protected override void Compose() =>
        Object.Add(
            Dialog(
                    "achievement.reached",
                    Column(
                        Box(BodyWidth, 130, Radiance(190), Icon("diamond", 96).Keep(out unlockItemSprite)),
                        Text(size: 30).Keep(out unlockItemName),
                        Text().Keep(out unlockPowerText),
                        Label("achievement.claim", 16).Tinted(Theme.SoftInk),
                        Button("kit.ok", Tone.Go).ClosesDialog()
                    )
                )
                .Keep(out unlockWindow)
        );
}
