namespace PlumTide.Desktop;

/// <summary>Writes the developer log into the profile. The log of the run before is kept beside it.</summary>
internal sealed class LogFile : IDisposable
{
    // A fault in a per-frame step repeats sixty times a second, and must not fill the disk that the save is on.
    private const long MostBytes = 8 << 20;

    private readonly StreamWriter writer;
    private readonly Lock gate = new();

    /// <summary>The log of this run; none on a profile that cannot be written, or is another game's, which keeps its own.</summary>
    public static LogFile? Open(string profileFolder)
    {
        if (Unwritable.Found is not null)
            return null;
        try
        {
            return new LogFile(profileFolder);
        }
        catch (Exception error) when (Unwritable.Note(Unwritable.Part.Profile, profileFolder, error))
        {
            return null;
        }
    }

    private LogFile(string profileFolder)
    {
        string path = Path.Combine(profileFolder, "game.log");
        if (File.Exists(path))
            File.Move(path, Path.Combine(profileFolder, "game.previous.log"), overwrite: true);
        writer = new StreamWriter(
            new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0)
        )
        {
            AutoFlush = true,
        };
        Log.Sink = Write;
    }

    public void Dispose()
    {
        Log.Sink = null;
        writer.Dispose();
    }

    private void Write(string line)
    {
        lock (gate)
        {
            try
            {
                if (writer.BaseStream.Position < MostBytes)
                    writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {line}");
            }
            catch (IOException)
            {
                Console.Error.WriteLine(line);
            }
        }
    }
}
