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
        return new XElement(
            Svg + "svg",
            new XAttribute("viewBox", viewBox ?? ""),
            new XAttribute("width", size.X),
            new XAttribute("height", size.Y),
            definitions,
            body
        ).ToString(SaveOptions.DisableFormatting);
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
