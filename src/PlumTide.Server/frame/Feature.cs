using SQLite;

namespace PlumTide.Server;

/// <summary>
/// One family of paths, or one store that several share. Every subclass is found and made at start-up,
/// and its public methods marked <see cref="AnswersAttribute"/> become paths.
/// </summary>
public abstract class Feature(Backend backend)
{
    /// <summary>The reply of a path that has nothing to tell.</summary>
    protected static readonly object Done = new { status = true, eof = true };

    protected Backend Backend { get; } = backend;
    protected SQLiteConnection Db => Backend.Db;
    protected DateTime Now => Backend.Now;

    /// <summary>Makes this feature's tables, or adds their new columns.</summary>
    protected internal virtual void CreateTables() { }

    /// <summary>Runs at every start once all tables exist, for rows that must be there from the beginning.</summary>
    protected internal virtual void Populate() { }

    /// <summary>Deletes this feature's rows of a player who leaves.</summary>
    protected internal virtual void Forget(Player player) { }

    /// <summary>
    /// Marks as had what a player taken back after the database was lost may have had already, and must not have twice.
    /// </summary>
    protected internal virtual void TakeBack(Player player) { }
}
