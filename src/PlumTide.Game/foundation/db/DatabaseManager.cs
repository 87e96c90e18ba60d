using SQLite;

namespace PlumTide.Foundation;

/// <summary>Owns the connection to one SQLite file. A statement that SQLite rejects throws to its caller.</summary>
public sealed partial class DatabaseManager : Component
{
    private SQLiteConnection? connection;

    private SQLiteConnection Connection
    {
        get
        {
            Initialize();
            return connection ?? throw new IOException($"The database {databaseFile.name} is not open.");
        }
    }

    /// <summary>One new record for each row, filled by column name.</summary>
    public List<T> Query<T>(string sql, params object?[] values)
        where T : new() => Connection.CreateCommand(sql, values).ExecuteQuery<T>();

    public T? QueryFirstRecord<T>(string sql, params object?[] values)
        where T : class, new() => Query<T>(sql, values).FirstOrDefault();

    /// <summary>Runs a statement and returns the number of rows that it changed.</summary>
    public int Execute(string sql, params object?[] values) => Connection.CreateCommand(sql, values).ExecuteNonQuery();

    public void BeginTransaction()
    {
        if (!Connection.IsInTransaction)
            Connection.BeginTransaction();
    }

    public void Commit() => Connection.Commit();

    public bool InTransaction => connection?.IsInTransaction == true;

    /// <summary>Whether the file is open now. A statement opens it when it is not.</summary>
    public bool IsOpen => connection is not null;

    /// <summary>Writes all of the changes or, passing the error on, none. Inside another transaction it joins that one.</summary>
    public void Atomically(Action changes)
    {
        if (Connection.IsInTransaction)
        {
            changes();
            return;
        }

        BeginTransaction();
        try
        {
            changes();
            Commit();
        }
        catch
        {
            connection?.Rollback();
            throw;
        }
    }

    /// <summary>Closes the file. The next statement opens it again.</summary>
    public void Close()
    {
        if (connection is null)
            return;
        if (debugTrace)
        {
            Log.Info(Object.Name + ": closing connection");
            Log.Info(Object.Name + ": disposing connection");
        }
        connection.Dispose();
        connection = null;
    }

    protected override void OnCreate() => Initialize();

    // Not at the quit step, in which others still save: everything is destroyed right after it.
    protected override void OnDestroy() => Close();
}
