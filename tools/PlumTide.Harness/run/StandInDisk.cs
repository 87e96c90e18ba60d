namespace PlumTide.Harness;

/// <summary>
/// A disk as the launch's checks meet it, for a folder and all it holds, without mounting one: full but for so many
/// bytes, or mounted read-only. Elsewhere it is the real disk. Set it as <see cref="PlayWorld.Disk"/>.
/// </summary>
public sealed class StandInDisk : Unwritable.ProbeDisk
{
    // The system's own numbers for a full disk and a disk mounted read-only.
    private const int NoSpace = 28;
    private const int ReadOnlyDisk = 30;

    private readonly string folder;
    private readonly long roomLeft;
    private readonly bool readOnly;

    private StandInDisk(string folder, long roomLeft, bool readOnly) =>
        (this.folder, this.roomLeft, this.readOnly) = (Path.GetFullPath(folder), roomLeft, readOnly);

    /// <summary>A disk that takes no more than the given number of bytes.</summary>
    public static StandInDisk Full(string folder, long roomLeft = 0) => new(folder, roomLeft, readOnly: false);

    /// <summary>A disk that refuses every write as one mounted read-only does.</summary>
    public static StandInDisk MountedReadOnly(string folder) => new(folder, long.MaxValue, readOnly: true);

    public override void Open(string file)
    {
        if (readOnly && Holds(file))
            throw new IOException($"Read-only file system : '{file}'", ReadOnlyDisk);
        base.Open(file);
    }

    public override void Scratch(string path, long bytes)
    {
        if (!Holds(path))
            base.Scratch(path, bytes);
        else if (readOnly)
            throw new IOException($"Read-only file system : '{path}'", ReadOnlyDisk);
        else if (bytes > roomLeft)
            throw new IOException($"No space left on device : '{path}'", NoSpace);
        else
            base.Scratch(path, bytes);
    }

    private bool Holds(string path) =>
        (Path.GetFullPath(path) + Path.DirectorySeparatorChar).StartsWith(folder + Path.DirectorySeparatorChar);
}
