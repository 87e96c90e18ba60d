/*
 * Moves the first tutorial's finger along with what the player does. On each update FollowPlayer
 * first corrects the step from the open windows and the pets, then LimitControls adjusts the
 * controls if the step has changed, and at last the finger points at the step's control or hides.
 * Steps are compared by their order in FingerIndex, and the same number picks the message, so the
 * enum and the text list must stay aligned.
 */
namespace PlumTide.PetRoom;

// Where the first tutorial's finger stands, and how its step keeps up with the windows that the player opens and closes.
public partial class CageManager
{
    /// <summary>The text key of each step; closing a window needs no words.</summary>
    private static readonly string[] tutorialMessageList =
    [
        "611",
        "612",
        "",
        "613",
        "614",
        "615",
        "616",
        "",
        "617",
        "618",
        "619",
    ];

    /// <summary>
    /// The step for which the controls were last set, so that LimitControls runs once per change
    /// and not on each frame.
    /// </summary>
    private FingerIndex preparedStep = FingerIndex.Default;

    private static MessageWindow? FrontDialog => DialogLayer.Front?.Dialog;

    private bool IsInPetList => FrontDialog == catSelectWindow.catSelectWindow;

    /// <summary>
    /// Asks for a dialog in front first, so that a missing tab window cannot match when no dialog
    /// is open.
    /// </summary>
    private bool IsAtShopTabs => FrontDialog is { } dialog && dialog == furniturShopWindow.tabWindow;

    private bool IsInShopList => FrontDialog == furniturShopWindow.messageWindow;

    private void UpdateTutorial()
    {
        if (!tutorialFlag)
            return;
        // Has to come before the rest, which would otherwise limit controls and point for a step
        // already left behind.
        FollowPlayer();
        if (preparedStep != fingerIndex)
            LimitControls();
        // The finger also hides behind an open gear menu and during a change of scene, although
        // the step itself stays.
        if (StepTarget() is { } target && !header.gear.openFlag && !SceneManager2.instance.IsChanging)
            finger.Point(target, tutorialMessageList[(int)fingerIndex], dim: !CatTutorialFlag);
        else
            finger.Hide();
    }

    private void FollowPlayer()
    {
        switch (fingerIndex)
        {
            // Past SetFinger, which would refuse to go back from the stroke.
            case FingerIndex.OpenCatSelect when IsInPetList:
            // Without a pet there is nothing to close the list for or to stroke, so the finger
            // returns to choosing one.
            case FingerIndex.CloseCatSelect or FingerIndex.StrokeCat when catNum <= 0:
                MoveFinger(FingerIndex.SelectCat);
                break;
            // With no dust left to clear, the last task is done and the tutorial ends.
            case FingerIndex.ClickDust when CheckActiveDust() is null:
                EndTutorial();
                break;
            // The shop steps are treated as one range, because the player may open and close its
            // windows in any order. The window in front decides which method sets the step: the
            // goods list, the tabs, or no window at all. Some other window leaves the step as it
            // is.
            case >= FingerIndex.OpenShopWindow and <= FingerIndex.ClickBowl:
                if (IsInShopList)
                    ClickShopUseButton();
                else if (IsAtShopTabs)
                    ClickShopButton();
                else if (!CheckWindowOpen())
                    CheckBowlDisp();
                break;
        }
    }

    private void LimitControls()
    {
        // Noted before anything else, so the next update finds the step already prepared.
        preparedStep = fingerIndex;
        if (CatTutorialFlag)
            furniturShopWindow.EndShopTutorial();
        else
            furniturShopWindow.StartShopTutorial();
        // The goods can be scrolled only after the cat tutorial, which keeps the item under the
        // finger in place until then.
        furniturShopWindow.draggablePanel.Enabled = CatTutorialFlag;
        // The pet list stays fixed up to and including the closing step, for the same reason.
        catSelectWindow.catDraggablePanel.Enabled = fingerIndex > FingerIndex.CloseCatSelect;
        // While the bowl or the dust is to be tapped, the shop button is off, so the player cannot
        // wander back into the shop.
        header.furnitureShopButton.Require<PushButton>().Available =
            fingerIndex is not (FingerIndex.ClickBowl or FingerIndex.ClickDust);
    }

    /// <summary>The step's control, unless a window that is no part of the step is in the way.</summary>
    private SceneObject? StepTarget() =>
        fingerIndex switch
        {
            FingerIndex.SelectCat when IsInPetList => catSelectWindow.GetCatIcon(FirstPetKind, 0)?.Object,
            FingerIndex.CloseCatSelect when IsInPetList => DialogLayer.Front?.BackButton,
            FingerIndex.SelectBowlTab when IsAtShopTabs => BowlTab(),
            FingerIndex.ClickUseButton when IsInShopList => furniturShopWindow.shopItemList[0].ShownButton,
            FingerIndex.CloseShopWindow when IsInShopList || IsAtShopTabs => DialogLayer.Front?.BackButton,
            _ when CheckWindowOpen() => null,
            FingerIndex.OpenCatSelect => menuButton,
            FingerIndex.StrokeCat => FindPet(static _ => true)?.Object,
            FingerIndex.OpenShopWindow => header.furnitureShopButton,
            FingerIndex.ClickBowl => bowl?.Object,
            FingerIndex.ClickDust => CheckActiveDust()?.Object,
            FingerIndex.ClickStageButton => header.sceneMoveButton,
            _ => null,
        };

    /// <summary>
    /// Gives null when no tab has the bowl category, and the finger then hides.
    /// </summary>
    private SceneObject? BowlTab() =>
        furniturShopWindow.tabItemList.Find(static tab => tab.category == BuyDiamondWindow.Category.Bowl)?.Object;
}
