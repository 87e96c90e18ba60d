namespace PlumTide.Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly string profile = Directory.CreateTempSubdirectory("plumtide-log-").FullName;

    // The disk fills in the middle of a line, and has room again later.
    [Fact]
    public void TheLogGoesOnWithWholeLinesOnceTheDiskHasRoomAgain()
    {
        var disk = new FillingDisk();
        using (var log = new LogFile { Opens = _ => disk })
        {
            log.Open(profile);
            Log.Info("before the disk filled");
            disk.RoomLeft = 40;
            Log.Info("while it was full, a line longer than the room left on the disk");
            disk.RoomLeft = long.MaxValue;
            Log.Info("room");
        }
        string[] lines = System.Text.Encoding.UTF8.GetString(disk.Kept.ToArray()).Split('\n');
        Assert.Equal(["before the disk filled", "room", ""], lines.Select(Text));
    }

    public void Dispose() => Directory.Delete(profile, recursive: true);

    private static string Text(string line) => line.Length == 0 ? "" : line[(line.IndexOf(' ') + 1)..];

    /// <summary>A file on a disk that takes what room it has left of a write, and then refuses the rest.</summary>
    private sealed class FillingDisk : Stream
    {
        public MemoryStream Kept { get; } = new();
        public long RoomLeft { get; set; } = long.MaxValue;

        public override bool CanRead => false;
        public override bool CanSeek => true;
        public override bool CanWrite => true;
        public override long Length => Kept.Length;

        public override long Position
        {
            get => Kept.Position;
            set => Kept.Position = value;
        }

        public override void Write(byte[] buffer, int offset, int count)
        {
            int taken = (int)Math.Min(count, RoomLeft);
            Kept.Write(buffer, offset, taken);
            RoomLeft -= taken;
            if (taken < count)
            {
                // As the system does, the part that fitted is in the file, and the place of the next write is unmoved.
                Kept.Position -= taken;
                throw new IOException("No space left on device", 28);
            }
        }

        public override void SetLength(long value) => Kept.SetLength(value);

        public override void Flush() { }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => Kept.Seek(offset, origin);
    }
}
