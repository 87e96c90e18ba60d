namespace PlumTide.Board;

/// <summary>A closed door and the field of cells that it holds.</summary>
public sealed class LockDoor : Component
{
    public enum LockType
    {
        Key,
        Score,
    }

    public enum FieldType
    {
        Square2,
        Square3,
        Cross3,
        Cross4,
    }

    /// <summary>The shapes in the order of <see cref="FieldType"/>, with the door's own cell as their top left corner.</summary>
    private static readonly string[][] fieldList =
    [
        ["##", "##"],
        ["###", "###", "###"],
        [".#.", "###", ".#."],
        ["#.#.#", ".###.", "#####", ".###.", "#.#.#"],
    ];

    public required Block startBlock;
    public required LockType lockType;
    public required FieldType fieldType;
    public int needScore;

    /// <summary>The held cells of the field.</summary>
    public readonly List<Block> effectBlockList = [];

    /// <summary>The cells of the field that take a key.</summary>
    public readonly List<Block> doorBlockList = [];

    public IEnumerable<Block> Cells => effectBlockList.Concat(doorBlockList);

    /// <summary>The cells that a shape covers, counted from the door's own.</summary>
    public static IEnumerable<(int X, int Y)> Field(FieldType type) =>
        from row in fieldList[(int)type].Index()
        from mark in row.Item.Index()
        where mark.Item == '#'
        select (mark.Index, row.Index);

    internal void CreateLockDoorField()
    {
        foreach (var (x, y) in Field(fieldType))
            if (startBlock.Neighbor(x, y) is { } cell)
                (cell.type == BlockManager.Type.LockDoor ? doorBlockList : effectBlockList).Add(cell);
    }

    internal void DrawField()
    {
        string picture = lockType == LockType.Score ? BlockManager.scoreLockDoorSpriteName : "block_38_1";
        foreach (var cell in effectBlockList.Where(cell => cell.Kind.backgroundUse))
            Object.Add(
                BoardArt
                    .Piece($"{cell.indexY}_{cell.indexX}", picture, BoardDepth.Cover)
                    .At(cell.Object.X, cell.Object.Y)
            );
        if (lockType == LockType.Score && Cells.Any())
            Object.Add(
                BoardArt
                    .Caption(needScore.ToString("N0"), size: 22)
                    .At(Cells.Average(cell => cell.Object.X), Cells.Average(cell => cell.Object.Y))
            );
    }
}
