/*
 * Reports item use, continues, clears, failures and failed test plays to the server. Item entries
 * go through LogItem, and finished plays through LogPlay, which adds the stage, time and colour
 * figures. Values are read at the moment of the call, so call these before the play's counters
 * change.
 */
using Field = (string Key, object? Value);

namespace PlumTide.Stage;

// What a play tells the server. Nobody waits for the replies.
public partial class StageModeManager
{
    private const int TestFailedAction = 3;
    private const int ClearAction = 4;
    private const int FailureAction = 5;
    private const int EndlessAction = 10;
    private const int BattleAction = 11;
    private const int GuildAction = 12;

    /// <summary>Added to the continue counter in the log, where -1 means the other kind of stage.</summary>
    private const int ContinueLogOffset = 100;

    private static void SendTestFailedAction() => GameApi.LogAction(URL.InsertUserAction_2, TestFailedAction);

    /// <summary>
    /// The state fields have no fixed meaning: LogItemUse sends the moves left and the stock before
    /// and after, while LogContinue sends its two counters and null. The stage number travels in
    /// the coin type field.
    /// </summary>
    private static void LogItem(BuyDiamondWindow.Category category, int usage, int state1, int state2, int? state3) =>
        GameApi.Send(
            URL.InsertUserItems,
            (Post.ItemCategory, category),
            (Post.ItemId, 1),
            (Post.CoinType, WorldManager.GetStageNumberAsServer()),
            (Post.CoinUsage, usage),
            (Post.CoinBefore, 0),
            (Post.CoinAfter, 0),
            (Post.UserState1, state1),
            (Post.UserState2, state2),
            (Post.UserState3, state3),
            (Post.AppVerStr, Post.AppVer)
        );

    /// <summary>
    /// Call it after the item has been taken: with 4 left, it logs 5 before and 4 after.
    /// </summary>
    private void LogItemUse(BuyDiamondWindow.Category category, int stockAfter) =>
        LogItem(category, usage: 0, restTouchValue, stockAfter + 1, stockAfter);

    private void LogContinue()
    {
        // A GameOverCount of 2 is logged as 102, in the second state on a timed stage and in the
        // first otherwise.
        int count = GameOverCount + ContinueLogOffset;
        LogItem(
            BuyDiamondButton.Row(BuyDiamondButton.GetItemType(buyContinuButton.itemType)).category,
            usage: continueSpecialCatFlag ? 2
                : specialCatFlag ? 1
                : 0,
            IsTimed ? -1 : count,
            IsTimed ? count : -1,
            null
        );
    }

    /// <summary>
    /// Uses restTouchClear, the moves saved at the clear, whereas LogFailure sends the current
    /// count.
    /// </summary>
    private void LogClear(int countedScore) =>
        LogPlay(
            !StageData.EndlessEventFlag ? ClearAction
                : !BattleFlag ? EndlessAction
                : GuildFlag ? GuildAction
                : BattleAction,
            restTouchClear,
            countedScore
        );

    private void LogFailure() => LogPlay(FailureAction, restTouchValue, score.currentValue);

    private void LogPlay(int action, int movesLeft, int points)
    {
        // A forced result sends nothing.
        if (forcing)
            return;
        GameApi.LogAction(
            URL.InsertUserAction2_2,
            action,
            [
                .. SetColorData(),
                (Post.ActionState01, WorldManager.GetStageNumberAsServer()),
                (Post.ActionState02, starTotal),
                (Post.ActionState03, (int)playTime),
                (Post.UserState1, movesLeft),
                (Post.UserState2, restTouchTotal),
                (Post.UserState3, points),
                (Post.UserState4, continueCount),
            ]
        );
    }

    /// <summary>Each colour's goal and how many were released, on a stage that has colour goals.</summary>
    private IEnumerable<Field> SetColorData()
    {
        // Without colour goals the sequence is empty, so the request carries no such fields.
        if (colorRestTotals.Sum() <= 0)
            yield break;
        for (int color = 0; color < colorRestTotals.Count; color++)
        {
            // Each colour takes two keys, counted from 1: colour 0 fills state01 and state02,
            // colour 2 fills state05 and state06.
            yield return ($"state{2 * color + 1:00}", colorRestTotals[color]);
            yield return ($"state{2 * color + 2:00}", blockManager.colorReleaseCountsValue[color]);
        }
    }
}
