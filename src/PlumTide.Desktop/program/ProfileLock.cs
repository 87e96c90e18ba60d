namespace PlumTide.Desktop;

/// <summary>Keeps a profile to one process. The system lets go of the lock however that process ends.</summary>
public static class ProfileLock
{
    public const string Name = "lock";

    /// <summary>
    /// The lock to hold while playing, or null when another process has it. A lock that cannot be opened for another
    /// reason, such as a disk mounted read-only, throws that error, for the start to tell as what it is.
    /// </summary>
    /// <param name="opens">Opens the lock's file; a test may stand in for the disk.</param>
    public static IDisposable? TryTake(string profileFolder, Func<string, Stream>? opens = null)
    {
        Directory.CreateDirectory(profileFolder);
        string path = Path.Combine(profileFolder, Name);
        try
        {
            return (opens ?? Open)(path);
        }
        catch (IOException error)
            when (File.Exists(path) && Unwritable.CauseOf(error) is null or Unwritable.Cause.InUse)
        {
            return null;
        }
    }

    private static FileStream Open(string path) =>
        new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
}
