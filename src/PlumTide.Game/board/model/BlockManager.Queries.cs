namespace PlumTide.Board;

// What items, skills and the clear bonus ask of the board. Every list runs row by row from the top.
public partial class BlockManager
{
    private static readonly Type[] bonusSpecials =
    [
        Type.Bomb,
        Type.LineXRelease,
        Type.LineYRelease,
        Type.SameColorRelease,
    ];

    /// <summary>The specials that are still waiting to go off.</summary>
    public List<Block> GetNotExplosionSpecialBlock() =>
        Cells(cell =>
            cell.Kind
                is { lineXReleaseFlag: true }
                    or { lineYReleaseFlag: true }
                    or { nineReleaseFlag: true }
                    or { swapReleaseTypeSameColorList.Length: > 0 }
        );

    public List<Block> GetColorBlock() => Cells(cell => cell.IsMatchable);

    public List<Block> GetNormalBlock() => Cells(cell => cell.type == Type.Normal);

    /// <summary>The colour flowers in bloom.</summary>
    public List<Block> GetFlowerBlock() => Cells(cell => cell is { type: Type.Flower, colorFlower: > 0 });

    /// <summary>Up to <paramref name="num"/> random plain blocks, in distinct columns or rows if asked; null on a board without any.</summary>
    public List<Block>? GetNormalBlock(int num, bool xCheck, bool yCheck)
    {
        var candidates = GetNormalBlock();
        if (candidates.Count == 0)
            return null;
        List<Block> picked = [];
        while (picked.Count < num && candidates.Count > 0)
        {
            var cell = TakeRandom(candidates);
            if (
                !picked.Exists(other =>
                    (xCheck && other.indexX == cell.indexX) || (yCheck && other.indexY == cell.indexY)
                )
            )
                picked.Add(cell);
        }
        return picked;
    }

    /// <summary>Turns a random free plain block into a random special; false when there is none.</summary>
    public bool SetSpecialBlock()
    {
        var candidates = Cells(cell => cell is { type: Type.Normal, releaseFlag: false, releasePossibleStop: false });
        if (candidates.Count == 0)
            return false;
        var special = Dice.Pick(bonusSpecials);
        Dice.Pick(candidates).TypeChangeTweenStart(special, specialReleaseFlag: false);
        return true;
    }

    /// <summary>Appends those of <paramref name="listB"/> that <paramref name="listA"/> lacks.</summary>
    public static List<T> AddRangeNoContains<T>(List<T> listA, IEnumerable<T?> listB)
        where T : class
    {
        listA.AddRange([.. listB.OfType<T>().Except(listA)]);
        return listA;
    }

    internal List<Block> Cells(Func<Block, bool> test) => [.. CellsByRow.Where(test)];

    internal static T TakeRandom<T>(List<T> items)
    {
        int index = Dice.Range(0, items.Count);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }
}
