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

    // Counted so that a mark can tell whether anything changed since it was taken.
    private static long changes;

    // While a change is open, its values wait for it: drafted beside the file before it is committed, and put in the
    // file's place once it is, so that the disk never holds the values of a change that was undone.
    private static bool holding;
    private static (string File, long Changes)? draft;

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
    public static Mark Keep() => new(stored.Copy(), changed, changes);

    /// <summary>Whether any value has changed since the mark was taken.</summary>
    public static bool ChangedSince(Mark mark) => changes != mark.Changes;

    /// <summary>
    /// Puts back the values of the mark, with the changes that were waiting then. The file has not been written since,
    /// while the change was open.
    /// </summary>
    public static void GoBack(Mark mark)
    {
        if (!ChangedSince(mark))
            return;
        stored = mark.Values.Copy();
        changed = mark.Waiting;
        changes++;
    }

    /// <summary>
    /// Holds every write until <see cref="Release"/>, for a change that keeps or undoes its values with its other writes:
    /// until then, <see cref="Save"/> and <see cref="Write"/> leave the file as it is.
    /// </summary>
    public static void Hold() => holding = true;

    /// <summary>
    /// Writes the changes beside the file, or throws: for a change whose other writes must not be kept without them.
    /// They take the file's place at <see cref="Release"/>, once the change is kept.
    /// </summary>
    /// <param name="change">
    /// The number that the change keeps with its other writes, so that a start after a run that ended before the draft
    /// took the file's place can tell whether the change was kept (<see cref="Launch.KeptChange"/>).
    /// </param>
    public static void Draft(int change)
    {
        if (!changed || path is null || Unwritable.Found is not null)
            return;
        // Later writes carry it too, so that one cut short after a kept change still holds that change's values.
        stored.Change = change;
        draft = (SafeFile.Draft(path, Serialized()), changes);
    }

    /// <summary>
    /// Ends a hold. The draft of a change that was kept takes the file's place; that of an undone one is thrown away,
    /// leaving the file as it was.
    /// </summary>
    public static void Release(bool kept)
    {
        holding = false;
        if (draft is not var (file, drafted) || path is null)
            return;
        draft = null;
        try
        {
            if (!kept)
            {
                File.Delete(file);
                return;
            }
            SafeFile.Replace(path, file);
            // What changed after the draft was made still waits.
            changed = changes != drafted;
            writeFailed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A kept change's values stay in memory, and the next save writes them.
            Log.Error($"The preferences could not be put in place at {path}: {e.Message}");
        }
    }

    /// <summary>
    /// Writes the changes now, for a value that must be on disk before the next step is taken; inside a change, with
    /// the change (<see cref="Hold"/>).
    /// </summary>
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

    private static void Write()
    {
        // A run that found its profile unwritable keeps every file as it was.
        if (!changed || holding || path is null || Unwritable.Found is not null)
            return;
        SafeFile.Write(path, Serialized());
        changed = writeFailed = false;
    }

    private static byte[] Serialized() => JsonSerializer.SerializeToUtf8Bytes(stored, StoredJson.Default.Stored);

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
        KeptAside = null;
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

    /// <summary>
    /// Settles, once every check has passed, a draft that the run before left beside the file, killed before it took
    /// the file's place: the draft of the last change that the save kept takes it now, with its values, and any other,
    /// of a change that was not kept or from an older version, is thrown away. So after a restart a change is either
    /// whole, its settings with its other writes, or not there at all.
    /// </summary>
    /// <param name="keptChange">The number of the last change that the save kept; none keeps no draft.</param>
    internal static void SettleDraft(Func<int>? keptChange)
    {
        if (path is null || Unwritable.Found is not null)
            return;
        string left = path + SafeFile.DraftSuffix;
        if (!File.Exists(left))
            return;
        try
        {
            if (DraftedChange(left) is { } values && keptChange?.Invoke() == values.Change)
            {
                SafeFile.Replace(path, left);
                (stored, changed) = (values, false);
                changes++;
                Log.Info($"The settings of change {values.Change}, which was kept, are put in place from {left}.");
                return;
            }
            File.Delete(left);
            Log.Info($"The settings left at {left} belong to no change that was kept, and are thrown away.");
        }
        // The next write of the settings replaces the draft, and tells the player if it cannot.
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The settings left at {left} could not be settled: {e.Message}");
        }
    }

    // The values of a draft and the number of the change that wrote it; none for a draft cut short or of no change.
    private static Stored? DraftedChange(string draft)
    {
        try
        {
            return
                JsonSerializer.Deserialize(File.ReadAllBytes(draft), StoredJson.Default.Stored)
                    is { Change: not null } values
                ? values
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Moves a file that could not be read out of the way, once every check has passed.</summary>
    /// <returns>Where it was put; none when nothing was moved.</returns>
    internal static string? KeepUnreadableAside()
    {
        if (!unreadable || path is null || Unwritable.Found is not null)
            return null;
        unreadable = false;
        try
        {
            KeptAside = SafeFile.KeepAside(path);
            Log.Error($"The file is kept as {KeptAside}.");
            return KeptAside;
        }
        // The run then only tells the player that the profile cannot be written.
        catch (Exception e) when (Unwritable.Note(Unwritable.Part.Preferences, ProfileFolder.Root, e))
        {
            return null;
        }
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
        internal Mark(Stored values, bool waiting, long changes) =>
            (Values, Waiting, Changes) = (values, waiting, changes);

        internal Stored Values { get; }

        /// <summary>Changes were waiting to be written.</summary>
        internal bool Waiting { get; }

        internal long Changes { get; }
    }

    internal sealed class Stored
    {
        public Stored Copy() =>
            new()
            {
                Ints = new(Ints),
                Floats = new(Floats),
                Texts = new(Texts),
                Change = Change,
            };

        [JsonRequired]
        public Dictionary<string, int> Ints { get; set; } = [];

        [JsonRequired]
        public Dictionary<string, float> Floats { get; set; } = [];

        [JsonRequired]
        public Dictionary<string, string> Texts { get; set; } = [];

        /// <summary>The number of the last change whose values these hold; none in files of no change, or older ones.</summary>
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
        public int? Change { get; set; }
    }

    [JsonSourceGenerationOptions(
        WriteIndented = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals
    )]
    [JsonSerializable(typeof(Stored))]
    private sealed partial class StoredJson : JsonSerializerContext;
}
