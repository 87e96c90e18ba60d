using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace PlumTide.Engine;

/// <summary>
/// Makes one sprite into an SVG document that stands alone: its placeholders filled, and with only those parts, gradients
/// and styles that it uses, so that drawing it costs the same however large its sheet is.
/// </summary>
internal sealed partial class SvgComposer(
    string name,
    Atlas atlas,
    ArtSheet home,
    IReadOnlyDictionary<string, string>? values
)
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly XElement definitions = new(Svg + "defs");
    private readonly Dictionary<XElement, string> copiedIds = [];
    private readonly HashSet<XElement> beingCopied = [];
    private readonly HashSet<ArtSheet> styled = [];

    public string Compose(XElement picture, Vector2 size)
    {
        AddStyles(atlas.Folder.Palette);
        AddStyles(home);
        var body = Copy(picture, home)!;
        string? viewBox = (string?)body.Attribute("viewBox");
        body.Name = Svg + "g";
        body.Attributes().Where(attribute => attribute.Name.LocalName is "viewBox" or "width" or "height").Remove();
        var document = new XElement(
            Svg + "svg",
            new XAttribute("viewBox", viewBox ?? ""),
            new XAttribute("width", size.X),
            new XAttribute("height", size.Y),
            definitions,
            body
        );
        WriteStylesOnto(document);
        return document.ToString(SaveOptions.DisableFormatting);
    }

    public string Fill(string text) =>
        text.Contains("{{")
            ? Placeholder()
                .Replace(
                    text,
                    match =>
                        values?.GetValueOrDefault(match.Groups[1].Value)
                        ?? throw Problem($"nothing fills {match.Value}")
                )
            : text;

    public ArtException Problem(string problem, Exception? cause = null) =>
        new(home.Source, $"sprite \"{name}\": {problem}", cause);

    /// <summary>
    /// Writes the style sheets' rules onto the elements that they choose, as attributes, and leaves the sheets out. The
    /// reader parses a sheet and matches it against every element of every picture, which doubles what reading costs.
    /// The cascade is kept: a rule outranks an attribute and a later rule an earlier one, and the element's own style,
    /// which stays, outranks them all. Where any sheet says more than plain rules for classes, all of them stay as they
    /// are, since the rules of one rank against those of the others.
    /// </summary>
    private static void WriteStylesOnto(XElement document)
    {
        var sheets = document.Descendants(Svg + "style").ToList();
        if (sheets.Count == 0)
            return;
        var rules = new List<(string Class, string Property, string Value)>();
        foreach (var sheet in sheets)
        {
            if (!TryReadClassRules(sheet.Value, rules))
                return;
        }
        sheets.Remove();
        foreach (var element in document.Descendants())
        {
            if ((string?)element.Attribute("class") is not { } classes)
                continue;
            string[] names = classes.Split(Spaces, StringSplitOptions.RemoveEmptyEntries);
            foreach (var (name, property, value) in rules)
            {
                if (names.Contains(name))
                    element.SetAttributeValue(property, value);
            }
        }
    }

    private static readonly char[] Spaces = [' ', '\t', '\n', '\r'];

    /// <summary>The properties of a style sheet that can be written as attributes.</summary>
    private static readonly HashSet<string> PresentationAttributes =
    [
        "fill",
        "fill-opacity",
        "fill-rule",
        "stroke",
        "stroke-width",
        "stroke-opacity",
        "stroke-linejoin",
        "stroke-linecap",
        "stroke-miterlimit",
        "stroke-dasharray",
        "stroke-dashoffset",
        "opacity",
        "stop-color",
        "stop-opacity",
        "color",
        "display",
        "visibility",
        "clip-rule",
    ];

    /// <summary>Adds the rules of a sheet in their order, unless it holds anything but rules for one class each.</summary>
    private static bool TryReadClassRules(string sheet, List<(string Class, string Property, string Value)> rules)
    {
        string[] blocks = Comment().Replace(sheet, " ").Split('}');
        if (blocks[^1].Trim() != "")
            return false;
        foreach (string block in blocks[..^1])
        {
            if (block.Split('{') is not [var chooser, var body])
                return false;
            string[] classes = chooser.Split(',', StringSplitOptions.TrimEntries);
            if (!classes.All(ClassSelector().IsMatch))
                return false;
            var declarations = new List<(string Property, string Value)>();
            foreach (
                string declaration in body.Split(
                    ';',
                    StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries
                )
            )
            {
                if (declaration.Split(':', StringSplitOptions.TrimEntries) is not [var property, var value])
                    return false;
                if (
                    !PresentationAttributes.Contains(property)
                    || value == ""
                    || value.IndexOfAny(['!', '"', '\'', '\\']) >= 0
                )
                    return false;
                declarations.Add((property, value));
            }
            foreach (string chosen in classes)
                rules.AddRange(
                    declarations.Select(declaration => (chosen[1..], declaration.Property, declaration.Value))
                );
        }
        return true;
    }

    [GeneratedRegex(@"/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Comment();

    [GeneratedRegex(@"^\.[A-Za-z_][A-Za-z0-9_-]*$")]
    private static partial Regex ClassSelector();

    [GeneratedRegex(@"\{\{\s*([^{}\s]+)\s*\}\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"url\(['""]?#([^)'""]+)['""]?\)")]
    private static partial Regex PaintReference();

    private static bool IsPaint(XElement element) =>
        element.Name.LocalName is "linearGradient" or "radialGradient" or "pattern" or "clipPath" or "mask" or "marker";

    private void AddStyles(ArtSheet sheet)
    {
        if (styled.Add(sheet))
            definitions.Add(sheet.Styles.Select(style => Copy(style, sheet)).ToList());
    }

    /// <summary>Null for an element that refers to a part which the table left empty.</summary>
    private XElement? Copy(XElement source, ArtSheet sheet)
    {
        string kind = source.Name.LocalName;
        if (kind is "text" or "filter" or "image")
            throw Problem($"<{kind}> is not allowed");
        var copy = new XElement(Svg + kind);
        foreach (var attribute in source.Attributes())
        {
            if (attribute.IsNamespaceDeclaration || attribute.Name == "id")
                continue;
            string value = Fill(attribute.Value);
            if (attribute.Name.LocalName != "href")
                copy.SetAttributeValue(attribute.Name, value == "" ? null : LinkPaints(value, source, sheet));
            else if (value is "" or "#")
                return null;
            else
                copy.SetAttributeValue(
                    "href",
                    "#" + Include(value.TrimStart('#'), wantsPaint: kind != "use", source, sheet)
                );
        }

        if (kind == "style")
            copy.Add(LinkPaints(Fill(source.Value), source, sheet));
        // Definitions are brought in by whatever refers to them.
        foreach (
            var child in source
                .Elements()
                .Where(child => !IsPaint(child) && child.Name.LocalName is not ("defs" or "symbol"))
        )
            copy.Add(Copy(child, sheet));
        return copy;
    }

    private string LinkPaints(string value, XElement user, ArtSheet sheet) =>
        value.Contains("url(")
            ? PaintReference()
                .Replace(value, match => $"url(#{Include(match.Groups[1].Value, wantsPaint: true, user, sheet)})")
            : value;

    /// <summary>Copies what an id refers to under an id of its own, so that a sprite may share its name with a gradient.</summary>
    private string Include(string id, bool wantsPaint, XElement user, ArtSheet sheet)
    {
        var (target, owner) = Resolve(id, wantsPaint, user, sheet);
        if (beingCopied.Contains(target))
            throw Problem($"#{id} refers to itself");
        if (copiedIds.TryGetValue(target, out string? known))
            return known;

        string copiedId = copiedIds[target] = $"part{copiedIds.Count}";
        AddStyles(owner);
        beingCopied.Add(target);
        var copy = Copy(target, owner) ?? new XElement(Svg + "g");
        beingCopied.Remove(target);
        copy.SetAttributeValue("id", copiedId);
        definitions.Add(copy);
        return copiedId;
    }

    private (XElement Target, ArtSheet Owner) Resolve(string id, bool wantsPaint, XElement user, ArtSheet sheet)
    {
        var symbol = user.Ancestors().FirstOrDefault(ancestor => ancestor.Name.LocalName == "symbol");
        foreach (var candidate in atlas.Folder.SheetsSeenFrom(atlas).Prepend(home).Prepend(sheet))
        {
            var matches = candidate
                .WithId(id)
                .Where(element => IsPaint(element) == wantsPaint && element != symbol)
                .ToList();
            // Symbols may each have an id of the same name inside them.
            if (matches.Count > 0)
                return (matches.Find(match => match.Ancestors().Contains(symbol)) ?? matches[0], candidate);
        }
        throw Problem($"#{id} is not defined");
    }
}
