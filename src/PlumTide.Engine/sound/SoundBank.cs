using PlumTide.Engine.Synthesis;

namespace PlumTide.Engine;

/// <summary>The recipes in <c>content/sound</c>, read when the first is needed. Safe on any thread.</summary>
public static class SoundBank
{
    private const string Folder = "sound";

    private static readonly Lazy<IReadOnlyDictionary<string, Recipe>> recipes = new(ReadAll);

    public static IReadOnlyDictionary<string, Recipe> Recipes => recipes.Value;

    /// <summary>Has the recipes read on a spare core, so that the first sound of a run does not wait for them.</summary>
    public static void ReadAhead()
    {
        if (!recipes.IsValueCreated)
            SpareCores.Start(static () => _ = recipes.Value);
    }

    public static Recipe Get(string name) =>
        Recipes.GetValueOrDefault(name)
        ?? throw new InvalidDataException($"There is no sound '{name}' in content/{Folder}.");

    private static IReadOnlyDictionary<string, Recipe> ReadAll()
    {
        var reader = new RecipeReader();
        string instruments = Content.PathOf(Path.Combine(Folder, "instruments.txt"));
        foreach (string file in Content.Files(Folder, "*.txt").OrderBy(file => file != instruments))
            reader.Read(Path.GetRelativePath(Content.Root, file), File.ReadLines(file));
        return reader.Recipes;
    }
}
