using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Reflection;
using System.Runtime.CompilerServices;
using CsvHelper;
using SQLite;
using SQLitePCL;

namespace PlumTide.Server;

/// <summary>The server without its transport: the database, the clock and every <see cref="Feature"/>.</summary>
public sealed class Backend : IDisposable
{
    private readonly ServerOptions options;
    private readonly Lock oneAtATime = new();
    private Dictionary<Type, Feature> features = [];
    private Dictionary<string, Func<Request, object>> paths = [];
    private readonly Dictionary<string, object> tables = [];
    private readonly TaskCompletionSource<bool> pagesChecked = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private SQLiteConnection? checking;
    private bool disposed;

    public Backend(ServerOptions options)
    {
        this.options = options;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Directory.CreateDirectory(options.Folder);
        var sound = Path.Exists(DatabaseFile) ? OpenIfReadable(DatabaseFile) : FinishedDraft();
        MakeFeatures();
        Checked = pagesChecked.Task;
        if (sound is null)
        {
            StartAfresh();
            pagesChecked.SetResult(true);
            return;
        }
        Db = Tuned(sound);
        // The start's own reads and writes may meet a damaged page that the opening did not look at.
        if (!Prepared())
        {
            StartAfresh(Db);
            pagesChecked.SetResult(true);
            return;
        }
        // Reading every page takes as long as the file is big, so it is done beside the requests rather than before
        // them, and a damaged database that it finds is set aside then.
        var check = new Thread(CheckPages)
        {
            IsBackground = true,
            Name = "Database check",
            Priority = ThreadPriority.Lowest,
        };
        check.Start();
    }

    /// <summary>The database's file in the server's folder.</summary>
    public const string DatabaseName = "server.db";

    /// <summary>A new database while it is being made, beside <see cref="DatabaseName"/>.</summary>
    public const string DraftName = DatabaseName + ".new";

    private static readonly string[] JournalSuffixes = ["-wal", "-shm", "-journal"];

    /// <summary>
    /// Every name in the server's folder that a start may write, move or delete, apart from the names that a damaged
    /// database is kept under, which are taken only where nothing stands: the database and its draft, with their journals.
    /// </summary>
    public static IEnumerable<string> FilesWritten =>
        from name in new[] { DatabaseName, DraftName }
        from suffix in JournalSuffixes.Prepend("")
        select name + suffix;

    /// <summary>Where a damaged database was put in this run, with its journal beside it; none if it was sound.</summary>
    public string? KeptAside { get; private set; }

    /// <summary>
    /// Ends once every page of the database has been read: true when they all were sound, or the database was new;
    /// false when it was damaged, and has been set aside for a new one; and false too when the check was cut short.
    /// </summary>
    public Task<bool> Checked { get; }

    public SQLiteConnection Db { get; private set; }
    public Random Random { get; }

    /// <summary>The server's local time, by which days and events turn.</summary>
    public DateTime Now => options.Time.GetLocalNow().DateTime;

    /// <summary>
    /// The notice that every request is answered with during maintenance, or null in service.
    /// It is the file <c>maintenance.txt</c> beside the database, so it can be switched while the server runs.
    /// </summary>
    public string? Maintenance
    {
        get => File.Exists(MaintenanceFile) ? File.ReadAllText(MaintenanceFile).Trim() : null;
        set
        {
            if (value is null)
                File.Delete(MaintenanceFile);
            else
                File.WriteAllText(MaintenanceFile, value);
        }
    }

    private string MaintenanceFile => Path.Combine(options.Folder, "maintenance.txt");

    private string DatabaseFile => Path.Combine(options.Folder, DatabaseName);

    private string DraftFile => Path.Combine(options.Folder, DraftName);

    public T Get<T>()
        where T : Feature => (T)features[typeof(T)];

    /// <summary>The rows of a CSV file in the content folder, read once into <see cref="CsvRecordAttribute"/> records.</summary>
    public List<T> Table<T>(string file)
    {
        lock (oneAtATime)
        {
            if (!tables.TryGetValue(file, out var rows))
            {
                using var csv = CsvReader.FromFile(Path.Combine(options.ContentFolder, file), Known.TableFormat);
                tables[file] = rows = csv.GetRecords<T>().ToList();
            }
            return (List<T>)rows;
        }
    }

    /// <summary>What a request to the path waits for before it is answered.</summary>
    public Task ReadyFor(string path) => Known.AfterPageCheck.Contains(path) ? Checked : Task.CompletedTask;

    /// <summary>Runs one request. Whatever it wrote is undone unless it ends in a reply.</summary>
    public Reply Answer(string path, IReadOnlyDictionary<string, string> fields)
    {
        if (Maintenance is { } notice)
            return Reply.Maintenance(notice);
        if (!paths.ContainsKey(path))
            return Reply.Error(HttpStatusCode.NotFound, "There is no such path.");
        try
        {
            Reply reply = default;
            // Looked up while no other request runs, as a new database comes with features of its own.
            Transact(() => reply = Reply.Ok(paths[path](new Request(path, fields, Get<Players>()))));
            return reply;
        }
        catch (Refusal refusal)
        {
            return Reply.Error(refusal.Status, refusal.Message);
        }
    }

