namespace PlumTide.Harness;

/// <summary>
/// A disk without room, for the user database and the preferences, until it is disposed. The database really runs out
/// of pages, so that a refused write fails as on a full disk, with SQLite's own "database or disk is full".
/// </summary>
public sealed class FullDisk : IDisposable
{
    private const string Filler = "disk_filler";

    // More than the pages that a write may find free in the file, so that every refused write must grow it.
    private const int FillerBytes = 1 << 20;

    private readonly DatabaseManager database;
    private readonly string file;
    private readonly string? preferencesDraft;
    private readonly List<string> triggers = [];
    private bool freed;

    private FullDisk(DatabaseManager database, IEnumerable<string> writes, string? preferencesDraft)
    {
        (this.database, file) = (database, Path.GetFullPath(database.WorkingPath));
        database.Execute($"CREATE TABLE IF NOT EXISTS {Filler} (bytes BLOB)");
        foreach (string write in writes)
        {
            string trigger = $"full_{triggers.Count}";
            database.Execute(
                $"CREATE TRIGGER {trigger} BEFORE {write} BEGIN INSERT INTO {Filler} VALUES (zeroblob({FillerBytes})); END"
            );
            triggers.Add(trigger);
        }
        int pages = database.Query<PageCount>("PRAGMA page_count")[0].page_count;
        database.Query<PageCount>($"PRAGMA max_page_count = {pages}");
        // The preferences are written beside themselves first, which a folder of that name prevents.
        if (preferencesDraft is not null && !Directory.Exists(preferencesDraft))
            this.preferencesDraft = Directory.CreateDirectory(preferencesDraft).FullName;
    }

    /// <summary>The user database refuses these writes, such as "UPDATE ON Tbl_Data_Int", and allows the rest.</summary>
    public static FullDisk Refusing(DatabaseManager database, params string[] writes) => new(database, writes, null);

    /// <summary>The user database refuses every write to the player's tables, and the preferences cannot be written.</summary>
    public static FullDisk Everything(DatabaseManager database)
    {
        string[] tables =
        [
            .. database
                .Query<TableName>("SELECT name FROM sqlite_schema WHERE type = 'table' AND name NOT LIKE 'sqlite_%'")
                .Select(table => table.name)
                .Where(name => name != Filler),
        ];
        return new(
            database,
            tables.SelectMany(table =>
                new[] { "INSERT", "UPDATE", "DELETE" }.Select(write => $"{write} ON \"{table}\"")
            ),
            Path.Combine(ProfileFolder.Root, "preferences.json.new")
        );
    }

    /// <summary>Makes room again.</summary>
    public void Dispose()
    {
        if (freed)
            return;
        freed = true;
        // Once the game has closed the file, it is mended from outside, as a player's own tool would.
        if (database.IsOpen)
        {
            database.Query<PageCount>("PRAGMA max_page_count = 4294967294");
            Drop(sql => database.Execute(sql));
        }
        else
        {
            using var outside = new SQLite.SQLiteConnection(file);
            Drop(sql => outside.Execute(sql));
        }
        if (preferencesDraft is not null)
            Directory.Delete(preferencesDraft);
    }

    private void Drop(Action<string> execute)
    {
        foreach (string trigger in triggers)
            execute($"DROP TRIGGER IF EXISTS {trigger}");
        execute($"DROP TABLE IF EXISTS {Filler}");
    }

    private sealed class PageCount
    {
        public int page_count { get; set; }
    }

    private sealed class TableName
    {
        public string name { get; set; } = "";
    }
}
