namespace PlumTide.Prizes;

/// <summary>Weighted draws.</summary>
public static class Lots
{
    public const int None = -1;

    /// <summary>The index of the winner, or <see cref="None"/> when nothing weighs anything.</summary>
    public static int Draw<T>(IReadOnlyList<T> entries, Func<T, int> weightOf)
    {
        int rest = entries.Sum(weightOf);
        for (int i = 0; i < entries.Count; i++)
        {
            int weight = weightOf(entries[i]);
            if (weight > Dice.Range(0, rest))
                return i;
            rest -= weight;
        }
        return None;
    }

    /// <summary>The same, with the first entry standing in when nothing wins.</summary>
    public static int DrawOrFirst<T>(IReadOnlyList<T> entries, Func<T, int> weightOf) =>
        Math.Max(0, Draw(entries, weightOf));
}
