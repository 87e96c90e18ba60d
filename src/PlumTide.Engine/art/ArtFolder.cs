namespace PlumTide.Engine;

/// <summary>A folder of art: a palette, and a subfolder for each atlas.</summary>
public sealed class ArtFolder
{
    private readonly SortedDictionary<string, Atlas> atlases = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Image> foundAnywhere = [];

    public ArtFolder(string path)
    {
        Palette = new ArtSheet(Path.Combine(path, "palette.svg"));
        foreach (string directory in Directory.EnumerateDirectories(path))
            atlases[Path.GetFileName(directory)] = new Atlas(this, directory);
    }

    internal ArtSheet Palette { get; }

    /// <summary>The sprite of that name in the atlas, or in any atlas when none is given.</summary>
    public Image? Find(string? atlas, string name)
    {
        if (!string.IsNullOrEmpty(atlas))
            return atlases.GetValueOrDefault(atlas)?.Find(name);
        if (foundAnywhere.TryGetValue(name, out var known))
            return known;
        foreach (var candidate in atlases.Values)
        {
            if (candidate.Find(name) is { } image)
                return foundAnywhere[name] = image;
        }
        return null;
    }

    /// <summary>The atlases read from the folder, which their own <see cref="Atlas.ReadAhead"/> may read on any thread.</summary>
    internal IReadOnlyList<Atlas> Atlases => [.. atlases.Values];

    public IEnumerable<string> NamesIn(string atlas) => atlases.GetValueOrDefault(atlas)?.Names ?? [];

    public IEnumerable<(string Atlas, string Name)> All() =>
        atlases.SelectMany(atlas => atlas.Value.Names.Select(name => (atlas.Key, name)));

    public void Register(IArtFamily family)
    {
        if (!atlases.TryGetValue(family.Atlas, out var atlas))
            atlases[family.Atlas] = atlas = new Atlas(this, directory: null);
        atlas.Register(family);
    }

    /// <summary>The sheets in which a reference that leaves its own file is looked up, nearest first.</summary>
    internal IEnumerable<ArtSheet> SheetsSeenFrom(Atlas home) =>
        home
            .Sheets.Prepend(Palette)
            .Concat(atlases.Values.Where(other => other != home).SelectMany(other => other.Sheets));
}
