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
    // The errors of Windows and of Unix that mean a disk has no room.
    private const int NoRoomOnUnix = 28;
    private const int DiskFullOnWindows = unchecked((int)0x80070070);
    private const int HandleDiskFullOnWindows = unchecked((int)0x80070027);

    /// <summary>Why a write failed, when the trouble lies with the disk or the file; none for anything else, a mistake of ours.</summary>
    public static SaveFailure? Of(Exception? error)
    {
        for (; error is not null; error = error.InnerException)
        {
            var failure = error switch
            {
                UnsavedException unsaved => unsaved.Failure,
                SQLiteException { Result: SQLite3.Result.Full } => SaveFailure.Full,
                SQLiteException
                {
                    Result: SQLite3.Result.ReadOnly or SQLite3.Result.Perm or SQLite3.Result.CannotOpen
                } => SaveFailure.ReadOnly,
                SQLiteException { Result: SQLite3.Result.Busy or SQLite3.Result.Locked } => SaveFailure.InUse,
                SQLiteException { Result: SQLite3.Result.IOError } => SaveFailure.Unwritten,
                UnauthorizedAccessException => SaveFailure.ReadOnly,
                IOException { HResult: NoRoomOnUnix or DiskFullOnWindows or HandleDiskFullOnWindows } =>
                    SaveFailure.Full,
                _ => (SaveFailure?)null,
            };
            if (failure is not null)
                return failure;
        }
        return null;
    }

    /// <summary>The text that tells the player why the game could not save, and what to do about it.</summary>
    public static string TextKey(SaveFailure failure) =>
        failure switch
        {
            SaveFailure.Full => "saving.full",
            SaveFailure.ReadOnly => "saving.readOnly",
            SaveFailure.InUse => "saving.inUse",
            _ => "saving.unwritten",
        };
}
