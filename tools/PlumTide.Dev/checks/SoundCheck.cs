/*
 * Compares the recipes with the names in three enums, in both directions: names without a recipe,
 * then recipes without a name. Mismatches is lazy, so Problems spreads it into an array inside the
 * try, where an InvalidDataException becomes a single problem line.
 */
using PlumTide.Engine.Synthesis;

namespace PlumTide.Dev;

/// <summary>The recipes can be read, every effect, chirp and piece of music has one, and none is left over.</summary>
internal sealed class SoundCheck : ICheck
{
    private static readonly Type[] kinds =
    [
        typeof(MainManager.SoundType),
        typeof(MainManager.ChirpType),
        typeof(MainManager.BgmType),
    ];

    public IEnumerable<string> Problems()
    {
        try
        {
            return [.. Mismatches(SoundBank.Recipes)];
        }
        catch (InvalidDataException error)
        {
            return [error.Message];
        }
    }

    private static IEnumerable<string> Mismatches(IReadOnlyDictionary<string, Recipe> recipes)
    {
        // Max is left out by its name in each of the three enums, so it needs no recipe.
        foreach (var kind in kinds)
        foreach (string name in Enum.GetNames(kind).Except([nameof(MainManager.SoundType.Max)]))
        {
            // Only music must loop; an effect or chirp passes with whatever loop length it has.
            if (!recipes.TryGetValue(name, out var recipe))
                yield return $"{kind.Name}.{name}: there is no such sound in content/sound.";
            else if (kind == typeof(MainManager.BgmType) && recipe.LoopLength <= 0)
                yield return $"{kind.Name}.{name}: the music does not loop.";
        }
        foreach (string name in recipes.Keys.Except(kinds.SelectMany(Enum.GetNames)))
            yield return $"content/sound: the game has no name for the sound {name}.";
    }
}
