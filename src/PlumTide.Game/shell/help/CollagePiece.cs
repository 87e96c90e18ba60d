using CsvHelper;

namespace PlumTide.Shell;

/// <summary>One sprite of a picture that <c>content/collages/</c> puts together from the game's own art, back to front.</summary>
/// <param name="Size">The square that it is fitted into; 0 keeps its own size, and a negative one mirrors it.</param>
[CsvRecord]
public sealed partial record CollagePiece(string Picture, string Sprite, float X, float Y, float Size)
{
    public static ILookup<string, CollagePiece> ByPicture =>
        field ??= Content
            .Files("collages", "*.csv")
            .SelectMany(Content.ReadTable<CollagePiece>)
            .ToLookup(piece => piece.Picture);

    public SceneObject Build() =>
        (Size == 0 ? Kit.Picture(Sprite) : Icon(Sprite, Math.Abs(Size))).Scaled(Size < 0 ? -1 : 1, 1).At(X, Y);
}
