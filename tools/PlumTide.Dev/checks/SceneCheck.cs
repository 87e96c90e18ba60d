/*
 * Builds the scenes by name inside a played game, adds the persistent tree, and gathers their
 * components once for the checks to share. Calls and sounds are checked once, while texts and
 * pictures are checked again after each change of language. The findings go into one list, which
 * is returned after the game has ended. The log's faults are taken last, so that those raised by
 * the building and the checks are among them.
 */
using System.Collections;
using System.Reflection;

namespace PlumTide.Dev;

/// <summary>
/// Builds every scene in a started game and walks it, hidden objects too, for pictures, sounds, text keys and calls by name
/// that do not resolve, and for texts that have no room in some language.
/// </summary>
internal sealed class SceneCheck : ICheck
{
    /// <summary>
    /// DeclaredOnly limits a lookup to one level of the class hierarchy, so that CallsOf, which
    /// visits each level, does not meet an inherited field twice.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public IEnumerable<string> Problems()
    {
        var problems = new List<string>();
        GameRun.Play(game =>
        {
            // A scene that fails to build gives null, which OfType drops, so the others are still
            // checked.
            var trees = Scenes
                .Names.ToList()
                .Select(name => Build(name, problems))
                .OfType<SceneObject>()
                .Append(Scenes.Persistent)
                .ToList();
            var components = trees.SelectMany(tree => tree.GetAllInChildren<Component>()).ToList();
            problems.AddRange(components.SelectMany(UnansweredCalls));
            problems.AddRange(components.OfType<PlaySound>().SelectMany(MissingSound));
            foreach (string language in LocalizationCustom.knownLanguages)
            {
                // The language is set for both kinds of text before any is measured. AddRange runs
                // the lazy checks at once, so they see this language and not a later one.
                LocalizationCustom.SetLanguage(language, LocalizationCustom.LocalizeType.Normal);
                LocalizationCustom.SetLanguage(language, LocalizationCustom.LocalizeType.Button);
                problems.AddRange(
                    components.OfType<UILocalizeCustom>().SelectMany(text => TextProblems(text, language))
                );
                problems.AddRange(components.OfType<Sprite>().SelectMany(MissingPicture));
            }
            problems.AddRange(Log.TakeFaults());
        });
        return problems;
    }

    private static SceneObject? Build(string name, List<string> problems)
    {
        try
        {
            return Scenes.Build(name);
        }
        catch (Exception error)
        {
            problems.Add($"The scene {name} cannot be built: {error}");
            return null;
        }
    }

    private static IEnumerable<string> MissingPicture(Sprite sprite)
    {
        // A sprite with an empty name has no picture to look for and passes.
        if (sprite.Name != "" && !ArtLibrary.Has(sprite.Atlas, sprite.Name))
            yield return $"{PlaceOf(sprite)}: there is no picture \"{sprite.Name}\" in {sprite.Atlas ?? "any atlas"}.";
    }

    private static IEnumerable<string> MissingSound(PlaySound sound)
    {
        if (!Enum.IsDefined(typeof(MainManager.SoundType), sound.soundName))
            yield return $"{PlaceOf(sound)}: there is no effect \"{sound.soundName}\".";
    }

    private static IEnumerable<string> TextProblems(UILocalizeCustom text, string language)
    {
        if (text.key == "")
            yield break;
        // A missing key ends the check here, since there is no text whose room could be measured.
        if (!LocalizationCustom.Exists(text.key))
        {
            yield return $"{PlaceOf(text)}: there is no text \"{text.key}\".";
            yield break;
        }
        // Localizing refreshes the text for the current language, so it must come before Fits is
        // read. A label that may end in an ellipsis passes, as does an object without a label.
        text.OnLocalize();
        if (text.Object.Get<Label>() is { Fits: false, Ellipsis: false })
            yield return $"{PlaceOf(text)}: the text \"{text.key}\" has no room in {language}.";
    }

    /// <summary>
    /// A call without a target or with an empty method name counts as not set and is not reported.
    /// </summary>
    private static IEnumerable<string> UnansweredCalls(Component component) =>
        from call in CallsOf(component)
        where call is { Target: { } target, MethodName: { Length: > 0 } method } && !target.Answers(method)
        select $"{PlaceOf(component)}: nothing on {call.Target} answers the call {call.MethodName}.";

    /// <summary>The calls that a component keeps in its fields, singly or in lists.</summary>
    private static IEnumerable<ICallByName> CallsOf(Component component)
    {
        // Reflection does not return a base class's private fields when asked about the derived
        // type, so each level up to the root is asked in turn.
        for (var level = component.GetType(); level is not null; level = level.BaseType)
        {
            // A list is searched item by item, and a single value is wrapped in an array to take
            // the same path; OfType then drops nulls and whatever is no call.
            foreach (object? value in level.GetFields(OwnFields).Select(field => field.GetValue(component)))
            foreach (var call in (value as IList ?? new[] { value }).OfType<ICallByName>())
                yield return call;
        }
    }

    private static string PlaceOf(Component component)
    {
        // Nodes are pushed from the component upwards and a stack is read from the last one
        // pushed, so the path starts at the root. Nameless nodes are left out: "Map", "", "Title"
        // gives Map/Title.
        var names = new Stack<string>();
        for (var node = component.Object; node is not null; node = node.Parent)
            names.Push(node.Name);
        return string.Join('/', names.Where(name => name != ""));
    }
}
