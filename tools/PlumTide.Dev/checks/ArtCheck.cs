/*
 * Paints the library's sprites onto a canvas that draws nothing, in parallel but with problems
 * kept in library order; a sprite without a fault gives null, which OfType drops.
 */
using SkiaSharp;

namespace PlumTide.Dev;

/// <summary>Every sprite parses, finds all that it refers to, and can be painted.</summary>
internal sealed class ArtCheck : ICheck
{
    public IEnumerable<string> Problems() =>
        ArtLibrary
            .All()
            .AsParallel()
            .AsOrdered()
            .Select(sprite => ProblemOf(sprite.Atlas, sprite.Name))
            .OfType<string>();

    private static string? ProblemOf(string atlas, string name)
    {
        try
        {
            if (ArtLibrary.Find(atlas, name) is not { } image)
                return $"A family of {atlas} lists \"{name}\" but does not compose it.";
            using var canvas = new SKNoDrawCanvas(1, 1);
            image.Paint(canvas);
            return null;
        }
        catch (ArtException error)
        {
            // Only an ArtException becomes a problem line; another kind of exception ends the
            // check.
            return error.Message;
        }
    }
}
