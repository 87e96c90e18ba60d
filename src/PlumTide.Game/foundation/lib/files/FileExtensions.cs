namespace LM;

/// <summary>Small text files in the data folder.</summary>
public static class FileExtensions
{
    private const string TextSuffix = ".txt";

    /// <summary>Opens a file together with its folder. A failure is logged and gives none.</summary>
    public static FileStream? CreateFile(string? path, bool force = true) =>
        Luma.FileCustom.Create(
            path,
            force,
            (title, error) =>
                $"{title}\nPath : {path}\nException : {error.Message}\nThe folder may not be open to writing."
        );

    public static void WriteTextFile(string path, string? text)
    {
        string fullPath = FullPath(path);
        Log.Info("FileExtensions.WriteTextFile(string path, string text) Path : " + fullPath);
        // The old text stays until the new one is whole.
        if (CreateFile(fullPath, force: false) is not { } file)
            return;
        file.Dispose();
        SafeFile.Write(fullPath, System.Text.Encoding.UTF8.GetBytes(text ?? ""));
    }

    /// <summary>Empty for a file that is not there. The text is not logged, since it may be a login id.</summary>
    public static string ReadTextFile(string path)
    {
        string fullPath = FullPath(path);
        Log.Info("FileExtensions.ReadTextFile(string path) Path : " + fullPath);
        return File.Exists(fullPath) ? File.ReadAllText(fullPath) : "";
    }

    private static string FullPath(string path) =>
        $"{ProfileFolder.Files}/{path}{(path.Contains(TextSuffix) ? "" : TextSuffix)}";
}
