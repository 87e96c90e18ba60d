using System.Diagnostics.CodeAnalysis;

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
        Image? image;
        while (!TryFindInRead(atlas, name, out image, out var unread))
            unread.ReadAhead();
        return image;
    }

    /// <summary>
    /// Finds a sprite as <see cref="Find"/> does, as far as that needs no atlas to be read. If it does, this is false,
    /// with the first atlas to read before asking again, which the caller may read without holding up other finders.
    /// </summary>
    internal bool TryFindInRead(string? atlas, string name, out Image? image, [NotNullWhen(false)] out Atlas? unread)
    {
        (image, unread) = (null, null);
        if (!string.IsNullOrEmpty(atlas))
        {
            if (atlases.GetValueOrDefault(atlas) is not { } only)
                return true;
            if (!only.IsRead)
            {
                unread = only;
                return false;
            }
            image = only.Find(name);
            return true;
        }
        if (foundAnywhere.TryGetValue(name, out image))
            return true;
        foreach (var candidate in atlases.Values)
        {
            if (!candidate.IsRead)
            {
                unread = candidate;
                return false;
            }
            if (candidate.Find(name) is { } found)
            {
                image = foundAnywhere[name] = found;
                return true;
            }
        }
        return true;
    }

    internal Atlas? AtlasNamed(string atlas) => atlases.GetValueOrDefault(atlas);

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
