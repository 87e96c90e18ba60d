namespace PlumTide.Engine;

/// <summary>File operations that lose nothing when the process dies halfway.</summary>
public static class SafeFile
{
    /// <summary>Replaces a file in one step: a reader finds the old bytes or the new ones.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string draft = path + ".new";
        using (var stream = File.Create(draft))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Moves an unreadable file out of the way, never over an earlier one, and returns its new path.</summary>
    public static string KeepAside(string path)
    {
        string aside = path + ".unreadable";
        for (int n = 2; File.Exists(aside); n++)
            aside = $"{path}.unreadable{n}";
        File.Move(path, aside);
        return aside;
    }
}
