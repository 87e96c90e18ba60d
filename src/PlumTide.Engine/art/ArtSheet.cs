using System.Xml;
using System.Xml.Linq;

namespace PlumTide.Engine;

/// <summary>One SVG source, parsed when first needed: a picture, a sheet of symbols, or only shared parts.</summary>
internal sealed class ArtSheet
{
    private readonly Lazy<XElement> root;
    private readonly Lazy<ILookup<string, XElement>> elementsById;
    private readonly Lazy<OrderedDictionary<string, XElement>> symbols;

    /// <summary>A sheet read from its file, or from text put together when it is first read.</summary>
    public ArtSheet(string source, Func<string>? text = null)
    {
        Source = source;
        root = new(() => Parse(text is null ? File.ReadAllText(source) : text()));
        elementsById = new(() => Root.Descendants().Where(element => IdOf(element) != "").ToLookup(IdOf));
        symbols = new(ReadSymbols);
    }

    /// <summary>The file's path, or the family and member that composed the text.</summary>
    public string Source { get; }

    public XElement Root => root.Value;

    /// <summary>The ids of the symbols directly under the root.</summary>
    public ICollection<string> Symbols => symbols.Value.Keys;

    public bool IsOnePicture =>
        Symbols.Count == 0 && Root.Elements().Any(child => child.Name.LocalName is not ("defs" or "style"));

    /// <summary>The style sheets that hold for the whole file.</summary>
    public IEnumerable<XElement> Styles =>
        Root.Elements()
            .SelectMany(child => child.Name.LocalName == "defs" ? child.Elements() : [child])
            .Where(element => element.Name.LocalName == "style");

    public XElement Symbol(string id) => symbols.Value[id];

    public IEnumerable<XElement> WithId(string id) => elementsById.Value[id];

    /// <summary>Whether a symbol is only a template, which makes no sprite by itself.</summary>
    public bool HasPlaceholders(string symbol) =>
        Symbol(symbol).DescendantsAndSelf().Attributes().Any(attribute => attribute.Value.Contains("{{"));

    private static string IdOf(XElement element) => (string?)element.Attribute("id") ?? "";

    private XElement Parse(string text)
    {
        try
        {
            return XElement.Parse(text);
        }
        catch (XmlException error)
        {
            throw new ArtException(Source, error.Message, error);
        }
    }

    private OrderedDictionary<string, XElement> ReadSymbols()
    {
        var found = new OrderedDictionary<string, XElement>();
        foreach (var symbol in Root.Elements().Where(child => child.Name.LocalName == "symbol"))
        {
            if (IdOf(symbol) == "" || !found.TryAdd(IdOf(symbol), symbol))
                throw new ArtException(Source, $"a symbol's id \"{IdOf(symbol)}\" is empty or used twice");
        }
        return found;
    }
}
