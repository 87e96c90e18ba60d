using System.Reflection;
using PlumTide.Server;

namespace PlumTide.Harness;

// A disk that runs out of room under the server's database.
public sealed partial class PlayWorld
{
    private const string ServerFiller = "disk_filler";

    /// <summary>
    /// Makes the server's database refuse these writes, such as "UPDATE ON Present", as a full disk would, with SQLite's
    /// own "database or disk is full", until the result is disposed. The rest go through; none given refuses every write,
    /// as a full disk under the server's folder does. A script may call it.
    /// </summary>
    public IDisposable RefuseServerWrites(params string[] writes)
    {
        var backend = Server.Backend;
        if (writes.Length == 0)
            writes =
            [
                .. OnServer<string>(
                        backend,
                        "SELECT group_concat(name, ' ') FROM sqlite_master WHERE type = 'table' AND name NOT LIKE 'sqlite%'"
                    )
                    .Split(' ')
                    .SelectMany(table => new[] { $"INSERT ON {table}", $"UPDATE ON {table}", $"DELETE ON {table}" }),
            ];
        backend.Transact(() =>
        {
            OnServer(backend, $"CREATE TABLE {ServerFiller} (bytes BLOB)");
            foreach (var (n, write) in writes.Index())
                OnServer(
                    backend,
                    $"CREATE TRIGGER full_{n} BEFORE {write} BEGIN INSERT INTO {ServerFiller} VALUES (zeroblob(1048576)); END"
                );
            OnServer(backend, $"PRAGMA max_page_count = {OnServer(backend, "PRAGMA page_count")}");
        });
        return new Room(() =>
            backend.Transact(() =>
            {
                OnServer(backend, "PRAGMA max_page_count = 4294967294");
                foreach (int n in Enumerable.Range(0, writes.Length))
                    OnServer(backend, $"DROP TRIGGER full_{n}");
                OnServer(backend, $"DROP TABLE {ServerFiller}");
            })
        );
    }

    /// <summary>
    /// Runs a statement on the server's own connection and gives its first number. The connection's type is the server's
    /// copy of the database library, which a run holds one of its own of, so a run reaches it by reflection only.
    /// </summary>
    private static long OnServer(Backend backend, string sql) => OnServer<long>(backend, sql);

    private static T OnServer<T>(Backend backend, string sql)
    {
        object db = typeof(Backend).GetProperty(nameof(Backend.Db))!.GetValue(backend)!;
        var scalar = db.GetType()
            .GetMethod("ExecuteScalar", [typeof(string), typeof(object[])])!
            .MakeGenericMethod(typeof(T));
        try
        {
            return (T)scalar.Invoke(db, [sql, Array.Empty<object>()])!;
        }
        catch (TargetInvocationException error)
        {
            throw error.InnerException!;
        }
    }

    private sealed class Room(Action make) : IDisposable
    {
        public void Dispose() => make();
    }
}
