namespace PlumTide.Desktop;

/// <summary>Keeps a profile to one process. The system lets go of the lock however that process ends.</summary>
public static class ProfileLock
{
    public const string Name = "lock";

    /// <summary>The lock to hold while playing, or null when another process has it.</summary>
    public static IDisposable? TryTake(string profileFolder)
    {
        Directory.CreateDirectory(profileFolder);
        string path = Path.Combine(profileFolder, Name);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }
}
