namespace PlumTide.Engine.Tests;

[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class ProbeDiskTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("plumtide-probe-").FullName;

    // A start killed while it checks leaves nothing behind, and a leftover of an earlier one goes.
    [Fact]
    public void TheChecksScratchFileHasNoNameWhileItIsWritten()
    {
        string path = Path.Combine(folder, Unwritable.ScratchName);
        File.WriteAllBytes(path, new byte[10_000]);

        using (var scratch = new Unwritable.ProbeDisk().Scratch(path))
        {
            Assert.False(File.Exists(path));
            scratch.Write(new byte[8192]);
            Assert.Equal(8192, scratch.Length);
        }
        Assert.Empty(Directory.EnumerateFileSystemEntries(folder));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
