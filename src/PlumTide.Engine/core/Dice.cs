#pragma warning disable RS0030 // Dice is the door to chance, and the only one the game may use.

namespace PlumTide.Engine;

/// <summary>The game's one random source: a seed and the same inputs give the same game.</summary>
public static class Dice
{
    private static Random source = new();

    /// <summary>A uniform number between 0 and 1.</summary>
    public static float Value => source.NextSingle();

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>A whole number from min up to, but without, max; min when there is none.</summary>
    public static int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Shuffle<T>(Span<T> items) => source.Shuffle(items);
}
