using CsvHelper;

namespace PlumTide.Engine;

/// <summary>The packaged resources: the files under the checkout's content folder, by relative path.</summary>
public static class Content
{
    private static readonly CsvReaderOptions tableFormat = new()
    {
        Separator = ',',
        CommentPrefix = '#',
        TrackLineNumbers = true,
    };

    public static string Root { get; } = FindRoot();

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    public static string ReadText(string relativePath) => File.ReadAllText(PathOf(relativePath));

    /// <summary>The full paths of the matching files in a folder and below, in the same order on every system.</summary>
    public static string[] Files(string folder, string pattern) =>
        Directory.Exists(PathOf(folder))
            ?
            [
                .. Directory
                    .GetFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
                    .Order(StringComparer.Ordinal),
            ]
            : [];

    /// <summary>Opens a CSV file with a header row. Lines that start with # are comments.</summary>
    public static CsvReader OpenTable(string relativePath) => CsvReader.FromFile(PathOf(relativePath), tableFormat);

    /// <summary>Reads a CSV file into <see cref="CsvRecordAttribute"/> records, by column name.</summary>
    public static List<T> ReadTable<T>(string relativePath)
    {
        using var csv = OpenTable(relativePath);
        try
        {
            return [.. csv.GetRecords<T>()];
        }
        catch (CsvFormatException e)
        {
            throw new InvalidDataException($"{relativePath}: {e.Message}", e);
        }
    }

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "art")))
                return candidate;
        }
        throw new DirectoryNotFoundException($"There is no content folder above {AppContext.BaseDirectory}.");
    }
}
