using SQLite;

namespace PlumTide.Foundation;

public sealed partial class DatabaseManager
{
    private static readonly TimeSpan busyTimeout = TimeSpan.FromSeconds(0.1);

    /// <summary>The packaged database, from which the working copy is made and named.</summary>
    public required Asset databaseFile;

    /// <summary>An old working copy in the data folder goes by <see cref="workingName"/>.</summary>
    public bool changeWorkingName;
    public string workingName = "";

    /// <summary>Start from the packaged database at every opening.</summary>
    public bool overwriteIfExists;
    public bool debugTrace;

    /// <summary>Keep the working copy in the device's save storage.</summary>
    public bool saveStorage;

    /// <summary>Make the first working copy from <see cref="legacyDBName"/> in the app's databases folder.</summary>
    public bool legacyStorage;
    public bool overwriteIfExistsLegacy;
    public string legacyDBName = "";

    /// <summary>Where an unreadable working copy was moved in this run, if there was one.</summary>
    public string? KeptAside { get; private set; }

    public string WorkingPath =>
        saveStorage
            ? Path.Combine(Utility.SaveStorageDirectory ?? "", FileName)
            : DatabaseFiles.WorkingPath(databaseFile);

    private string FileName => databaseFile.name + DatabaseFiles.FileUnit;

    /// <summary>Puts the working copy in place and opens it, unless it is open already.</summary>
    public void Initialize(bool force = false)
    {
        if (connection is not null && !force)
            return;
        if (changeWorkingName && string.IsNullOrWhiteSpace(workingName))
        {
            Log.Fault($"A new working name must be supplied for the database manager on {Object.Name}.");
            return;
        }

        Close();
        string path = Path.GetFullPath(WorkingPath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (!saveStorage)
            MoveFromOldPlace(path);
        if (legacyStorage && legacyDBName != "")
            SeedFromLegacy(path);
        if ((overwriteIfExists || !File.Exists(path)) && !WritePackaged(path))
            return;

        connection = OpenIfReadable(path);
        if (connection is not null)
            return;
        KeptAside = DatabaseFiles.KeepAside(path);
        DamagedFileNotice.OweDatabase(KeptAside);
        Log.Error($"The database {path} could not be read. It is kept as {KeptAside}, and a new one takes its place.");
        if (WritePackaged(path))
            connection = OpenIfReadable(path);
    }

    private void MoveFromOldPlace(string path)
    {
        string old = Path.GetFullPath(
            Path.Combine(ProfileFolder.Files, changeWorkingName ? workingName.Trim() : FileName)
        );
        if (old == path || !File.Exists(old))
            return;
        DatabaseFiles.Replace(path, File.ReadAllBytes(old));
        File.Delete(old);
    }

    private void SeedFromLegacy(string path)
    {
        if (File.Exists(path) && !overwriteIfExistsLegacy)
            return;
        string? seed = Utility.GetDatabasesDirectory(legacyDBName);
        if (File.Exists(seed))
            DatabaseFiles.Replace(path, File.ReadAllBytes(seed));
        else
            File.Delete(path);
    }

    private bool WritePackaged(string path)
    {
        try
        {
            DatabaseFiles.Replace(path, databaseFile.bytes);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Failed to open database at the working path: {path} ({e.Message})");
            return false;
        }
    }

    /// <summary>None for a damaged file. One that is only locked or forbidden is sound, so that throws instead.</summary>
    private SQLiteConnection? OpenIfReadable(string path)
    {
        SQLiteConnection? opened = null;
        try
        {
            opened = new SQLiteConnection(path)
            {
                BusyTimeout = busyTimeout,
                Tracer = Log.Info,
                Trace = debugTrace,
            };
            if (IsSound(opened))
            {
                // With a write-ahead log a save waits for no disk, yet a crash leaves the old state or the new one.
                opened.EnableWriteAheadLogging();
                opened.Execute("PRAGMA synchronous = NORMAL");
                return opened;
            }
        }
        catch (SQLiteException e) when (e.Result is SQLite3.Result.Corrupt or SQLite3.Result.NonDBFile)
        {
            Log.Error($"{path}: {e.Message}");
        }
        catch (SQLiteException e)
        {
            opened?.Dispose();
            throw new IOException("Could not open database file: " + path, e);
        }
        opened?.Dispose();
        return null;
    }

    // To SQLite a file cut down to nothing is a valid database, so look for tables too.
    private static bool IsSound(SQLiteConnection database) =>
        database.ExecuteScalar<string>("PRAGMA quick_check") == "ok"
        && database.ExecuteScalar<int>("SELECT count(*) FROM sqlite_schema") > 0;
}
