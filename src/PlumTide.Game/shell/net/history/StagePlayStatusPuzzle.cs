/*
 * Lays a puzzle's figures out in a fixed record of fourteen numbers and hands it to the base
 * class, which puts it in the common history. FinishExecute then picks the star flags out of that
 * same record for the stage history, so the positions in both places must agree.
 */
using static Luma.WebService.Service;

namespace Luma.WebService;

/// <summary>Records a puzzle play: its result, time, score, stars and moves.</summary>
public sealed class StagePlayStatusPuzzle : StagePlayStatus
{
    private const int FirstStarFlag = 8;
    private const int Stars = 3;
    private const int PuzzleNumbers = 14;

    /// <summary>
    /// The order sets which slot each result fills.
    /// </summary>
    private static readonly StageResultType[] results =
    [
        StageResultType.Success,
        StageResultType.Failure,
        StageResultType.Interruption,
    ];

    public void Finish(
        StageResultType resultType,
        int? score,
        int? achievement,
        int? usableMove,
        int? usedMove,
        bool retry,
        Callbacks callbacks = default
    ) => Finish(resultType, null, null, [score, achievement, usableMove, usedMove, retry ? 1 : 0], callbacks);

    public override void Finish(
        StageResultType resultType,
        string? string02,
        string? string03,
        IReadOnlyList<int?> numbers,
        Callbacks callbacks = default
    )
    {
        var (score, achievement, usableMove, usedMove, retry) = (Given(0), Given(1), Given(2), Given(3), Given(4));
        // A success in 42 seconds with score 900 and two stars begins 1, 0, 0, 42, 42, 0, 0, 900,
        // 0, 1, 0. The star flags thus start at index 8, and only the exact count is flagged. The
        // caller's own extra numbers are taken from index 14 on.
        int?[] record =
        [
            .. InResultSlot(1),
            WholeSeconds,
            .. InResultSlot(WholeSeconds),
            score,
            .. Enumerable.Range(1, Stars).Select(stars => achievement == stars ? 1 : 0),
            retry,
            usableMove,
            usedMove,
            .. numbers.Skip(PuzzleNumbers),
        ];
        base.Finish(resultType, string02, string03, record, callbacks);

        int? Given(int index) => numbers.ElementAtOrDefault(index);
        // A result outside the list, such as None, gives three zeros.
        IEnumerable<int> InResultSlot(int value) => results.Select(result => result == resultType ? value : 0);
    }

    protected override void FinishExecute(StageResultType resultType, IReadOnlyList<int?> numbers) =>
        AddStageHistoryPlay(resultType, [.. numbers.Skip(FirstStarFlag).Take(Stars)]);
}
