using CsvHelper;

namespace PlumTide.Engine;

/// <summary>The sprites of one subfolder of the art, and of the families that code adds to it.</summary>
internal sealed class Atlas
{
    private readonly ArtFolder folder;
    private readonly string? directory;
    private readonly List<IArtFamily> families = [];
    private readonly Dictionary<string, Image> images = [];
    private ArtSheet[]? sheets;
    private readonly Lazy<Dictionary<string, Entry>> entries;

    public ArtFolder Folder => folder;

    public IEnumerable<string> Names => Entries.Keys.Concat(families.SelectMany(family => family.Names)).Distinct();

    /// <summary>The sheets, the same ones for every thread: pictures are also read on workers.</summary>
    public IReadOnlyList<ArtSheet> Sheets =>
        LazyInitializer.EnsureInitialized(
            ref sheets,
            () =>
                directory is null
                    ? []
                    :
                    [
                        .. Directory
                            .GetFiles(directory, "*.svg", SearchOption.AllDirectories)
                            .Order(StringComparer.Ordinal)
                            .Select(path => new ArtSheet(path)),
                    ]
        );

    public Atlas(ArtFolder folder, string? directory)
    {
        (this.folder, this.directory) = (folder, directory);
        entries = new(ReadEntries);
    }

    private Dictionary<string, Entry> Entries => entries.Value;

    /// <summary>Whether the sheets have been read, or have failed to be: a search of this atlas reads nothing more.</summary>
    public bool IsRead => entries.IsValueCreated || hasFailed;

    private volatile bool hasFailed;

    /// <summary>Reads the sheets and their tables now. Any thread may ask; a fault is told when a sprite is looked for.</summary>
    public void ReadAhead()
    {
        try
        {
            _ = Entries;
        }
        catch (ArtException)
        {
            // Finding a sprite meets the same fault.
            hasFailed = true;
        }
    }

    public void Register(IArtFamily family)
    {
        if (!families.Exists(known => known.GetType() == family.GetType()))
            families.Add(family);
    }

    public Image? Find(string name)
    {
        if (images.TryGetValue(name, out var known))
            return known;
        var image = Entries.TryGetValue(name, out var entry)
            ? new SvgImage(name, this, entry.Sheet, entry.Symbol, entry.Values)
            : Compose(name);
        if (image is not null)
            images[name] = image;
        return image;
    }

    // Putting a member together is left to its first painting, so that finding many at once, as a list of pets does,
    // costs a frame little.
    private SvgImage? Compose(string name)
    {
        foreach (var family in families)
        {
            if (family.SizeOf(name) is { } size)
            {
                string source = $"{family.GetType().Name} \"{name}\"";
                var sheet = new ArtSheet(source, () => ComposeOrTell(family, name, source));
                return new SvgImage(name, this, sheet, size, family.Values(name));
            }
        }
        return null;
    }

    /// <summary>
    /// A family's fault is told as a fault in the picture, since it comes to light while painting, where such faults
    /// are logged and the picture left blank rather than taking the game down.
    /// </summary>
    private static string ComposeOrTell(IArtFamily family, string name, string source)
    {
        string? text;
        try
        {
            text = family.Compose(name);
        }
        catch (Exception error) when (error is not ArtException)
        {
            throw new ArtException(source, error.Message, error);
        }
        return text ?? throw new ArtException(source, "its family puts nothing together");
    }

    private Dictionary<string, Entry> ReadEntries()
    {
        var found = new Dictionary<string, Entry>();
        foreach (var sheet in Sheets)
        {
            foreach (var (name, entry) in EntriesOf(sheet))
            {
                if (!found.TryAdd(name, entry))
                    throw new ArtException(
                        sheet.Source,
                        $"the sprite \"{name}\" is already in {found[name].Sheet.Source}"
                    );
            }
        }
        return found;
    }

    private static IEnumerable<(string Name, Entry Entry)> EntriesOf(ArtSheet sheet)
    {
        string table = Path.ChangeExtension(sheet.Source, ".csv");
        var rows = File.Exists(table) ? ReadRows(table) : [];
        var templates = rows.Select(row => row["template"]).ToHashSet();
        if (templates.FirstOrDefault(template => !sheet.Symbols.Contains(template)) is { } unknown)
            throw new ArtException(table, $"the sheet has no symbol \"{unknown}\"");

        if (sheet.IsOnePicture)
            yield return (Path.GetFileNameWithoutExtension(sheet.Source), new Entry(sheet, null, null));
        foreach (
            string symbol in sheet.Symbols.Where(symbol =>
                !sheet.HasPlaceholders(symbol) && !templates.Contains(symbol)
            )
        )
            yield return (symbol, new Entry(sheet, symbol, null));
        foreach (var row in rows)
            yield return (row["name"], new Entry(sheet, row["template"], row));
    }

    private static List<Dictionary<string, string>> ReadRows(string path)
    {
        try
        {
            using var csv = Content.OpenTable(path);
            string[] columns = [.. csv.Headers];
            if (columns is not ["name", "template", ..])
                throw new ArtException(path, "the first two columns must be name and template");
            var rows = new List<Dictionary<string, string>>();
            while (csv.Read())
            {
                if (csv.FieldCount != columns.Length)
                    throw new ArtException(
                        path,
                        $"row {csv.RowNumber} has {csv.FieldCount} fields for {columns.Length} columns"
                    );
                rows.Add(columns.Index().ToDictionary(column => column.Item, column => csv.GetString(column.Index)));
            }
            return rows;
        }
        catch (CsvFormatException error)
        {
            throw new ArtException(path, error.Message, error);
        }
    }

    private sealed record Entry(ArtSheet Sheet, string? Symbol, IReadOnlyDictionary<string, string>? Values);
}
