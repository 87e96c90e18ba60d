namespace PlumTide.Engine;

/// <summary>
/// A part of the profile that could not be written at the start, where, and why. Once one is found the run writes
/// nothing more: the game only tells the player and quits.
/// </summary>
/// <param name="Folder">The folder; or, when a file stands where a folder belongs or the other way round, that very thing.</param>
public sealed record Unwritable(Unwritable.Part What, string Folder, Unwritable.Cause Why)
{
    /// <summary>In the order of their weight to the player.</summary>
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

        /// <summary>A file stands where the game keeps a folder.</summary>
        NotAFolder,

        /// <summary>A folder stands where the game keeps a file.</summary>
        NotAFile,

        /// <summary>A link stands where the game keeps a file or a folder, and what it leads to is not there.</summary>
        BrokenLink,
    }

    // The one list of what a refused write says of the disk, for the start's check and for saves during play alike. The
    // system's number reaches .NET as the error's HResult: on Unix the error number itself, on Windows 0x8007 and the
    // system's code.
    private static readonly Dictionary<int, Cause> systemCauses = new()
    {
        [30] = Cause.ReadOnly, // a file system mounted read-only, or remounted so after an error
        [28] = Cause.DiskFull,
        [122] = Cause.DiskFull, // over the user's quota
        [11] = Cause.InUse, // a lock held by another process
        [unchecked((int)0x80070013)] = Cause.ReadOnly, // a write-protected medium
        [unchecked((int)0x80070027)] = Cause.DiskFull,
        [unchecked((int)0x80070070)] = Cause.DiskFull,
        [unchecked((int)0x8007050F)] = Cause.DiskFull, // over the user's quota
        [unchecked((int)0x80070020)] = Cause.InUse, // a file opened by another process
        [unchecked((int)0x80070021)] = Cause.InUse, // a part of it locked
    };

    // SQLite's own result codes, which say no more of the system's error than this.
    private static readonly Dictionary<int, Cause> databaseCauses = new()
    {
        [13] = Cause.DiskFull,
        [8] = Cause.ReadOnly,
        [3] = Cause.ReadOnly, // no permission
        [14] = Cause.ReadOnly, // the file or its journal could not be opened
        [5] = Cause.InUse, // busy
        [6] = Cause.InUse, // a table locked
    };

    // Enough to need a fresh block of the disk, which a full one has not.
    private const int ProbeBytes = 4096;

    /// <summary>The scratch file of a check.</summary>
    public const string ScratchName = ".plumtide-check";

    /// <summary>The disk as the checks meet it; a test may put a stand-in in its place.</summary>
    public static ProbeDisk Disk { get; set; } = new();

    /// <summary>What was found in this run, if anything.</summary>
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
            Cause.InUse => "another Plum Tide is using it",
            Cause.NotAFolder => "it is a file, where a folder belongs",
            Cause.NotAFile => "it is a folder, where a file belongs",
            _ => "it is a link to something that is not there",
        }}. Nothing was changed.";

    /// <summary>Keeps a fault of the run, and logs it. Of two, the player is told of the part nearer to the save.</summary>
    public static void Note(Unwritable fault)
    {
        // The server's folder is checked on a thread of its own.
        Unwritable? known;
        do
        {
            known = found;
            if (known is not null && known.What <= fault.What)
                return;
        } while (Interlocked.CompareExchange(ref found, fault, known) != known);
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
    public static Cause? CauseOf(Exception error) =>
        error switch
        {
            UnauthorizedAccessException => Cause.ReadOnly,
            IOException => systemCauses.TryGetValue(error.HResult, out var cause) ? cause : null,
            _ => null,
        };

    /// <summary>What a database's result code says kept it from writing, or none for a result of another kind.</summary>
    public static Cause? CauseOfDatabase(int result) =>
        databaseCauses.TryGetValue(result, out var cause) ? cause : null;

    /// <summary>
    /// Asks the disk why a folder would not be written, for an error that said only that writing failed: a database
    /// keeps the system's own error to itself. None when the folder takes a file now, or fails for another reason.
    /// </summary>
    public static Cause? CauseIn(string folder)
    {
        try
        {
            WriteScratch(folder, ProbeBytes);
            return null;
        }
        catch (Exception error)
        {
            return CauseOf(error);
        }
    }

    /// <summary>
    /// Checks, changing nothing, that a folder takes a new file and has room for it, and that the given files in it,
    /// where they exist, may be written. A fault found is noted; an error of another kind is passed on. Once a part
    /// nearer to the save is known to fail, the check is not made.
    /// </summary>
    public static bool Probe(Part what, string folder, params IEnumerable<string> files) =>
        Probe(what, folder, 0, files);

    /// <summary>The same, with room for the given number of bytes that the start is about to write there.</summary>
    public static bool Probe(Part what, string folder, long room, params IEnumerable<string> files)
    {
        if (Found is { } known && known.What <= what)
            return false;
        folder = Path.GetFullPath(folder);
        string[] paths = [.. files.Select(name => Path.Combine(folder, name))];
        if (FileInTheWay(folder) is { } fileInstead)
            return Misplaced(what, fileInstead, Cause.NotAFolder);
        // A folder that is not there yet is made later, inside the nearest that is.
        string existing = folder;
        while (!Directory.Exists(existing) && Path.GetDirectoryName(existing) is { } parent)
            existing = parent;
        if (paths.FirstOrDefault(Directory.Exists) is { } folderInstead)
            return Misplaced(what, folderInstead, Cause.NotAFile);
        if (paths.FirstOrDefault(LeadsNowhere) is { } brokenLink)
            return Misplaced(what, brokenLink, Cause.BrokenLink);
        try
        {
            foreach (string file in paths.Where(File.Exists))
                Disk.Open(file);
            WriteScratch(existing, Math.Max(room, ProbeBytes));
            return true;
        }
        catch (Exception error) when (Note(what, folder, error))
        {
            return false;
        }
    }

    // Writes the given number of bytes to a scratch file in the folder, which goes again at once.
    private static void WriteScratch(string folder, long bytes)
    {
        using var scratch = Disk.Scratch(Path.Combine(folder, ScratchName));
        var block = new byte[ProbeBytes];
        // The system refuses the write itself when there is no room; waiting for the disk would only slow the start.
        for (long written = 0; written < bytes; written += block.Length)
            scratch.Write(block);
    }

    /// <summary>A file that stands where the folder, or a folder that holds it, belongs; or none.</summary>
    public static string? FileInTheWay(string folder)
    {
        for (string? path = Path.GetFullPath(folder); path is not null; path = Path.GetDirectoryName(path))
            if (File.Exists(path))
                return path;
            else if (Directory.Exists(path))
                return null;
        return null;
    }

    /// <summary>
    /// Notes a file where a folder belongs, or the other way round, at the given path; or, when what stands there is
    /// only a link to nothing, that.
    /// </summary>
    public static bool Misplaced(Part what, string path, Cause why)
    {
        Note(new Unwritable(what, Path.GetFullPath(path), LeadsNowhere(path) ? Cause.BrokenLink : why));
        return false;
    }

    /// <summary>Whether a link stands at the path whose end is not there, or that leads round in a circle.</summary>
    public static bool LeadsNowhere(string path)
    {
        // Even a link to nothing exists, as the link itself is there.
        if (!Path.Exists(path))
            return false;
        try
        {
            return File.ResolveLinkTarget(Path.GetFullPath(path), returnFinalTarget: true) is { Exists: false };
        }
        catch (IOException)
        {
            return true;
        }
    }

    /// <summary>The writes that a check makes, and undoes.</summary>
    public class ProbeDisk
    {
        /// <summary>Opens a file for writing, and closes it.</summary>
        public virtual void Open(string file) =>
            new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite, 1).Dispose();

        /// <summary>
        /// A new file to write to, whose name is gone at once, so that nothing of it stays however the process ends. A
        /// file of that name left by a start killed in the moment between is written over, and goes too.
        /// </summary>
        public virtual Stream Scratch(string path)
        {
            var scratch = new FileStream(
                path,
                FileMode.Create,
                FileAccess.Write,
                FileShare.None,
                1,
                OperatingSystem.IsWindows() ? FileOptions.DeleteOnClose : FileOptions.None
            );
            // Windows deletes the file as its handle closes, at a kill too; Unix lets go of the bytes once the
            // last handle does.
            try
            {
                if (!OperatingSystem.IsWindows())
                    File.Delete(path);
                return scratch;
            }
            catch
            {
                scratch.Dispose();
                throw;
            }
        }
    }
}
