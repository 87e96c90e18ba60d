namespace PlumTide.Desktop;

/// <summary>Writes the developer log into the profile. The log of the run before is kept beside it.</summary>
internal sealed class LogFile : IDisposable
{
    // A fault in a per-frame step repeats sixty times a second, and must not fill the disk that the save is on.
    private const long MostBytes = 8 << 20;

    private const string Name = "game.log";
    private const string PreviousName = "game.previous.log";

    private readonly List<string> early = [];
    private StreamWriter? writer;
    private readonly Lock gate = new();

    /// <summary>Makes the file of the log, unbuffered, so that every line is in it before the next is written.</summary>
    internal Func<string, Stream> Opens { get; init; } =
        path => new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);

    /// <summary>Takes the log's lines, and keeps them until the profile has been checked and the file is opened.</summary>
    public LogFile() => Log.Sink = Write;

    /// <summary>Checks, changing nothing, that the log and the one before can be written; for the launch's checks.</summary>
    public static void Check(string profileFolder) =>
        Unwritable.Probe(Unwritable.Part.Profile, profileFolder, Name, PreviousName);

    /// <summary>
    /// Opens the log of this run, once the profile has been checked, with the lines so far. A profile that cannot be
    /// written, or is another game's, keeps its own, and the lines are let go.
    /// </summary>
    public void Open(string profileFolder)
    {
        if (Unwritable.Found is not null)
        {
            lock (gate)
                early.Clear();
            Log.Sink = null;
            return;
        }
        try
        {
            string path = Path.Combine(profileFolder, Name);
            if (File.Exists(path))
                File.Move(path, Path.Combine(profileFolder, PreviousName), overwrite: true);
            var opened = new StreamWriter(Opens(path)) { AutoFlush = true };
            lock (gate)
            {
                writer = opened;
                foreach (string line in early)
                    Append(line);
                early.Clear();
            }
        }
        catch (Exception error) when (Unwritable.Note(Unwritable.Part.Profile, profileFolder, error))
        {
            Log.Sink = null;
        }
    }

    public void Dispose()
    {
        Log.Sink = null;
        lock (gate)
            writer?.Dispose();
    }

    private void Write(string line)
    {
        string stamped = $"{DateTime.Now:HH:mm:ss.fff} {line}";
        lock (gate)
        {
            if (writer is null)
                early.Add(stamped);
            else
                Append(stamped);
        }
    }

    private void Append(string line)
    {
        var file = writer!.BaseStream;
        long start = file.Position;
        try
        {
            if (start < MostBytes)
                writer.WriteLine(line);
        }
        catch (IOException)
        {
            Console.Error.WriteLine(line);
            // A full disk may have taken the first part of the line. It goes, so that the next line, once there is
            // room again, begins where this one did.
            try
            {
                file.SetLength(start);
                file.Position = start;
            }
            catch (IOException) { }
        }
    }
}