    /// <summary>
    /// Runs work as one transaction while no request runs. Should the work or its commit fail, as on a full disk,
    /// nothing of it is kept, the error goes on to the caller, and the next transaction begins afresh.
    /// </summary>
    public void Transact(Action work)
    {
        lock (oneAtATime)
        {
            // A plain transaction rather than a savepoint: one left open by a failure would swallow every later one.
            Db.Execute("BEGIN");
            try
            {
                work();
                Db.Execute("COMMIT");
            }
            catch
            {
                // A failed statement may have rolled the transaction back already, and a failed commit may not have.
                if (raw.sqlite3_get_autocommit(Db.Handle) == 0)
                    Db.Execute("ROLLBACK");
                throw;
            }
        }
    }

    /// <summary>Deletes everything that any feature holds about a player.</summary>
    public void Forget(Player player)
    {
        foreach (var feature in features.Values)
            feature.Forget(player);
    }

    /// <summary>Settles what every feature must not give twice to a player whose account a damaged database lost.</summary>
    public void TakeBack(Player player)
    {
        foreach (var feature in features.Values)
            feature.TakeBack(player);
    }

    public void Dispose()
    {
        lock (oneAtATime)
        {
            disposed = true;
            if (checking is { } check)
                raw.sqlite3_interrupt(check.Handle);
        }
        Checked.Wait();
        lock (oneAtATime)
            Db.Dispose();
    }

    /// <summary>Whether a database error comes from the disk or the file rather than from the server's own code.</summary>
    public static bool IsOutsideTrouble(SQLiteException error) =>
        error.Result
            is SQLite3.Result.Full
                or SQLite3.Result.IOError
                or SQLite3.Result.ReadOnly
                or SQLite3.Result.Perm
                or SQLite3.Result.CannotOpen
                or SQLite3.Result.Busy
                or SQLite3.Result.Locked
                or SQLite3.Result.Corrupt
                or SQLite3.Result.NonDBFile;

    /// <summary>
    /// None for a file that is plainly damaged. One that is only locked or forbidden is sound, so that throws instead.
    /// Only what a start sees at once is looked at: that it is a database, with tables, and no shorter than the pages
    /// its header counts, which SQLite reports as damage on the first read.
    /// </summary>
    private static SQLiteConnection? OpenIfReadable(string file)
    {
        var db = new SQLiteConnection(file);
        try
        {
            // A file cut down to nothing is a valid database to SQLite, so the tables are looked for too: the server
            // puts a database in place only once it holds them.
            if (db.ExecuteScalar<int>("SELECT count(*) FROM sqlite_schema") > 0)
                return db;
        }
        catch (SQLiteException error) when (error.Result is SQLite3.Result.Corrupt or SQLite3.Result.NonDBFile) { }
        catch
        {
            db.Dispose();
            throw;
        }
        db.Dispose();
        return null;
    }

    /// <summary>
    /// Reads every page of the database on a connection of its own, while requests are answered, and sets a damaged
    /// database aside once no request runs.
    /// </summary>
    private void CheckPages()
    {
        bool? sound = null;
        try
        {
            lock (oneAtATime)
                checking = disposed ? null : new SQLiteConnection(DatabaseFile, SQLiteOpenFlags.ReadOnly);
            if (checking is not null)
                sound = checking.ExecuteScalar<string>("PRAGMA quick_check") == "ok";
        }
        catch (SQLiteException error) when (error.Result is SQLite3.Result.Corrupt or SQLite3.Result.NonDBFile)
        {
            sound = false;
        }
        catch (SQLiteException error) when (error.Result is SQLite3.Result.Interrupt) { }
        catch (Exception error)
        {
            options.OnFault(error);
        }
        lock (oneAtATime)
        {
            checking?.Dispose();
            checking = null;
            if (sound is false && !disposed)
                SetDamagedAside();
        }
        pagesChecked.SetResult(sound is true && !disposed);
    }

    /// <summary>Puts a new database in place of the one in use, which the page check found damaged.</summary>
    private void SetDamagedAside()
    {
        var damaged = Db;
        string? before = KeptAside;
        try
        {
            StartAfresh(damaged);
        }
        catch (Exception error)
        {
            options.OnFault(error);
            KeptAside = before;
            // What stands at the database's name now answers until the next start tries again.
            try
            {
                Db.Dispose();
                damaged.Dispose();
                Db = Tuned(new SQLiteConnection(Path.Exists(DatabaseFile) ? DatabaseFile : DraftFile));
            }
            catch (Exception reopening)
            {
                options.OnFault(reopening);
            }
        }
    }

