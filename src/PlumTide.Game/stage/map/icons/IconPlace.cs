using CsvHelper;

namespace PlumTide.Stage;

/// <summary>Where an icon stands on its page, in the icons' own units. The places follow the road in the page's picture.</summary>
[CsvRecord]
public sealed partial class IconPlace
{
    private static readonly ILookup<string, Vector2> byPack = Content
        .ReadTable<IconPlace>("map/icons.csv")
        .ToLookup(place => place.pack, place => new Vector2(place.x, place.y));

    public string pack { get; set; } = "";
    public float x { get; set; }
    public float y { get; set; }

    /// <summary>The places of a pack, in stage order.</summary>
    public static Vector2[] Of(string pack) => [.. byPack[pack]];
}
