namespace PlumTide.Foundation;

/// <summary>Where working copies live, and how one is replaced or put aside together with its journal.</summary>
public static class DatabaseFiles
{
    public const string FileUnit = ".bytes";

    private static readonly string[] journalSuffixes = ["-wal", "-shm", "-journal"];

    /// <summary>The folder "DB" beside the data folder.</summary>
    public static string Folder => Path.Combine(ProfileFolder.Root, "DB");

    public static string WorkingPath(Asset database) => Path.Combine(Folder, database.name + FileUnit);

    /// <summary>Writes a closed database in one step.</summary>
    public static void Replace(string path, byte[] bytes)
    {
        // A journal left by the old file would be replayed into the new one.
        foreach (string suffix in journalSuffixes)
            File.Delete(path + suffix);
        SafeFile.Write(path, bytes);
    }

    // SQLite keeps a file of this size beside each database that it opens for a write-ahead log.
    private const long SharedMemoryBytes = 32 * 1024;

    /// <summary>
    /// Checks that the folder takes new working copies and those in it, with their journals and the drafts that a new
    /// copy is written to first, can be written, changing nothing. There must be room for the copies of the packaged
    /// databases that the start is about to make, since a disk with a little room left takes a small file and then
    /// refuses the copies.
    /// </summary>
    public static void CheckWritable(IEnumerable<Asset> packaged) =>
        Unwritable.Probe(
            Unwritable.Part.Save,
            Folder,
            packaged.Sum(database =>
                SharedMemoryBytes + (File.Exists(WorkingPath(database)) ? 0 : database.bytes.LongLength)
            ),
            packaged
                .Select(database => Path.GetFileName(WorkingPath(database)))
                .SelectMany(name =>
                    journalSuffixes.Select(suffix => name + suffix).Prepend(name).Append(name + SafeFile.DraftSuffix)
                )
                .Concat(
                    Directory.Exists(Folder)
                        ? Directory
                            .EnumerateFiles(Folder, "*" + FileUnit + "*")
                            .Select(Path.GetFileName)
                            .OfType<string>()
                            .Where(name =>
                                name.EndsWith(FileUnit)
                                || journalSuffixes.Any(suffix => name.EndsWith(FileUnit + suffix))
                            )
                        : []
                )
                .Distinct()
        );

    /// <summary>Moves an unreadable database out of the way and returns its new path.</summary>
    public static string KeepAside(string path)
    {
        string aside = SafeFile.KeepAside(path, journalSuffixes);
        foreach (string suffix in journalSuffixes)
            if (File.Exists(path + suffix))
                File.Move(path + suffix, aside + suffix, overwrite: true);
        return aside;
    }
}
