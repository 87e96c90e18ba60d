/*
 * Loads the stage tables once and judges them at three levels: the size of each table, the rules
 * of each single stage, and the normal stages as a sequence. The last part compares neighbours and
 * looks for the first stage with each obstacle, so it depends on the normal stages being listed in
 * playing order.
 */
namespace PlumTide.Dev;

/// <summary>Every stage can be won, and the normal ones vary and bring in their obstacles in order.</summary>
internal sealed class StageCheck : ICheck
{
    private const int NormalStages = 500;
    private const int FirstEventStages = 30;
    private const int EventStages = 50;

    public IEnumerable<string> Problems()
    {
        var stages = TableStage.All();
        var normal = stages.FindAll(stage => stage.IsNormal);
        return
        [
            .. Lengths(stages),
            .. stages.SelectMany(stage =>
                new StageRules(stage.Record).Problems().Select(problem => $"{stage.Name} {problem}.")
            ),
            .. Variety(normal),
            .. Debut.All.SelectMany(debut => Arrival(debut, normal)),
        ];
    }

    /// <summary>
    /// The query starts from the table names and not from the stages, so a table without any stage
    /// is counted as 0 and reported.
    /// </summary>
    private static IEnumerable<string> Lengths(List<TableStage> stages) =>
        from table in TableStage.Tables
        let count = stages.Count(stage => stage.Table == table)
        let wanted = table == StageTable.Normal ? NormalStages
        : table == StageTable.Event(0) ? FirstEventStages
        : EventStages
        where count != wanted
        select $"The table {table} has {count} stages instead of {wanted}.";

    private static IEnumerable<string> Variety(List<TableStage> normal)
    {
        foreach (var twins in normal.GroupBy(stage => stage.Cells).Where(twins => twins.Count() > 1))
            yield return $"{string.Join(" and ", twins.Select(stage => stage.Name))} share a layout.";
        // Skip drops the first LastLesson pairs, so were it 10, stages 11 and 12 would be the
        // first to be compared. Goals count as the same only if they also come in the same order.
        foreach (var (stage, next) in normal.Zip(normal.Skip(1)).Skip(DifficultyCurve.LastLesson))
            if (new StageRules(stage.Record).Goals().SequenceEqual(new StageRules(next.Record).Goals()))
                yield return $"{next.Name} has the same kinds of goal as the stage before it.";
        // The reverse test: a symbol of the alphabet that no normal stage holds is reported.
        foreach (char unused in LayoutSymbol.Alphabet.Keys.Except(normal.SelectMany(stage => stage.Cells)))
            yield return $"No normal stage uses the character '{unused}'.";
    }

    private static IEnumerable<string> Arrival(Debut debut, List<TableStage> normal)
    {
        // Find gives null if no stage has the obstacle. Null differs from the wanted number, so
        // that case is reported as "none" and the branch below can rely on a stage. That branch
        // reports a stage which holds a second debut obstacle as well.
        var first = normal.Find(debut.IsIn);
        if (first?.Number != debut.Stage)
            yield return $"The {debut.Obstacle} belongs first on stage {debut.Stage}, but comes on {first?.Name ?? "none"}.";
        else if (Array.Find(Debut.All, other => other != debut && other.IsIn(first)) is { } other)
            yield return $"{first.Name} brings in the {debut.Obstacle}, which must come without the {other.Obstacle}.";
    }
}
