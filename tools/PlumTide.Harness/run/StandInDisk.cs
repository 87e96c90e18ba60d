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
            throw Refusal(ReadOnlyDisk, file);
        base.Open(file);
    }

    public override Stream Scratch(string path)
    {
        if (!Holds(path))
            return base.Scratch(path);
        if (readOnly)
            throw Refusal(ReadOnlyDisk, path);
        return new Filling(base.Scratch(path), roomLeft, path);
    }

    private bool Holds(string path) =>
        (Path.GetFullPath(path) + Path.DirectorySeparatorChar).StartsWith(folder + Path.DirectorySeparatorChar);

    private static IOException Refusal(int error, string path) =>
        new($"{(error == NoSpace ? "No space left on device" : "Read-only file system")} : '{path}'", error);

    /// <summary>A file that takes the room left, and refuses the write that would need more.</summary>
    private sealed class Filling(Stream file, long room, string path) : Stream
    {
        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => file.Length;

        public override long Position
        {
            get => file.Position;
            set => throw new NotSupportedException();
        }

        public override void Write(byte[] buffer, int offset, int count)
        {
            if (file.Position + count > room)
                throw Refusal(NoSpace, path);
            file.Write(buffer, offset, count);
        }

        public override void Flush() => file.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                file.Dispose();
            base.Dispose(disposing);
        }
    }
}
