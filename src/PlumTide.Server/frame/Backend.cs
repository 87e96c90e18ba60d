using System.Net;
using System.Reflection;
using CsvHelper;
using SQLite;

namespace PlumTide.Server;

/// <summary>The server without its transport: the database, the clock and every <see cref="Feature"/>.</summary>
public sealed class Backend : IDisposable
{
    private static readonly Type[] FeatureTypes =
    [
        .. typeof(Feature)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Feature)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];
    private static readonly CsvReaderOptions TableFormat = new()
    {
        Separator = ',',
        CommentPrefix = '#',
        TrackLineNumbers = true,
    };

    private readonly ServerOptions options;
    private readonly Lock oneAtATime = new();
    private readonly Dictionary<Type, Feature> features = [];
    private readonly Dictionary<string, Func<Request, object>> paths = [];
    private readonly Dictionary<string, object> tables = [];

    public Backend(ServerOptions options)
    {
        this.options = options;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Directory.CreateDirectory(options.Folder);
        Db = new SQLiteConnection(Path.Combine(options.Folder, DatabaseName));
        Db.EnableWriteAheadLogging();
        Db.Execute("PRAGMA synchronous = NORMAL");
        foreach (var type in FeatureTypes)
            Add((Feature)Activator.CreateInstance(type, this)!);
        Transact(() =>
        {
            foreach (var feature in features.Values)
                feature.CreateTables();
            foreach (var feature in features.Values)
                feature.Populate();
        });
    }

    /// <summary>The database's file in the server's folder.</summary>
    public const string DatabaseName = "server.db";

    public SQLiteConnection Db { get; }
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

    public T Get<T>()
        where T : Feature => (T)features[typeof(T)];

    /// <summary>The rows of a CSV file in the content folder, read once into <see cref="CsvRecordAttribute"/> records.</summary>
    public List<T> Table<T>(string file)
    {
        lock (oneAtATime)
        {
            if (!tables.TryGetValue(file, out var rows))
            {
                using var csv = CsvReader.FromFile(Path.Combine(options.ContentFolder, file), TableFormat);
                tables[file] = rows = csv.GetRecords<T>().ToList();
            }
            return (List<T>)rows;
        }
    }

    /// <summary>Runs one request. Whatever it wrote is undone unless it ends in a reply.</summary>
    public Reply Answer(string path, IReadOnlyDictionary<string, string> fields)
    {
        if (Maintenance is { } notice)
            return Reply.Maintenance(notice);
        if (!paths.TryGetValue(path, out var answer))
            return Reply.Error(HttpStatusCode.NotFound, "There is no such path.");
        try
        {
            Reply reply = default;
            Transact(() => reply = Reply.Ok(answer(new Request(path, fields, Get<Players>()))));
            return reply;
        }
        catch (Refusal refusal)
        {
            return Reply.Error(refusal.Status, refusal.Message);
        }
    }

    /// <summary>Runs work as one transaction while no request runs.</summary>
    public void Transact(Action work)
    {
        lock (oneAtATime)
            Db.RunInTransaction(work);
    }

    /// <summary>Deletes everything that any feature holds about a player.</summary>
    public void Forget(Player player)
    {
        foreach (var feature in features.Values)
            feature.Forget(player);
    }

    public void Dispose()
    {
        lock (oneAtATime)
            Db.Dispose();
    }

    private void Add(Feature feature)
    {
        features.Add(feature.GetType(), feature);
        foreach (var method in feature.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public))
        foreach (var answers in method.GetCustomAttributes<AnswersAttribute>())
            paths.Add(answers.Path, method.CreateDelegate<Func<Request, object>>(feature));
    }
}
