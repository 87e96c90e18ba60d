using SQLite;
using static PlumTide.Tests.Foundation.Store;

namespace PlumTide.Tests.Foundation;

/// <summary>One list tells why the disk refused a write, at the start and during play alike.</summary>
public sealed class DiskErrorTests
{
    public static TheoryData<int, Unwritable.Cause?, SaveFailure?> SystemErrors =>
        new()
        {
            { 30, Unwritable.Cause.ReadOnly, SaveFailure.ReadOnly }, // remounted read-only
            { 28, Unwritable.Cause.DiskFull, SaveFailure.Full },
            { 122, Unwritable.Cause.DiskFull, SaveFailure.Full }, // over the quota
            { 11, Unwritable.Cause.InUse, SaveFailure.InUse },
            { unchecked((int)0x80070013), Unwritable.Cause.ReadOnly, SaveFailure.ReadOnly },
            { unchecked((int)0x80070070), Unwritable.Cause.DiskFull, SaveFailure.Full },
            { unchecked((int)0x80070027), Unwritable.Cause.DiskFull, SaveFailure.Full },
            { unchecked((int)0x8007050F), Unwritable.Cause.DiskFull, SaveFailure.Full },
            { unchecked((int)0x80070020), Unwritable.Cause.InUse, SaveFailure.InUse },
            { unchecked((int)0x80070021), Unwritable.Cause.InUse, SaveFailure.InUse },
            { 5, null, null }, // an input or output error says nothing of the disk's state
            { unchecked((int)0x80070002), null, null },
        };

    [Theory]
    [MemberData(nameof(SystemErrors))]
    public void ASystemErrorIsToldAlikeAtTheStartAndDuringPlay(
        int hResult,
        Unwritable.Cause? atTheStart,
        SaveFailure? expected
    )
    {
        var error = new IOException("refused", hResult);
        Assert.Equal(atTheStart, Unwritable.CauseOf(error));
        Assert.Equal(expected, SaveFailures.Of(error));
        // However deep the game wraps it; a save that was refused is one, even for a reason unknown.
        Assert.Equal(
            expected ?? SaveFailure.Unwritten,
            SaveFailures.Of(new InvalidOperationException("step", new UnsavedException(error, true)))
        );
    }

    [Theory]
    [InlineData(SQLite3.Result.Full, SaveFailure.Full)]
    [InlineData(SQLite3.Result.ReadOnly, SaveFailure.ReadOnly)]
    [InlineData(SQLite3.Result.Perm, SaveFailure.ReadOnly)]
    [InlineData(SQLite3.Result.CannotOpen, SaveFailure.ReadOnly)]
    [InlineData(SQLite3.Result.Busy, SaveFailure.InUse)]
    [InlineData(SQLite3.Result.Locked, SaveFailure.InUse)]
    [InlineData(SQLite3.Result.Constraint, null)]
    [InlineData(SQLite3.Result.Error, null)]
    public void ADatabaseResultIsToldByTheSameList(SQLite3.Result result, SaveFailure? expected) =>
        Assert.Equal(expected, SaveFailures.Of(SQLiteException.New(result, "refused")));

    [Fact]
    public void OtherErrorsAreOurOwn()
    {
        Assert.Null(SaveFailures.Of(new InvalidOperationException("a fault")));
        Assert.Equal(Unwritable.Cause.ReadOnly, Unwritable.CauseOf(new UnauthorizedAccessException("denied")));
        Assert.Equal(SaveFailure.ReadOnly, SaveFailures.Of(new UnauthorizedAccessException("denied")));
    }

    // The database reports a read-only remount or a full quota only as a failed write, so the disk itself is asked.
    [Fact]
    public void AWriteTheDatabaseCannotExplainIsAskedOfTheDisk()
    {
        Play(_ =>
        {
            var failed = SQLiteException.New(SQLite3.Result.IOError, "disk I/O error");
            Assert.Equal(SaveFailure.Unwritten, SaveFailures.Of(failed));
            // A stand-in for a folder that refuses new files: the scratch file's name is taken by a folder.
            string scratch = Directory
                .CreateDirectory(Path.Combine(DatabaseFiles.Folder, Unwritable.ScratchName))
                .FullName;
            try
            {
                Assert.Equal(SaveFailure.ReadOnly, SaveFailures.Of(failed));
                Assert.Equal(SaveFailure.ReadOnly, new UnsavedException(failed, undone: true).Failure);
            }
            finally
            {
                Directory.Delete(scratch);
            }
        });
    }
}
