namespace PlumTide.Desktop.Tests;

public sealed class ProfileLockTests : IDisposable
{
    private readonly string profile = Directory.CreateTempSubdirectory("plumtide-lock-").FullName;

    [Fact]
    public void ALockHeldByAnotherGameIsNotTaken()
    {
        using var held = ProfileLock.TryTake(profile);
        Assert.NotNull(held);
        Assert.Null(ProfileLock.TryTake(profile));
    }

    // A played profile has its lock already; a disk that refuses to open it for writing is no other game's hold on it.
    [Theory]
    [InlineData(30)] // mounted read-only
    [InlineData(28)] // full
    public void ALockThatTheDiskRefusesIsToldAsTheDisksRefusal(int error)
    {
        File.WriteAllText(Path.Combine(profile, ProfileLock.Name), "");
        var refusal = Assert.Throws<IOException>(() =>
            ProfileLock.TryTake(profile, path => throw new IOException($"refused: '{path}'", error))
        );
        Assert.Equal(error, refusal.HResult);
    }

    public void Dispose() => Directory.Delete(profile, recursive: true);
}
