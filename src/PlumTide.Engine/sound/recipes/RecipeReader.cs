/*
 * Turns lines of words into named recipes, choosing by the first word of each line. Instrument and
 * phrase lines fill dictionaries that last from one file to the next, and a name must be defined
 * before it is used. A sound line begins a recipe and sets its meter; a line that opens with an
 * instrument's name then begins a staff on that recipe, and a line that opens with a bar sign
 * carries on the latest staff. The current recipe, meter and staff are therefore state that makes
 * the order of lines matter.
 */
namespace PlumTide.Engine.Synthesis;

/// <summary>Reads the text of instruments, phrases and sounds that <c>docs/sound.md</c> describes.</summary>
public sealed class RecipeReader
{
    private const float DefaultLevel = -19;
    private const float DefaultRoom = 0.1f;
    private const float DefaultStep = 0.05f;

    private readonly Dictionary<string, Instrument> instruments = [];
    private readonly Dictionary<string, string[]> phrases = [];
    private readonly Dictionary<string, Recipe> recipes = [];
    /// <summary>
    /// Null until a file's first sound line, so notes cannot attach to the last sound of the file
    /// before.
    /// </summary>
    private Recipe? recipe;
    private Meter meter;
    private Staff? staff;

    public IReadOnlyDictionary<string, Recipe> Recipes => recipes;

    /// <summary>Reads one file, which may use the instruments and phrases of those read before it.</summary>
    /// <exception cref="InvalidDataException">A line is wrong; the message names it.</exception>
    public void Read(string fileName, IEnumerable<string> lines)
    {
        (recipe, staff) = (null, null);
        foreach (var (index, line) in lines.Index())
        {
            try
            {
                ReadLine(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }
            catch (FormatException error)
            {
                // The index counts from 0, so the first line is reported as 1.
                throw new InvalidDataException($"{fileName}:{index + 1}: {error.Message}", error);
            }
        }
    }

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            // The sign must stand alone as a word: "#soft" would be taken for an instrument's
            // name.
            case [] or ["#", ..]:
                break;
            case ["instrument", var name, .. var rest]:
                Define(instruments, name, With(rest, ReadInstrument));
                break;
            case ["phrase", var name, .. var notes]:
                // Expanded here and now, so a phrase may use earlier phrases but not itself.
                Define(phrases, name, [.. notes.SelectMany(Expand)]);
                break;
            case ["sound", var name, .. var rest]:
                Define(recipes, name, With(rest, settings => BeginSound(name, settings)));
                break;
            case ["|", ..]:
                (staff ?? throw new FormatException("these notes follow no instrument")).Write(
                    words.SelectMany(Expand)
                );
                break;
            default:
                BeginStaff(words[0], words[1..]);
                break;
        }
    }

    private static Instrument ReadInstrument(Settings settings) =>
        new()
        {
            Overtones = [.. settings.List("tones").Select(ReadOvertone)],
            Noise = settings.List("noise").Select(ReadOvertone).FirstOrDefault(),
            Resonance = settings.Number("resonance", 1),
            Attack = settings.Number("attack", 0.003f),
            Release = settings.Number("release", 0.03f),
            Bend = settings.Number("bend"),
            Vibrato = settings.Number("vibrato"),
            Tremolo = settings.Number("tremolo"),
            Rate = settings.Number("rate", 5.5f),
        };

    private static Overtone ReadOvertone(string text) =>
        Array.ConvertAll(text.Split(':'), Settings.ParseNumber) switch
        {
            [var ratio, var gain] => new(ratio, gain, 0),
            [var ratio, var gain, var decay] => new(ratio, gain, decay),
            _ => throw new FormatException($"'{text}' is not ratio:gain or ratio:gain:decay"),
        };

    private Recipe BeginSound(string name, Settings settings)
    {
        // Without this, a line of notes straight after the sound line would go to the previous
        // sound's staff.
        staff = null;
        meter = new Meter(settings.Number("step", DefaultStep), settings.Number("bar"), settings.Number("swing"));
        // With 8 bars of 16 steps at 0.125 seconds, the loop lasts 16 seconds; if bars or bar is
        // 0, the length is 0 and the sound ends. The object kept here is the one that goes into
        // the dictionary, so later staffs work on the registered recipe.
        return recipe = new Recipe
        {
            Name = name,
            Level = settings.Number("level", DefaultLevel),
            Room = settings.Number("room", DefaultRoom),
            LoopLength = settings.Number("bars") * meter.Bar * meter.Step,
        };
    }

    private void BeginStaff(string instrumentName, string[] words)
    {
        var sound = recipe ?? throw new FormatException("these notes belong to no sound");
        var instrument = Find(instruments, instrumentName);
        string[] head = [.. words.TakeWhile(word => word != "|")];
        staff = With(head, settings => new Staff(sound, meter, instrument, settings));
        // Skips the settings and the first bar sign: with two settings, three words are dropped.
        // Without a bar sign nothing is left, and the notes come from the lines that follow.
        staff.Write(words.Skip(head.Length + 1).SelectMany(Expand));
    }

    private IEnumerable<string> Expand(string word)
    {
        if (word is not ['$', .. var call])
            return [word];
        // "$riff*3" gives the notes of riff three times and "$riff" once; a fraction is cut off,
        // so 2.5 counts as 2.
        var (name, times) = Notation.SplitCount(call, '*');
        return Enumerable.Repeat(Find(phrases, name), (int)times).SelectMany(notes => notes);
    }

    private static T With<T>(string[] words, Func<Settings, T> read)
    {
        var settings = new Settings(words);
        var result = read(settings);
        // Checked after the reader has run, so a reader must look up all its settings before it
        // returns, not lazily.
        settings.RequireAllRead();
        return result;
    }

    private static void Define<T>(Dictionary<string, T> known, string name, T value)
    {
        // The dictionaries outlive a file, so a name used in an earlier file also counts as taken.
        if (!known.TryAdd(name, value))
            throw new FormatException($"'{name}' is defined twice");
    }

    private static T Find<T>(Dictionary<string, T> known, string name) =>
        known.TryGetValue(name, out var value) ? value : throw new FormatException($"'{name}' is not defined");
}
