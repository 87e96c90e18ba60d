/*
 * Decides which header buttons are on, from the scene, the world, the player's progress and the
 * features switched on in DiamondShop. InitSceneObject runs once the tree is built: it connects
 * clicks first, then goes through the groups in a fixed order, since later groups read the state
 * that earlier ones set. Show is the common gate, which keeps a button off unless it is both
 * wanted and connected. The ring, the fold button and plain marks are switched directly.
 */
using static PlumTide.Shell.FingerPrefs;

namespace PlumTide.Shell;

// Which buttons a visit to the scene shows. A button that leads nowhere is never among them.
public partial class Header
{
    /// <summary>
    /// Places in DiamondShop.OfferWallAndRewardWallList, which must be long enough to hold them.
    /// </summary>
    private const int FurnitureShopOfferWall = 3;
    private const int NormalShopOfferWall = 4;
    private const int LoginsWithHelpButton = 5;
    private const int DifficultWorldLevel = 11;
    /// <summary>
    /// Indexes into the ring's itemList, in the order Ring builds it. The battle slot exists only
    /// when RingIsFull.
    /// </summary>
    private const int WeeklySlot = 0;
    private const int DifficultSlot = 1;
    private const int BattleSlot = 2;

    private static bool DressUp => CageManager.DressUpScene;
    private static bool Visiting => VisitManager.VisitMode;
    private static bool OnEventMap => WorldManager.worldMode == WorldManager.Mode.Event1;
    private static bool NewPlayer => Data.stageStars.Count == 0;

    /// <summary>Until a stage is cleared, only a player at home in the pet room has anything but the puzzle to think of.</summary>
    private bool Introduced => !NewPlayer || (inPetRoom && Data.cageStartFlag);

    private static bool ShowsOfferWall(int place) => DiamondShop.OfferWallAndRewardWallList[place].show;

    /// <summary>
    /// Being wanted is not enough: a button with nothing connected is switched off. Clicks must
    /// therefore be attached before this is called.
    /// </summary>
    private static void Show(SceneObject button, bool wanted) =>
        button.SetActive(wanted && HeaderKit.IsConnected(button));

    private void InitSceneObject()
    {
        // Comes first because Show tests the connections made here.
        ConnectWindows();
        // Passing the button's own state keeps the owner's choice and only removes buttons that
        // are not connected.
        foreach (var button in ownersButtons)
            Show(button, button.ActiveSelf);
        // Must run before the room and friend buttons, which ask whether helpButton is on.
        InitHelpButtons();
        InitEventButtons();
        InitShopButtons();
        InitRoomButtons();
        InitFriendButtons();
        InitSceneMove();
        // Folding exists only in the pet room. Elsewhere the rails are left as built, whatever
        // HideHeaderFlag says.
        foldButton.SetActive(inPetRoom);
        if (inPetRoom)
            InitHideHeaderObject();
        // Adds closing the menu to what each tile already does. Done last, since a click added
        // before the Show calls could make a tile that leads nowhere count as connected.
        foreach (var tile in menu.Tiles.Children)
            tile.OnClick(gear.Close);
    }

    private void ConnectWindows()
    {
        Connect(furnitureShopButton, furnitureShopWindow, OpenFurnitureShopWindow);
        Connect(dressUpButton, dressUpWindow, OpenDressUpWindow);
        Connect(saleButton, saleWindow, () => saleWindow?.Open());
        Connect(eventButton, eventRankingManager, OpenEventWindow);
        Connect(weeklyEventButton, weeklyEventRankingManager, OpenWeeklyEventWindow);
        Connect(battleEventButton, battleEventRankingManager, OpenBattleEventWindow);
        Connect(guildEventButton, guildEventRankingManager, OpenGuildEventWindow);
        Connect(raceButton, raceRankingManager, OpenRaceWindow);

        static void Connect(SceneObject button, object? window, Action open)
        {
            // A button that already has a click keeps it, so the default is not added on top and
            // one press does not act twice.
            if (window is not null && !HeaderKit.IsConnected(button))
                button.OnClick(open);
        }
    }

