using System.Text.Json;
using System.Text.Json.Serialization;

namespace PlumTide.Engine;

/// <summary>Typed values by key, written at the end of the frame that changed them. A key holds one type at a time.</summary>
public static partial class Preferences
{
    private static Stored stored = new();
    private static string? path;
    private static bool changed;
    private static bool writeFailed;
    private static bool unreadable;

    // Counted so that a mark can tell whether anything changed or was written since it was taken.
    private static long changes;
    private static long writes;

    /// <summary>Told once when the changes cannot be written, and again only after they have been written since.</summary>
    public static Action<Exception>? WriteFailed { get; set; }

    /// <summary>Where an unreadable preference file was moved at launch, if there was one.</summary>
    public static string? KeptAside { get; private set; }

    public static int GetInt(string key, int fallback = 0) => stored.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => stored.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => stored.Texts.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => Set(stored.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(stored.Floats, key, value);

    public static void SetString(string key, string value) => Set(stored.Texts, key, value);

    public static bool HasKey(string key) =>
        stored.Ints.ContainsKey(key) || stored.Floats.ContainsKey(key) || stored.Texts.ContainsKey(key);

    public static void DeleteKey(string key)
    {
        if (stored.Ints.Remove(key) | stored.Floats.Remove(key) | stored.Texts.Remove(key))
            Changed();
    }

    public static void DeleteAll()
    {
        stored = new Stored();
        Changed();
    }

    /// <summary>The values as they are now, to go back to should the step that follows be undone.</summary>
    public static Mark Keep() => new(stored.Copy(), changed, changes, writes);

    /// <summary>Whether any value has changed since the mark was taken.</summary>
    public static bool ChangedSince(Mark mark) => changes != mark.Changes;

    /// <summary>Whether the values have been written since the mark was taken.</summary>
    public static bool WrittenSince(Mark mark) => writes != mark.Writes;

    /// <summary>
    /// Puts back the values of the mark, with the changes that were waiting then. Values written since are written over
    /// again at the next save.
    /// </summary>
    public static void GoBack(Mark mark)
    {
        if (!ChangedSince(mark))
            return;
        stored = mark.Values.Copy();
        changed = mark.Waiting || WrittenSince(mark);
        changes++;
    }

    /// <summary>Writes the changes now, for a value that must be on disk before the next step is taken.</summary>
    public static void Save()
    {
        try
        {
            Write();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Every frame tries again, so say it only once.
            if (writeFailed)
                return;
            writeFailed = true;
            Log.Error($"The preferences could not be written to {path}: {e.Message}");
            WriteFailed?.Invoke(e);
        }
    }

    /// <summary>Writes the changes now, or throws: for a step whose other writes must not be kept without them.</summary>
    public static void Write()
    {
        // A run that found its profile unwritable keeps every file as it was.
        if (!changed || path is null || Unwritable.Found is not null)
            return;
        SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(stored, StoredJson.Default.Stored));
        changed = writeFailed = false;
        writes++;
    }

    /// <summary>Writes the changes for the last time in this run. Later ones stay in memory.</summary>
    public static void Close()
    {
        Save();
        path = null;
    }

    /// <summary>Reads the file. One that cannot be read is set aside by <see cref="KeepUnreadableAside"/>.</summary>
    internal static void Open(string file)
    {
        path = file;
        stored = new Stored();
        unreadable = false;
        // A link to nothing is told by the check.
        if (!File.Exists(file) || Unwritable.LeadsNowhere(file))
            return;
        try
        {
            stored =
                JsonSerializer.Deserialize(File.ReadAllBytes(file), StoredJson.Default.Stored)
                ?? throw new JsonException("The file holds no values.");
        }
        catch (JsonException e)
        {
            Log.Error($"The preferences could not be read ({e.Message}).");
            unreadable = true;
        }
        catch (Exception e) when (Unwritable.Note(Unwritable.Part.Preferences, ProfileFolder.Root, e)) { }
    }

    /// <summary>
    /// Checks that the file, and the draft that each write of it begins with, can be written, changing nothing. A fault
    /// found is noted.
    /// </summary>
    public static void CheckWritable()
    {
        if (path is not null)
            Unwritable.Probe(
                Unwritable.Part.Preferences,
                Path.GetDirectoryName(path)!,
                Path.GetFileName(path),
                Path.GetFileName(path) + SafeFile.DraftSuffix
            );
    }

    /// <summary>Moves a file that could not be read out of the way, once every check has passed.</summary>
    internal static void KeepUnreadableAside()
    {
        if (!unreadable || path is null || Unwritable.Found is not null)
            return;
        unreadable = false;
        try
        {
            KeptAside = SafeFile.KeepAside(path);
            Log.Error($"The file is kept as {KeptAside}.");
        }
        // The run then only tells the player that the profile cannot be written.
        catch (Exception e) when (Unwritable.Note(Unwritable.Part.Preferences, ProfileFolder.Root, e)) { }
    }

    private static void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        if (values.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
            return;
        DeleteKey(key);
        values[key] = value;
        Changed();
    }

    private static void Changed()
    {
        changed = true;
        changes++;
    }

    /// <summary>What <see cref="Keep"/> took.</summary>
    public sealed class Mark
    {
        internal Mark(Stored values, bool waiting, long changes, long writes) =>
            (Values, Waiting, Changes, Writes) = (values, waiting, changes, writes);

        internal Stored Values { get; }

        /// <summary>Changes were waiting to be written.</summary>
        internal bool Waiting { get; }

        internal long Changes { get; }

        internal long Writes { get; }
    }

    internal sealed class Stored
    {
        public Stored Copy() =>
            new()
            {
                Ints = new(Ints),
                Floats = new(Floats),
                Texts = new(Texts),
            };

        [JsonRequired]
        public Dictionary<string, int> Ints { get; set; } = [];

        [JsonRequired]
        public Dictionary<string, float> Floats { get; set; } = [];

        [JsonRequired]
        public Dictionary<string, string> Texts { get; set; } = [];
    }

    [JsonSourceGenerationOptions(
        WriteIndented = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals
    )]
    [JsonSerializable(typeof(Stored))]
    private sealed partial class StoredJson : JsonSerializerContext;
}
