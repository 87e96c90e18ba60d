namespace PlumTide.Harness;

/// <summary>Stages that no designer would make, to try the rules against one another.</summary>
public static class RandomStage
{
    private const int Moves = 15;

    /// <summary>Plain blocks, strewn thinly or thickly with a few characters of the alphabet or with all of them.</summary>
    public static StageRecord From(int seed)
    {
        var random = new Random(seed);
        char[] alphabet = [.. LayoutSymbol.Alphabet.Keys];
        char[] palette = random.Next(3) == 0 ? alphabet : random.GetItems(alphabet, random.Next(2, 10));

        // Doors are of no use without their other two characters, so these come as a set.
        if (palette.Any(character => LayoutSymbol.Alphabet[character].Door is not null))
            palette = [.. palette, '扉', '扉', '鍵'];
        double density = 0.05 + 0.5 * random.NextDouble();
        var cells = Enumerable
            .Range(0, StageData.Columns * StageData.Rows)
            .Select(_ => random.NextDouble() < density ? palette[random.Next(palette.Length)] : '0');
        return new StageRecord
        {
            Stage = 1,
            Colors = random.GetItems([3, 4, 4, 5, 5, 5], 1)[0],
            Moves = Moves,
            TreasuresAtOnce = random.Next(3),
            TreasuresA = random.Next(3),
            Layout = [.. cells.Chunk(StageData.Columns).Select(row => new string(row))],
        };
    }
}
