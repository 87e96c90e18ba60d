namespace PlumTide.Engine;

/// <summary>File operations that lose nothing when the process dies halfway.</summary>
public static class SafeFile
{
    /// <summary>What the name of the file that <see cref="Write"/> writes first ends in.</summary>
    public const string DraftSuffix = ".new";

    /// <summary>Replaces a file in one step: a reader finds the old bytes or the new ones.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes) => Replace(path, Draft(path, bytes));

    /// <summary>Writes the new bytes beside the file, on the disk but not yet in its place, and returns where.</summary>
    public static string Draft(string path, ReadOnlySpan<byte> bytes)
    {
        string draft = path + DraftSuffix;
        try
        {
            using var stream = File.Create(draft);
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        catch (IOException) when (File.Exists(draft))
        {
            // A disk that ran out of room halfway gets it back.
            File.Delete(draft);
            throw;
        }
        return draft;
    }

    /// <summary>Puts a draft in the file's place, which takes no room on the disk.</summary>
    public static void Replace(string path, string draft) => File.Move(draft, path, overwrite: true);

    /// <summary>
    /// Moves an unreadable file out of the way and returns its new path: the first name that nothing stands at, neither
    /// an earlier file, a folder nor a link, and none of the companions, such as its journals, that are to follow it.
    /// </summary>
    public static string KeepAside(string path, params IEnumerable<string> companionSuffixes)
    {
        string aside = path + ".unreadable";
        for (int n = 2; Path.Exists(aside) || companionSuffixes.Any(suffix => Path.Exists(aside + suffix)); n++)
            aside = $"{path}.unreadable{n}";
        File.Move(path, aside);
        return aside;
    }
}