    private void InitHelpButtons()
    {
        Show(catCageHelpButton, inPetRoom);
        // Shown for totals of 0 to 4 logins and gone from the fifth, or as soon as HelpFlag is
        // set.
        Show(
            helpButton,
            MainManager.instance.catFlag && !helpManager.HelpFlag && Data.loginTotal < LoginsWithHelpButton
        );
        // In the pet room both tiles open the same help, so this one gives way while the unread
        // one is on.
        Show(catHelpButton, catHelpManager.HelpFlag && !(inPetRoom && helpButton.ActiveSelf));
    }

    private void InitEventButtons()
    {
        bool events = !inPetRoom && !OnEventMap && Introduced;
        Show(eventButton, events && DiamondShop.EventButtonActive);
        Show(weeklyEventButton, events && DiamondShop.WeeklyEventButtonActive);
        Show(battleEventButton, events && DiamondShop.BattleEventButtonActive);
        // Keeps the state the button already has, so it can be turned off here but not on.
        Show(guildEventButton, events && guildEventButton.ActiveSelf);
        Show(eventMapBackButton, !inPetRoom && OnEventMap);
        InitDifficultButton();
        // Runs after the slots are settled, and hides a ring with nothing in it. ActiveSelf is the
        // right test, as a slot's own state does not depend on the ring being on.
        circleRotation.Object.SetActive(events && circleRotation.itemList.Exists(item => item.Object.ActiveSelf));
        CheckCircleRotationAndFinger();
    }

    /// <summary>
    /// Turns the ring so that the button with the active finger hint is in front. A battle hint
    /// counts only when the battle is in the ring; otherwise, as for other hints, the index stays
    /// as it was.
    /// </summary>
    private void CheckCircleRotationAndFinger() =>
        circleRotation.setAngleFromIndex = (FingerType)GetActiveFingerPrefsKey() switch
        {
            FingerType.WeeklyEvent => WeeklySlot,
            FingerType.Difficlt => DifficultSlot,
            FingerType.BattleEvent when RingIsFull => BattleSlot,
            _ => circleRotation.setAngleFromIndex,
        };

    private void InitDifficultButton()
    {
        bool normalWorld = WorldManager.worldMode == WorldManager.Mode.Normal;
        // Asked with window: false, since this only sets the lock; the press asks with window:
        // true.
        bool locked = !CheckLevel(DifficultWorldLevel, window: false);
        // Outside the normal world this is false even if the stage is free, and a locked world is
        // not marked free either.
        bool free = normalWorld && DiamondShop.DifficultStageFree && !locked;
        Show(difficultButton, DiamondShop.DifficultStageButtonActive && !inPetRoom && Introduced);
        difficultButtonSprite.key = normalWorld ? "Sprite2" : "Sprite12";
        difficultButtonLevelLockSprite.SetActive(locked);
        difficultFree.SetActive(free);
        // The balloon is due only until the finger key for this button is set.
        difficultBaloonDue = free && !GetFingerPrefsKey(FingerType.Difficlt);
        UpdateDifficultButton();
        difficultFinger.Enabled = normalWorld;
        // Outside the normal world the ring is held to the difficult button alone, which then
        // serves as the way to change worlds.
        if (!normalWorld)
            (circleRotation.onlyMode, circleRotation.onlyIndex) = (true, DifficultSlot);
    }

    /// <summary>Behind the front of the ring the balloon would be too small to read, and would cover the button before it.</summary>
    private void UpdateDifficultButton() =>
        difficultBaloon.SetActive(difficultBaloonDue && circleRotation.Front?.Object == difficultButton);

