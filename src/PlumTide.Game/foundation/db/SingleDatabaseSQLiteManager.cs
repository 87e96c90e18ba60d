/*
 * Hands out one component through Instance, which finds or creates its host object, and manages a
 * single SQLite connection. databaseFile must be set before Open, and Open must succeed before
 * Key, Rekey or LastInsertRowId, which reach the connection through Handle and throw without it.
 * Close, which also runs on destruction, drops the connection so that Open can be called again.
 */
using SQLite;
using SQLitePCL;

namespace Luma.SQLite;

/// <summary>Opens one database of its own, copied from its packaged bytes to the data folder.</summary>
public sealed class SingleDatabaseSQLiteManager : Component
{
    private const string DatabeseFileUnit = ".db";

    private static SingleDatabaseSQLiteManager? instance;

    public Asset? databaseFile;
    public bool overwriteIfExists;
    public string databaseFilePath = "";

    private SQLiteConnection? connection;

    public static SingleDatabaseSQLiteManager Instance
    {
        get
        {
            // A destroyed component does not count as existing, so a host is then looked up or
            // made anew.
            if (instance.Exists())
                return instance;
            var host =
                Scenes.Find(nameof(SingleDatabaseSQLiteManager))
                ?? new SceneObject(nameof(SingleDatabaseSQLiteManager));
            host.SetParent(host.Parent);
            return instance = Utility.GetComponentCreateIfMissing<SingleDatabaseSQLiteManager>(host);
        }
    }

    private sqlite3 Handle => connection?.Handle ?? throw new InvalidOperationException("Error database not ready!");

    public void Open(string filename)
    {
        if (connection is not null)
            throw new InvalidOperationException("Error database already open!");
        // Returns with the connection still null and does not throw, so a caller has to check
        // Connection() to notice.
        if (databaseFile is null)
        {
            Log.Info("データベースが設定されていません。");
            return;
        }

        // The asset's name decides the path; filename appears only in the error text.
        string name = databaseFile.name + DatabeseFileUnit;
        databaseFilePath = Path.Combine(ProfileFolder.Files, name);
        // Replace is meant for a closed database, which the connection check above ensures for
        // this component. An existing copy keeps its data unless overwriteIfExists is set.
        if (overwriteIfExists || !File.Exists(databaseFilePath))
            DatabaseFiles.Replace(databaseFilePath, databaseFile.bytes);
        try
        {
            connection = new SQLiteConnection(databaseFilePath);
        }
        catch (SQLiteException e)
        {
            throw new IOException($"Error with opening database {filename} !", e);
        }
    }

    /// <summary>Throws where SQLite was built without encryption.</summary>
    public void Key(string hexkey) => raw.sqlite3_key(Handle, System.Text.Encoding.ASCII.GetBytes(hexkey));

    /// <inheritdoc cref="Key"/>
    public void Rekey(string hexkey) => raw.sqlite3_rekey(Handle, System.Text.Encoding.ASCII.GetBytes(hexkey));

    public SQLiteConnection? Connection() => connection;

    public long LastInsertRowId() => raw.sqlite3_last_insert_rowid(Handle);

    public void Close()
    {
        connection?.Dispose();
        connection = null;
    }

    protected override void OnStart() => Object.Persist();

    protected override void OnDestroy() => Close();
}
