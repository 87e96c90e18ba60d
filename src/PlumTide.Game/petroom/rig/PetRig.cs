using System.Text.RegularExpressions;
using System.Xml.Linq;
using Row = System.Collections.Generic.Dictionary<string, string>;
using Table = System.Collections.Generic.OrderedDictionary<
    string,
    System.Collections.Generic.Dictionary<string, string>
>;

namespace PlumTide.PetRoom;

/// <summary>
/// Draws a pet by filling the placeholders of a skeleton from three rows: its kind, the kind's build and a pose.
/// A reference may list several parts, each with up to two colours: "belly#FFFFFF patches#F7A04A#5C5064".
/// </summary>
internal sealed partial class PetRig
{
    private const string RootPart = "frame";

    private readonly Dictionary<string, XElement> parts;
    private readonly Table kinds;
    private readonly Table builds;
    private readonly Dictionary<string, Table> posesByAnimal;

    public PetRig(string folder)
    {
        parts = Content
            .Files(folder, "*.svg")
            .SelectMany(path => XElement.Load(path).Elements().Elements())
            .ToDictionary(part => (string)part.Attribute("id")!);
        kinds = ReadTable($"{folder}/kinds.csv");
        builds = ReadTable($"{folder}/builds.csv");
        posesByAnimal = builds
            .Values.Select(build => build["animal"])
            .Distinct()
            .ToDictionary(animal => animal, animal => ReadTable($"{folder}/poses-{animal}.csv"));
    }

    public IEnumerable<(string Kind, string Frame)> Frames =>
        kinds.SelectMany(kind => PosesOf(kind.Value).Keys.Select(frame => (kind.Key, frame)));

    public bool Has(string kind, string frame) =>
        kinds.TryGetValue(kind, out var looks) && PosesOf(looks).ContainsKey(frame);

    /// <summary>The SVG text of one frame, or null when there is no such kind or frame. Any thread may ask.</summary>
    public string? Draw(string kind, string frame)
    {
        if (!kinds.TryGetValue(kind, out var looks) || !PosesOf(looks).TryGetValue(frame, out var pose))
            return null;
        var values = looks
            .Concat(builds[looks["build"]].Where(cell => cell.Key != "build"))
            .Concat(pose)
            .ToDictionary();
        var picture = Expand(parts[RootPart], values);
        var viewBox = new XAttribute("viewBox", $"0 0 {PetArt.Size} {PetArt.Size}");
        return new XElement(picture.Name.Namespace + "svg", viewBox, picture).ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>The rows of a table by their first cell.</summary>
    private static Table ReadTable(string path)
    {
        using var csv = Content.OpenTable(path);
        string[] columns = [.. csv.Headers];
        var rows = new Table();
        while (csv.Read())
            rows.Add(
                csv.GetString(0),
                columns.Index().ToDictionary(column => column.Item, column => csv.GetString(column.Index))
            );
        return rows;
    }

    private static string Fill(string text, Row values) =>
        Placeholder()
            .Replace(
                text,
                match =>
                    values.GetValueOrDefault(match.Groups[1].Value)
                    ?? throw new InvalidDataException($"Nothing fills {match.Value} for pet {values["kind"]}.")
            );

    [GeneratedRegex(@"\{\{(\w+)\}\}")]
    private static partial Regex Placeholder();

    private Table PosesOf(Row kind) => posesByAnimal[builds[kind["build"]]["animal"]];

    // Parts are copied in rather than referred to, since one part may appear in several colours.
    private XElement Expand(XElement source, Row values)
    {
        var copy = new XElement(source.Name);
        foreach (var attribute in source.Attributes().Where(attribute => attribute.Name != "href"))
            copy.SetAttributeValue(attribute.Name, Fill(attribute.Value, values).Trim());
        if (source.Attribute("href") is not { } reference)
        {
            copy.Add(source.Elements().Select(child => Expand(child, values)));
            return copy;
        }

        var listed = Fill(reference.Value[1..], values)
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => ExpandEntry(entry, values))
            .ToList();
        // A clip path takes bare shapes, not groups.
        if (!copy.HasAttributes && listed is [var only])
            return only;
        return new XElement(source.Name.Namespace + "g", copy.Attributes(), listed);
    }

    private XElement ExpandEntry(string entry, Row values)
    {
        string[] words = entry.Split('#');
        if (!parts.TryGetValue(words[0], out var part))
            throw new InvalidDataException($"Pet {values["kind"]} uses the unknown part \"{words[0]}\".");
        if (words.Length > 1)
            values = new Row(values) { ["colour"] = "#" + words[1], ["accent"] = "#" + words[^1] };
        var copy = Expand(part, values);
        copy.SetAttributeValue("id", null);
        return copy;
    }
}