    /// <summary>
    /// Makes a new database whole under another name, holding the name that a damaged one is to be kept as, and only
    /// then lets the two change places: a start killed on the way leaves either the damaged database where it was, or
    /// a whole new one that the next start puts in place.
    /// </summary>
    /// <param name="damaged">The damaged database while it is still in use, closed before it is moved.</param>
    [MemberNotNull(nameof(Db))]
    private void StartAfresh(SQLiteConnection? damaged = null)
    {
        string file = DatabaseFile;
        string? aside = Path.Exists(file) ? FreeAsideName(file) : null;
        KeptAside = aside;
        Db = StartDraft();
        if (damaged is not null)
            MakeFeatures();
        Prepare();
        Db.Dispose();
        damaged?.Dispose();
        if (aside is not null)
            KeepAside(file, aside);
        // A journal left without its database would be replayed into the new one.
        foreach (string suffix in JournalSuffixes)
            File.Delete(file + suffix);
        File.Move(DraftFile, file);
        Db = Tuned(new SQLiteConnection(file));
    }

    /// <summary>Whether the database took every feature's tables and first rows, or was found damaged.</summary>
    private bool Prepared()
    {
        try
        {
            Prepare();
            return true;
        }
        catch (SQLiteException error) when (error.Result is SQLite3.Result.Corrupt or SQLite3.Result.NonDBFile)
        {
            return false;
        }
    }

    /// <summary>Gives the database every feature's tables, and the rows that must be there from the beginning.</summary>
    private void Prepare() =>
        Transact(() =>
        {
            foreach (var feature in features.Values)
                feature.CreateTables();
            foreach (var feature in features.Values)
                feature.Populate();
        });

    /// <summary>
    /// The first name beside a damaged database that nothing stands at, neither an earlier one, a folder nor a link, for
    /// it and its journals.
    /// </summary>
    private static string FreeAsideName(string file)
    {
        string aside = file + ".unreadable";
        for (int n = 2; Path.Exists(aside) || JournalSuffixes.Any(suffix => Path.Exists(aside + suffix)); n++)
            aside = $"{file}.unreadable{n}";
        return aside;
    }

    /// <summary>Moves a damaged database out of the way with its journals.</summary>
    private void KeepAside(string file, string aside)
    {
        File.Move(file, aside);
        foreach (string suffix in JournalSuffixes)
            if (File.Exists(file + suffix))
                File.Move(file + suffix, aside + suffix, overwrite: true);
        options.OnTrouble(
            $"The server's database {file} could not be read. It is kept as {aside}, and a new one takes its place."
        );
    }

    /// <summary>
    /// The new database that a start made whole and was killed before it put in place, now put there; none if there is
    /// no such database.
    /// </summary>
    private SQLiteConnection? FinishedDraft()
    {
        if (!File.Exists(DraftFile) || OpenIfReadable(DraftFile) is not { } draft)
            return null;
        draft.Dispose();
        foreach (string suffix in JournalSuffixes)
            File.Delete(DatabaseFile + suffix);
        File.Move(DraftFile, DatabaseFile);
        return new SQLiteConnection(DatabaseFile);
    }

    /// <summary>A new database under the draft's name, in place of whatever a start killed before left there.</summary>
    private SQLiteConnection StartDraft()
    {
        foreach (string suffix in JournalSuffixes.Prepend(""))
            File.Delete(DraftFile + suffix);
        return new SQLiteConnection(DraftFile);
    }

    private static SQLiteConnection Tuned(SQLiteConnection db)
    {
        db.EnableWriteAheadLogging();
        db.Execute("PRAGMA synchronous = NORMAL");
        return db;
    }

    /// <summary>
    /// Makes every feature and its paths anew, so that nothing that one kept of an earlier database, such as the rows
    /// it read, outlives it. The paths are the same each time.
    /// </summary>
    private void MakeFeatures()
    {
        Dictionary<Type, Feature> made = [];
        Dictionary<string, Func<Request, object>> answers = [];
        foreach (var type in Known.FeatureTypes)
        {
            var feature = (Feature)Activator.CreateInstance(type, this)!;
            made.Add(type, feature);
            foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.Public))
            foreach (var attribute in method.GetCustomAttributes<AnswersAttribute>())
                answers.Add(attribute.Path, method.CreateDelegate<Func<Request, object>>(feature));
        }
        (features, paths) = (made, answers);
    }

    /// <summary>
    /// Brings in what the backend learns of its own code: its features, found by reflection, and the table reader. Any
    /// thread may ask, ahead of the first backend; the names of the files it writes need none of it, so that the start's
    /// checks do not wait for it.
    /// </summary>
    public static void ReadAhead() => RuntimeHelpers.RunClassConstructor(typeof(Known).TypeHandle);

    private static class Known
    {
        public static readonly Type[] FeatureTypes =
        [
            .. typeof(Feature)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(Feature)) && !type.IsAbstract)
                .OrderBy(type => type.Name, StringComparer.Ordinal),
        ];

        public static readonly HashSet<string> AfterPageCheck =
        [
            .. from type in FeatureTypes
            from method in type.GetMethods(BindingFlags.Instance | BindingFlags.Public)
            from answers in method.GetCustomAttributes<AnswersAttribute>()
            where answers.AfterPageCheck
            select answers.Path,
        ];

        public static readonly CsvReaderOptions TableFormat = new()
        {
            Separator = ',',
            CommentPrefix = '#',
            TrackLineNumbers = true,
        };
    }
}
