using SQLite;

namespace PlumTide.Foundation;

/// <summary>Why the disk would not take a save.</summary>
public enum SaveFailure
{
    /// <summary>Something else went wrong in writing.</summary>
    Unwritten,
    Full,
    ReadOnly,
    InUse,
}

/// <summary>A save that the disk refused.</summary>
/// <param name="undone">Whether memory went back to what the disk holds; otherwise it waits for the next save.</param>
public sealed class UnsavedException(Exception cause, bool undone)
    : IOException($"The change was not saved: {cause.Message}", cause)
{
    public SaveFailure Failure { get; } = SaveFailures.Of(cause) ?? SaveFailure.Unwritten;

    public bool Undone => undone;
}

public static class SaveFailures
{
    /// <summary>Why a write failed, when the trouble lies with the disk or the file; none for anything else, a mistake of ours.</summary>
    public static SaveFailure? Of(Exception? error)
    {
        for (; error is not null; error = error.InnerException)
        {
            var failure = error switch
            {
                UnsavedException unsaved => unsaved.Failure,
                // All that the database says of a read-only remount or a full quota is that writing failed.
                SQLiteException { Result: SQLite3.Result.IOError } => From(Unwritable.CauseIn(DatabaseFiles.Folder))
                    ?? SaveFailure.Unwritten,
                SQLiteException database => From(Unwritable.CauseOfDatabase((int)database.Result)),
                _ => From(Unwritable.CauseOf(error)),
            };
            if (failure is not null)
                return failure;
        }
        return null;
    }

    /// <summary>
    /// Why a database in this folder would not write, from SQLite's result. When that says only that writing failed, the
    /// folder is asked, if it is known here.
    /// </summary>
    public static SaveFailure OfDatabase(int result, string? folder) =>
        From(
            (SQLite3.Result)result != SQLite3.Result.IOError ? Unwritable.CauseOfDatabase(result)
            : folder is null ? null
            : Unwritable.CauseIn(folder)
        ) ?? SaveFailure.Unwritten;

    private static SaveFailure? From(Unwritable.Cause? cause) =>
        cause switch
        {
            Unwritable.Cause.DiskFull => SaveFailure.Full,
            Unwritable.Cause.ReadOnly => SaveFailure.ReadOnly,
            Unwritable.Cause.InUse => SaveFailure.InUse,
            _ => null,
        };

    /// <summary>The text that tells the player why the game, or its server, could not save, and what to do about it.</summary>
    public static string TextKey(SaveFailure failure, bool ofServer = false) =>
        (failure, ofServer) switch
        {
            (SaveFailure.Full, false) => "saving.full",
            (SaveFailure.ReadOnly, false) => "saving.readOnly",
            (SaveFailure.InUse, false) => "saving.inUse",
            (_, false) => "saving.unwritten",
            (SaveFailure.Full, true) => "saving.serverFull",
            (SaveFailure.ReadOnly, true) => "saving.serverReadOnly",
            (SaveFailure.InUse, true) => "saving.serverInUse",
            (_, true) => "saving.serverUnwritten",
        };
}
