namespace PlumTide.Engine;

/// <summary>
/// A part of the profile that could not be written at the start, where, and why. Once one is found the run writes
/// nothing more: the game only tells the player and quits.
/// </summary>
public sealed record Unwritable(Unwritable.Part What, string Folder, Unwritable.Cause Why)
{
    public enum Part
    {
        Profile,
        Save,
        Preferences,
        Server,
    }

    public enum Cause
    {
        ReadOnly,
        DiskFull,
        InUse,
    }

    // The system's own numbers, which .NET hands on as the error's HResult.
    private const int UnixReadOnlyFileSystem = 30;
    private const int UnixNoSpace = 28;
    private const int UnixQuotaExceeded = 122;
    private const int UnixWouldBlock = 11;
    private const int WindowsWriteProtected = 19;
    private const int WindowsSharingViolation = 32;
    private const int WindowsLockViolation = 33;
    private const int WindowsHandleDiskFull = 39;
    private const int WindowsDiskFull = 112;

    // Enough to need a fresh block of the disk, which a full one has not.
    private static readonly byte[] probeBytes = new byte[4096];

    /// <summary>The first found in this run, if any.</summary>
    public static Unwritable? Found => found;

    private static Unwritable? found;

    /// <summary>What the terminal and the log are told.</summary>
    public string Line =>
        $"The {What switch
        {
            Part.Profile => "profile",
            Part.Save => "save",
            Part.Preferences => "preferences",
            _ => "server's database",
        }} in {Folder} cannot be written: {Why switch
        {
            Cause.ReadOnly => "it is read-only",
            Cause.DiskFull => "the disk is full",
            _ => "another Plum Tide is using it",
        }}. Nothing was changed.";

    /// <summary>Keeps the first fault of the run, and logs it.</summary>
    public static void Note(Unwritable fault)
    {
        // The server's folder is checked on a thread of its own.
        if (Interlocked.CompareExchange(ref found, fault, null) is null)
            Log.Error(fault.Line);
    }

    /// <summary>Notes an error of writing, and says whether it was one.</summary>
    public static bool Note(Part what, string folder, Exception error)
    {
        if (CauseOf(error) is not { } cause)
            return false;
        Note(new Unwritable(what, Path.GetFullPath(folder), cause));
        return true;
    }

    /// <summary>What kept a file from being written, or none for an error of another kind.</summary>
    public static Cause? CauseOf(Exception error)
    {
        if (error is UnauthorizedAccessException)
            return Cause.ReadOnly;
        if (error is not IOException)
            return null;
        int code = OperatingSystem.IsWindows() ? error.HResult & 0xFFFF : error.HResult;
        return OperatingSystem.IsWindows()
            ? code switch
            {
                WindowsWriteProtected => Cause.ReadOnly,
                WindowsDiskFull or WindowsHandleDiskFull => Cause.DiskFull,
                WindowsSharingViolation or WindowsLockViolation => Cause.InUse,
                _ => null,
            }
            : code switch
            {
                UnixReadOnlyFileSystem => Cause.ReadOnly,
                UnixNoSpace or UnixQuotaExceeded => Cause.DiskFull,
                UnixWouldBlock => Cause.InUse,
                _ => null,
            };
    }

    /// <summary>
    /// Checks, changing nothing, that a folder takes a new file and has room for it, and that the given files in it,
    /// where they exist, may be written. A fault found is noted; an error of another kind is passed on.
    /// </summary>
    public static bool Probe(Part what, string folder, params IEnumerable<string> files)
    {
        if (Found is not null)
            return false;
        try
        {
            Directory.CreateDirectory(folder);
            foreach (string file in files.Select(name => Path.Combine(folder, name)).Where(File.Exists))
                new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite, 1).Dispose();
            using var probe = new FileStream(
                Path.Combine(folder, ".writable"),
                FileMode.Create,
                FileAccess.Write,
                FileShare.None,
                1,
                FileOptions.DeleteOnClose
            );
            probe.Write(probeBytes);
            probe.Flush(flushToDisk: true);
            return true;
        }
        catch (Exception error) when (Note(what, folder, error))
        {
            return false;
        }
    }
}
