namespace PlumTide.Dev;

/// <summary>A temporary folder that is deleted after use.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("plumtide-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
