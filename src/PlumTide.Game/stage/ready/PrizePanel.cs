/*
 * Shows one of three panels in the same well: a pet, a treasure or a cheer. Compose builds all
 * three and hides the first two. Show then picks the one that suits the icon, and can be called
 * again for another stage. ShowPet and ShowTreasure each turn on their own panel and fill it; the
 * cheer is what remains when neither has run.
 */
namespace PlumTide.Stage;

/// <summary>The ready window's word on the stage: the pet or treasure that it gives, or else the guide dog's cheer.</summary>
public sealed class PrizePanel : Component
{
    private const float Height = 100;
    private const float PictureX = -122;
    private const float TextX = 44;
    private const float TextWidth = 240;

    private SceneObject cheer = null!;
    private SceneObject descriptionPanel = null!;
    private Sprite petSprite = null!;
    private Label descriptionLabel = null!;
    private SceneObject treasurePanel = null!;
    private Sprite treasureSprite = null!;
    private Label treasureLabel = null!;
    private SceneObject treasureCheck = null!;

    public void Show(StageIcon? icon)
    {
        // Both go off first, because one may still be on from the stage shown before, and the
        // cheer is decided from their state at the end.
        descriptionPanel.SetActive(false);
        treasurePanel.SetActive(false);
        // A pet icon with stageIndex 1 matches neither case and gets the cheer, as do a null icon
        // and one with neither pet nor treasure.
        if (icon is { catFlag: true, stageIndex: not 1 })
            ShowPet(icon);
        else if (icon is { catFlag: false, treasure: { } treasure })
            ShowTreasure(treasure, icon.clearFlag);
        cheer.SetActive(!descriptionPanel.ActiveSelf && !treasurePanel.ActiveSelf);
    }

    protected override void Compose() =>
        Object.Add(
            Well(
                BodyWidth,
                Height,
                Node("Cheer", Icon("hamster_2", 84).At(PictureX, 0), Label("map.cheer", 18, TextWidth, 3).At(TextX, 0))
                    .Keep(out cheer),
                Node(
                        "Pet",
                        Icon("", 88).At(PictureX, 0).Keep(out petSprite),
                        Text("", 18, TextWidth, 3).At(TextX, 0).Keep(out descriptionLabel)
                    )
                    .Hidden()
                    .Keep(out descriptionPanel),
                Node(
                        "Treasure",
                        Icon("", 76).At(PictureX, 0).Keep(out treasureSprite),
                        Picture("map_check").At(PictureX + 30, -24, -500).Keep(out treasureCheck),
                        Label("map.prize", 18, TextWidth).At(TextX, 22),
                        Text("", 30, TextWidth).Outlined(Theme.Gold).At(TextX, -16).Keep(out treasureLabel)
                    )
                    .Hidden()
                    .Keep(out treasurePanel)
            )
        );

    private void ShowPet(StageIcon icon)
    {
        descriptionPanel.SetActive(true);
        BuyDiamondWindow.SetSpriteName(petSprite, BuyDiamondWindow.Category.Cat, icon.catNo, hide: !icon.openFlag);

        // An event gives its pet even to a player who has one of the kind.
        bool won = icon.openFlag && (!StageData.OldMapEventFlag || icon.clearFlag);
        // Outside the old map event an opened pet counts as won. During the event, openFlag true
        // with clearFlag false still gives the icon's own description.
        descriptionLabel.Text = won ? LocalizationCustom.Get("636") : icon.GetDescriptionText();
    }

    private void ShowTreasure(StageModeManager.StageTreasureItem treasure, bool won)
    {
        treasurePanel.SetActive(true);
        // A decoration is pictured by its own id, while the other categories use picture 1
        // whatever the item.
        int pictureId = treasure.category == BuyDiamondWindow.Category.Decoration ? treasure.itemId : 1;
        BuyDiamondWindow.SetSpriteName(treasureSprite, treasure.category, pictureId, hide: false);
        treasureLabel.Text = $"x{treasure.itemNum}";
        treasureCheck.SetActive(won);
    }
}
