namespace PlumTide.Engine;

/// <summary>
/// Reads the pictures that a scene shows on other threads, side by side, while its first frames are being made, so that
/// the frame which first paints them need not read them one by one.
/// </summary>
public static class ArtReadAhead
{
    // More threads read no faster, as they wait on one another for what is done the first time, and each costs memory.
    private static readonly ParallelOptions threads = new() { MaxDegreeOfParallelism = 4 };

    // Fewer than the drawings kept, so that none read ahead is dropped before it is painted.
    private const int MostPictures = 48;

    /// <summary>Starts reading what the shown sprites of the loaded scenes will paint.</summary>
    public static void Shown()
    {
        var pictures = new HashSet<Image>();
        foreach (var sprite in Scenes.World.GetAllInChildren<Sprite>())
        {
            if (sprite.Enabled && sprite.Object.ActiveInHierarchy && PictureOf(sprite) is { } picture)
                pictures.Add(picture);
            if (pictures.Count == MostPictures)
                break;
        }
        if (pictures.Count > 0)
            Task.Run(() => Parallel.ForEach(pictures, threads, picture => picture.ReadAhead()));
    }

    // A missing picture is left for the sprite to tell of when it is drawn.
    private static Image? PictureOf(Sprite sprite) =>
        sprite.Name.Length > 0 ? ArtLibrary.Find(sprite.Atlas, sprite.Name) : null;
}
