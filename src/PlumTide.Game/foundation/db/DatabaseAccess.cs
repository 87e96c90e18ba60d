namespace PlumTide.Foundation;

/// <summary>What the access components share: their manager, and statements that do nothing without it.</summary>
public abstract class DatabaseAccess<TSelf> : Keeper<TSelf>
    where TSelf : DatabaseAccess<TSelf>
{
    public DatabaseManager? dbManager;

    /// <summary>The manager, unless it is missing or destroyed.</summary>
    public DatabaseManager? Database => dbManager.Exists() ? dbManager : null;

    /// <summary>Replaces a closed database if there is one. False, and logged, when that failed.</summary>
    public static bool FileCopy(string path, byte[] bytes)
    {
        try
        {
            if (File.Exists(path))
                DatabaseFiles.Replace(path, bytes);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error(e.Message);
            Log.Error("データベース読み込み失敗");
            return false;
        }
    }

    /// <summary>Goes back to the empty packaged database. What is in memory is not reloaded.</summary>
    public void DeleteAll()
    {
        if (Database is not { } database)
            return;
        database.Close();
        // On a full disk the copy fails, but the old rows must still go: opening makes a missing file anew.
        if (!FileCopy(database.WorkingPath, database.databaseFile.bytes))
            File.Delete(database.WorkingPath);
        database.Initialize();
    }

    /// <summary>The rows of a query; none without a manager.</summary>
    protected List<T>? Rows<T>(string sql, params object?[] values)
        where T : new() => Database?.Query<T>(sql, values);

    protected T? First<T>(string sql, params object?[] values)
        where T : class, new() => Database?.QueryFirstRecord<T>(sql, values);

    protected void Execute(string sql, params object?[] values) => Database?.Execute(sql, values);
}