    private void PressDifficultButton()
    {
        // The level is tested only on the way in from the normal world. Elsewhere the first
        // condition is true and CheckLevel is not called.
        if (WorldManager.worldMode != WorldManager.Mode.Normal || CheckLevel(DifficultWorldLevel, window: true))
            SetDifficultWorld();
    }

    private void InitShopButtons()
    {
        Show(lifePointBuyButton.Object, !inPetRoom);
        Show(shopButton, !inPetRoom);
        Show(furnitureShopButton, inPetRoom && Introduced);
        furnitureShopOfferWallObject?.SetActive(ShowsOfferWall(FurnitureShopOfferWall));
        normalShopOfferWallObject?.SetActive(ShowsOfferWall(NormalShopOfferWall));
        // The purse needs the furniture shop's window as its parent, so without one it stays
        // hidden in the tree.
        if (!inPetRoom || furnitureShopWindow is null)
            return;
        // The parent is set before the position, because LocalPosition counts from the new parent.
        coinButton.SetParent(furnitureShopWindow.window);
        coinButton.LocalPosition = coinButtonPos;
        coinButton.SetActive(true);
    }

    private void InitRoomButtons()
    {
        bool taught = inPetRoom && CageManager.CatTutorialFlag;
        catHousePanel.SetActive(inPetRoom && !DressUp);
        hideDressScene.SetActive(!(inPetRoom && DressUp) && !Visiting);
        Show(achieveButton, taught && !DressUp && Introduced);
        // Held back while the unread help invites the player, as visits are below.
        Show(collectionButton, inPetRoom && !helpButton.ActiveSelf && !Visiting);
        Show(gachaButton, false);
        Show(dressUpSceneButton, inPetRoom && !DressUp);
        Show(cageSceneButton, inPetRoom && DressUp);
        Show(dressUpButton, taught && DressUp);
        Show(raceButton, inPetRoom && DressUp && DiamondShop.RaceButtonActive);
        Show(raceSceneButton, inPetRoom && DressUp);
    }

    private void InitFriendButtons()
    {
        bool atHome = inPetRoom && !Visiting;
        bool canVisit = atHome && !helpButton.ActiveSelf && DiamondShop.VisitButtonActive;
        // Shown even when visiting is not possible; then it is gray and its collider is off, so it
        // cannot be pressed.
        Show(visitButton, true);
        visitButton.Require<Collider>().Enabled = canVisit;
        foreach (var widget in visitButton.GetAllInChildren<Widget>())
            widget.Color = canVisit ? Color.White : Color.Gray;
        Show(visitReturnButton, inPetRoom && Visiting);
        Show(strokeRankingButton, atHome);
        // Reads the states just set above, and that of the training button, settled in the owners'
        // loop. With all three off the opener would unfold an empty drawer.
        Show(
            interchangeButton,
            atHome && (visitButton.ActiveSelf || strokeRankingButton.ActiveSelf || trainingRankingButton.ActiveSelf)
        );

        bool mainWorld = WorldManager.worldMode is WorldManager.Mode.Normal or WorldManager.Mode.Difficult;
        Show(
            inviteWindowButton,
            !inPetRoom && !NewPlayer && CageManager.CatTutorialFlag && DiamondShop.InviteButtonFlag && mainWorld
        );
    }

    private void InitSceneMove()
    {
        // A new player on the map still gets this button once both flags are set; Introduced alone
        // would refuse it there.
        Show(sceneMoveButton, Introduced || (MainManager.instance.catFlag && Data.cageStartFlag));
        fingerSprite.SetActive(!inPetRoom && !NameInputWindow.AlreadyNameInputFlag);
    }

    private void InitHideHeaderObject()
    {
        bool shown = !HideHeaderFlag && !Visiting;
        foreach (var part in hideHeaderObjectList)
            part.SetActive(shown);
        // The arrow shows what the next press does: up to fold, down to unfold. During a visit the
        // parts count as hidden even if HideHeaderFlag is false.
        foldArrow.Name = shown ? "ui_up" : "ui_down";
    }
}
