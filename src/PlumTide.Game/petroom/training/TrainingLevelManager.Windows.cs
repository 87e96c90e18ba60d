/*
 * Decides what the player sees after gaining a level. OpenTrainingLevelUpWindow fills and opens
 * the first window, whose closing leads to OpenUnlockWindow. That announces an unlock belonging to
 * exactly this level, or else falls back on NoUnlockPlay for a review request or an information
 * dialog.
 */
using static PlumTide.Foundation.LocalizationCustom;

namespace PlumTide.PetRoom;

// What follows a level-up: its window, then news of what it opened, or the game's own messages.
public partial class TrainingLevelManager
{
    /// <summary>A finger points the way to the playground.</summary>
    public static bool PlaygroundFinger;

    /// <summary>
    /// Built anew on each read, so the unlock level is the one configured at that moment.
    /// </summary>
    private static Unlock[] unlockList =>
        [
            new(
                DiamondShop.DressUpUnlockLevel,
                "training.unlock.dress",
                "header_playground",
                () => PlaygroundFinger = true
            ),
        ];

    private static bool IsReviewDue
    {
        get
        {
            // With a first level of 5 and an interval of 3, levels 5, 8 and 11 qualify. An
            // interval of 0 means the first level only and also avoids a remainder by zero.
            int sinceFirst = ChangeLevelNum() - DiamondShop.ReviewOpenFirsttimes;
            int every = DiamondShop.ReviewOpenEverytimes;
            return DiamondShop.ReviewEndID < DiamondShop.ReviewOpenID
                && (every == 0 ? sinceFirst : sinceFirst % every) == 0;
        }
    }

    public static void NoUnlockPlay()
    {
        if (IsReviewDue)
            MainManager.instance.reviewWindow.Open();
        else
            MainManager.instance.OpenInformationDialog(MainManager.IncentiveParamsType.TrainingLevelUp);
    }

    public void CloseTrainingLevelUpWindow() => trainingLevelUpWindow.Close();

    public void OpenUnlockWindow()
    {
        if (Array.Find(unlockList, row => row.level == ChangeLevelNum()) is not { } unlock)
        {
            NoUnlockPlay();
            return;
        }
        (unlockWindowSprite.Name, unlockWindow.text) = (unlock.spriteName, Get(unlock.message));
        unlock.action?.Invoke();
        unlockWindow.Open();
    }

    private void OpenTrainingLevelUpWindow(Mst_Training passed)
    {
        levelLabel.Text = $"{Get("344")} {ChangeLevelNum()}{Get("345")}";
        starLabel.Text = $"{ChangeLevelNum()}";
        // The row is that of the level just left, while the labels show the level reached. A
        // reward of another type hides the price tag.
        itemSprite.Object.SetActive(passed.item_type is CoinReward or DiamondReward);
        itemSprite.Show(passed.item_type == CoinReward ? "coin" : "diamond", $"+{passed.item_num}");
        // A window that is already up keeps its refreshed texts but is not opened, nor its sound
        // played, a second time.
        if (trainingLevelUpWindow.GetWindowActiveInHierarchy())
            return;
        trainingLevelUpWindow.Open();
        MainManager.PlaySound(MainManager.SoundType.TrainingLevelUp);
    }

    /// <summary>Something that a training level opens, with the key of its announcement and its picture.</summary>
    public sealed record Unlock(int level, string message, string spriteName, Action? action);
}
