using Microsoft.Xna.Framework.Graphics;

namespace PlumTide.Desktop;

/// <summary>One texture that many pictures share, filled shelf by shelf.</summary>
internal sealed class TexturePage(GraphicsDevice device, int width, int height) : IDisposable
{
    private const int BytesToAPixel = 4;

    private readonly List<(int Top, int Height, int Filled)> shelves = [];
    private int shelved;

    public Texture2D Texture { get; } = new(device, width, height);

    public long Bytes => (long)width * height * BytesToAPixel;

    public long LastUsedFrame { get; set; }

    public bool IsEmpty => shelves.Count == 0;

    /// <summary>Sets an area aside and gives its top left corner, or null when the page has no room for it.</summary>
    public (int X, int Y)? Reserve(int areaWidth, int areaHeight)
    {
        for (int i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            // A much taller shelf is kept for something that fills it better.
            if (areaHeight > shelf.Height || areaHeight * 3 < shelf.Height * 2 || shelf.Filled + areaWidth > width)
                continue;
            shelves[i] = shelf with { Filled = shelf.Filled + areaWidth };
            return (shelf.Filled, shelf.Top);
        }
        if (areaWidth > width || shelved + areaHeight > height)
            return null;
        shelves.Add((shelved, areaHeight, areaWidth));
        shelved += areaHeight;
        return (0, shelved - areaHeight);
    }

    public void Dispose() => Texture.Dispose();
}
