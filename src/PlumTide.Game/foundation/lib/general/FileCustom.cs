namespace Luma;

/// <summary>Opens files together with their folders. A failure is logged and gives none.</summary>
public static class FileCustom
{
    /// <param name="force">Start an existing file afresh, instead of opening it as it is.</param>
    public static FileStream? Create(string? path, bool force = true) => Create(path, force, (failure, _) => failure);

    internal static FileStream? Create(string? path, bool force, Func<string, Exception, string> report)
    {
        if (string.IsNullOrEmpty(path))
            return null;
        string failure = "フォルダ作成失敗";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path) ?? "");
            if (File.Exists(path))
            {
                failure = force ? "ファイル削除失敗" : "ファイルオープン";
                if (!force)
                    return File.Open(path, FileMode.Open);
                File.Delete(path);
            }
            failure = "ファイル作成失敗";
            return File.Create(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Info(report(failure, e));
            return null;
        }
    }
}
