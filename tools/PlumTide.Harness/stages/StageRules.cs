/*
 * Looks for faults in a stage record by reading its layout and numbers, without simulating a play.
 * The layout is flattened once into cells, each joining a position and character to its symbol,
 * and every check works from that list and the record. Goals names what the player has to achieve,
 * and the number check uses it to spot a stage without any. Problems joins the phrases of the four
 * checks, so an empty result means only that none of them found anything.
 */
using Kind = PlumTide.Board.BlockManager.Type;

namespace PlumTide.Harness;

/// <summary>What a stage record must satisfy to be winnable, as far as that can be seen without playing it.</summary>
public sealed class StageRules(StageRecord record)
{
    private static readonly AttributeTable kinds = new();

    /// <summary>
    /// Y is the row's index and X the character's index within it. A character missing from the
    /// alphabet gets a blank symbol and so counts as a normal block, which lets the other checks
    /// run while Characters reports it.
    /// </summary>
    private readonly List<Cell> cells =
    [
        .. record.Layout.SelectMany(
            (row, y) =>
                row.Select(
                    (character, x) =>
                        new Cell(x, y, character, LayoutSymbol.Alphabet.GetValueOrDefault(character) ?? new())
                )
        ),
    ];

    private int TreasuresToCome => record.TreasuresA + record.TreasuresB + record.TreasuresC;

    /// <summary>The kinds of goal that the stage sets.</summary>
    public IEnumerable<string> Goals() =>
        cells
            .SelectMany(cell =>
                (string?[])
                    [
                        GoalOf(cell),
                        cell.Symbol switch
                        {
                            { LoopPlate: true } => "flip tiles",
                            { Plate: > 0 } => "ice",
                            _ => null,
                        },
                    ]
            )
            .Append(TreasuresToCome > 0 ? nameof(Kind.Clear) : null)
            .Append(record.Collect?.Values.Sum() > 0 ? "fruit" : null)
            .Append(record.ScoreGoal > 0 ? "score" : null)
            .OfType<string>()
            .Distinct()
            .Order();

    public IEnumerable<string> Problems() => [.. Numbers(), .. Characters(), .. Treasures(), .. Doors()];

    /// <summary>
    /// The first matching arm wins, so a symbol's clovers or colour seed hide the goal its kind
    /// would give. Goals looks at the plate separately, because one cell can set both.
    /// </summary>
    private static string? GoalOf(Cell cell) =>
        cell switch
        {
            { Symbol.CloverLeaves: > 0 } => "clovers",
            { Symbol.ColorSeed: true } => "colour flowers",
            { Kind: Kind.Seed or Kind.Sprout } => "flowers",
            { Kind: Kind.Ribbon1 or Kind.Ribbon2 } => "ribbons",
            _ => cell.Kind == Kind.Clear || kinds[cell.Kind].enemyFlag ? cell.Kind.ToString() : null,
        };

    private static bool NeverLeaves(Cell cell) =>
        cell.Symbol.ColorSeed || cell.Kind is Kind.Seed or Kind.Sprout or Kind.Flower or Kind.EatCreateBlock;

    private IEnumerable<string> Numbers()
    {
        if (!Goals().Any())
            yield return "has no goal";
        // Equal truth values mean that both limits are set or neither is: 20 moves with 0 seconds
        // passes, 20 moves with 60 seconds does not.
        if ((record.Moves > 0) == (record.Seconds > 0))
            yield return "needs either moves or seconds";
        if (record.TwoStars <= record.ScoreGoal || record.ThreeStars <= record.TwoStars)
            yield return "needs two stars above the score goal, and three stars above two";
        // Colours count from zero, so with 4 colours the fruits 0 to 3 are dealt and fruit 4 is
        // reported.
        foreach (var fruit in (record.Collect ?? []).Keys.Where(fruit => (int)fruit >= record.Colors))
            yield return $"asks for the fruit {fruit}, which it does not deal";
    }

    private IEnumerable<string> Characters() =>
        cells
            .Where(cell => !LayoutSymbol.Alphabet.ContainsKey(cell.Character))
            .Select(cell => $"has the unknown character {cell}")
            .Concat(
                cells
                    .Where(cell => kinds[cell.Kind].onlyColor >= record.Colors)
                    .Select(cell => $"does not deal the colour of the boss {cell}")
            );

    // A treasure that is still to come may drop into any column.
    private IEnumerable<string> Treasures() =>
        cells
            .Where(NeverLeaves)
            .Where(obstacle =>
                TreasuresToCome > 0
                || cells.Exists(cell => cell.Kind == Kind.Clear && cell.X == obstacle.X && cell.Y < obstacle.Y)
            )
            .Select(obstacle => $"bars a treasure's way down with {obstacle}");

    /// <summary>
    /// Only doors with a score of 0 need a key here. A key counts as free when no door of either
    /// sort covers it, since a key behind a door cannot be relied on to open one.
    /// </summary>
    private IEnumerable<string> Doors()
    {
        var keyDoors = cells.FindAll(cell => cell.Symbol.Door is { Score: 0 });
        var keyholes = cells.FindAll(cell => cell.Kind == Kind.LockDoor);
        var keys = cells.FindAll(cell => cell.Kind == Kind.LockDoorKey && !cells.Exists(door => door.Covers(cell)));
        foreach (var door in keyDoors.Where(door => !keyholes.Exists(door.Covers)))
            yield return $"has no keyhole in the door {door}";
        foreach (var keyhole in keyholes.Where(keyhole => !keyDoors.Exists(door => door.Covers(keyhole))))
            yield return $"has no door round the keyhole {keyhole}";
        if (keys.Count < keyDoors.Count)
            yield return "has fewer free keys than doors";
    }

    private sealed record Cell(int X, int Y, char Character, LayoutSymbol Symbol)
    {
        public Kind Kind => Symbol.Kind ?? Kind.Normal;

        /// <summary>
        /// Door fields hold offsets from the door's own cell: for a door at (3, 2), the cell at (4,
        /// 2) is looked up as (1, 0). A cell without a door covers nothing.
        /// </summary>
        public bool Covers(Cell other) =>
            Symbol.Door is { } door && LockDoor.Field(door.Field).Contains((other.X - X, other.Y - Y));

        public override string ToString() => $"'{Character}' at ({X}, {Y})";
    }
}
