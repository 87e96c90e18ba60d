/*
 * Decides what the chosen stage opens and announces it in one shared dialog. CheckUnlockItem picks
 * a case by stage number, and its boosters are added to the stock and saved before they are
 * announced. CheckUnlockCat looks for a pet tied to the stage that the player already holds, while
 * a result can call UnlockCat directly. Every announcement ends in OpenUnlockWindow, so the title,
 * the picture and the offer of a visit must be set before that call.
 */
using static PlumTide.Foundation.LocalizationCustom;
using static PlumTide.Stage.StageSelectManager;

namespace PlumTide.Stage;

/// <summary>Announces what progress has opened: the pet room, a booster, the room's extension or a new pet.</summary>
public partial class UnlockManager : Component
{
    /// <summary>
    /// The preference is stored under the constant's own name, so renaming the constant changes the
    /// key.
    /// </summary>
    private const string FirstCageBigKey = nameof(FirstCageBigKey);

    /// <summary>The announcement is about a pet, so a visit to the room opens the pet list.</summary>
    private bool newCatFlag = true;

    /// <summary>Gives and announces whatever comes with the chosen stage.</summary>
    public void CheckUnlockItem()
    {
        // Boosters can be given in both of these modes, but the pet room and its extension need
        // Normal, which petRoom checks.
        if (WorldManager.worldMode is not (WorldManager.Mode.Normal or WorldManager.Mode.Difficult))
            return;
        var data = SaveData.instance.data;
        bool petRoom = MainManager.instance.catFlag && WorldManager.worldMode == WorldManager.Mode.Normal;
        switch (WorldManager.GetStageNumber())
        {
            case UNLOCK_CAGE when petRoom && !data.cageStartFlag:
                OpenUnlockWindow("cat_face", Get("449"), maxLine: 1);
                break;
            case UNLOCK_BOMB_BLOCK:
                UnlockBooster(ref data.bombPoint, BlockManager.Type.Bomb, "block_16_1");
                break;
            case UNLOCK_CROSS_BLOCK:
                UnlockBooster(ref data.crossPoint, BlockManager.Type.CrossRelease, "block_14_1");
                break;
            case UNLOCK_RAINBOW_BLOCK:
                UnlockBooster(ref data.rainbowPoint, BlockManager.Type.SameColorRelease, "block_19_1");
                break;
            case UNLOCK_MOVE_PLUS:
                UnlockBooster(ref data.movePlus, BlockManager.Type.AddTime, "move_plus");
                break;
            case UNLOCK_CAGE_EXTENSION when petRoom:
                UnlockCageExtension();
                break;
            case difficultUnlockStage:
                // The empty text makes the window show the free gift line in its place.
                OpenUnlockWindow("stage_icon_2", "", maxLine: 2);
                break;
        }
    }

    /// <summary>Announces the pet of the chosen stage, if the player has it.</summary>
    public void CheckUnlockCat()
    {
        if (
            WorldManager.worldMode != WorldManager.Mode.Normal
            || !MainManager.instance.catFlag
            || StageModeManager.CheckEvent()
        )
            return;
        var save = SaveData.instance;
        // Two conditions must hold: the stage has a pet assigned, and the player's data has an
        // entry for it. The pet is looked up by image_id, which is also the number UnlockCat
        // takes.
        if (
            save.oRMAccessMst.GetMstCatStageCondition(WorldManager.GetStageNumber()) is { } kind
            && save.oRMAccess.GetDataItemOne(ORMAccess.CategoryType.Cat, kind.image_id, 0) is not null
        )
            UnlockCat(kind.image_id);
    }

    public void UnlockCat(int catNo)
    {
        OfferVisit(aboutPet: true);
        unlockTitleText.Text = Get("703");
        // The picture is set here from the pet's number, and the empty sprite name passed next
        // leaves it in place.
        BuyDiamondWindow.SetSpriteName(unlockItemSprite, BuyDiamondWindow.Category.Cat, catNo, hide: false);
        OpenUnlockWindow("", Get("451"), maxLine: 2);
    }

    /// <param name="spriteName">An empty name keeps the picture.</param>
    public void OpenUnlockWindow(string spriteName, string powerText, int maxLine)
    {
        if (spriteName.Length > 0)
            unlockItemSprite.Name = spriteName;
        (unlockPowerText.Text, unlockPowerText.MaxLines) = (powerText, maxLine);
        // Text and gift line exclude each other: an empty text means that the announcement is a
        // gift.
        giftLine.SetActive(powerText.Length == 0);

        // A second announcement opens from the start.
        Tween.Stop(unlockWindow.window);
        unlockWindow.window.SetActive(false);
        unlockWindow.Open();
        MainManager.PlaySound(MainManager.SoundType.Dialog);
    }

    public void GoCage()
    {
        // The flag is raised before the scene loads, and only for a pet; after the extension is
        // announced, the room opens without it.
        if (newCatFlag)
            CatSelectWindow.CatSelectOpenFlag = true;
        SceneManager2.instance.Load(SceneName.Cage);
    }

    /// <summary>
    /// A starting title for announcements that set none. UnlockCat and UnlockBooster replace it,
    /// and their title stays until something writes another.
    /// </summary>
    protected override void OnCreate() => unlockTitleText.Text = Get("map.news");

    private void UnlockBooster(ref int stock, BlockManager.Type block, string picture)
    {
        // The stock is passed by reference, so the add lands in the caller's field, and it comes
        // before Save so that the new count is the one written.
        stock++;
        ItemDefaultUseNo = block;
        SaveData.instance.Save();
        unlockTitleText.Text = Get("702");
        OpenUnlockWindow(picture, "", maxLine: 2);
    }

    private void UnlockCageExtension()
    {
        // Records that the extension has been reached, ahead of the window that tells the player.
        Preferences.SetInt(FirstCageBigKey, 1);
        OfferVisit(aboutPet: false);
        OpenUnlockWindow(Japanese() ? "extension_jp" : "extension", Get("726"), maxLine: 1);
    }

    private void OfferVisit(bool aboutPet)
    {
        // GoCage reads this later, when the player presses the button shown on the next line.
        newCatFlag = aboutPet;
        strokeButton.SetActive(true);
        // Moves the picture left of the middle, because the button stands at 92 on the right.
        showcase.X = -90;
    }
}
