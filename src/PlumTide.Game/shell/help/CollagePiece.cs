using CsvHelper;

namespace PlumTide.Shell;

/// <summary>One sprite of a picture that <c>content/collages/</c> puts together from the game's own art, back to front.</summary>
/// <param name="Size">The square that it is fitted into; 0 keeps its own size, and a negative one mirrors it.</param>
[CsvRecord]
public sealed partial record CollagePiece(string Picture, string Sprite, float X, float Y, float Size)
{
    private static readonly Lazy<ILookup<string, CollagePiece>> byPicture = new(() =>
        Content.Files("collages", "*.csv").SelectMany(Content.ReadTable<CollagePiece>).ToLookup(piece => piece.Picture)
    );

    /// <summary>Read once, on whichever thread first asks; the title asks on its first frame, so starting reads it ahead.</summary>
    public static ILookup<string, CollagePiece> ByPicture => byPicture.Value;

    public SceneObject Build() =>
        (Size == 0 ? Kit.Picture(Sprite) : Icon(Sprite, Math.Abs(Size))).Scaled(Size < 0 ? -1 : 1, 1).At(X, Y);
}
