/*
 * Lays out an atlas's sprites on pages of fixed width and writes each page as a PNG. Paginate
 * measures and places every sprite without drawing; Save later paints the stored cells with the
 * same caption font, so that the measured widths still hold. Sprites that fail to paint are noted
 * in Problems, which is filled only by saving.
 */
using SkiaSharp;

namespace PlumTide.Dev;

/// <summary>One page of an atlas's sprites in rows, each over its name.</summary>
internal sealed class ContactSheet(string title, int number)
{
    private const int PageWidth = 1560;
    private const int PageHeight = 1240;
    private const int Gap = 10;
    private const int CaptionHeight = 18;

    private static readonly SKColor Paper = new(0xFF, 0xF6, 0xE3);
    private static readonly SKColor Mat = new(0xC9, 0xD6, 0xE2);
    private static readonly SKColor Ink = new(0x4A, 0x27, 0x48);

    private readonly List<Cell> cells = [];

    public string FileName => $"{title}-{number:00}.png";

    /// <summary>The sprites that could not be drawn when the page was saved.</summary>
    public List<string> Problems { get; } = [];

    public static List<ContactSheet> Paginate(string atlas, IEnumerable<string> names, float zoom, string? title = null)
    {
        title ??= atlas;
        using var font = CaptionFont();
        List<ContactSheet> pages = [new(title, 1)];
        // The pen's corner, and the top of the row to come, which lies below the tallest cell so
        // far.
        float x = Gap,
            y = Gap,
            nextRow = Gap;
        foreach (string name in names)
        {
            var image =
                ArtLibrary.Find(atlas, name)
                ?? throw new DevException($"{atlas} lists \"{name}\" but does not compose it.");
            var room = new Vector2(PageWidth, PageHeight - CaptionHeight) - new Vector2(2 * Gap);
            // Zoom is only an upper limit. With 1540 by 1202 pixels of room, a sprite of 3080 by
            // 100 at zoom 1 is halved to 1540 by 50.
            var size = image.Size * Math.Min(zoom, Math.Min(room.X / image.Size.X, room.Y / image.Size.Y));
            // A name wider than its sprite sets the cell's width, and the sprite is centred over
            // it.
            float width = MathF.Ceiling(Math.Max(size.X, font.MeasureText(name)));
            float height = MathF.Ceiling(size.Y) + CaptionHeight;
            if (x + width + Gap > PageWidth)
                (x, y) = (Gap, nextRow);
            // Checked after the row wrap, since wrapping may push the cell off the page. The count
            // keeps a page from being left empty.
            if (y + height + Gap > PageHeight && pages[^1].cells.Count > 0)
            {
                pages.Add(new ContactSheet(title, pages.Count + 1));
                (x, y, nextRow) = (Gap, Gap, Gap);
            }
            pages[^1]
                .cells.Add(
                    new Cell(name, image, SKRect.Create(x + MathF.Floor((width - size.X) / 2), y, size.X, size.Y))
                );
            x += width + Gap;
            nextRow = Math.Max(nextRow, y + height + Gap);
        }
        return pages;
    }

    public void Save(string folder)
    {
        // Cuts the page off below its lowest caption. At least one cell is needed, as Max throws
        // on none.
        int height = (int)cells.Max(cell => cell.Frame.Bottom) + CaptionHeight + Gap;
        using var surface = SKSurface.Create(new SKImageInfo(PageWidth, height));
        using var font = CaptionFont();
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        surface.Canvas.Clear(Paper);
        foreach (var cell in cells)
        {
            DrawPicture(surface.Canvas, cell);
            surface.Canvas.DrawText(
                cell.Name,
                cell.Frame.MidX,
                cell.Frame.Bottom + font.Size + 1,
                SKTextAlign.Center,
                font,
                ink
            );
        }
        using var snapshot = surface.Snapshot();
        using var png = snapshot.Encode();
        File.WriteAllBytes(Path.Combine(folder, FileName), png.AsSpan());
    }

    private static SKFont CaptionFont() => new(SKTypeface.FromFamilyName("M PLUS 1"), 12);

    private void DrawPicture(SKCanvas canvas, Cell cell)
    {
        // Undoes the clip, shift and scale on leaving, so that the caption and the next cell are
        // again drawn in page coordinates.
        using var restore = new SKAutoCanvasRestore(canvas);
        // Clip and mat come before the shift, because Frame is in page coordinates; the clip also
        // confines the mat to the cell.
        canvas.ClipRect(cell.Frame);
        canvas.DrawColor(Mat);
        canvas.Translate(cell.Frame.Location);
        // One factor serves both axes, as Paginate kept the sprite's proportions.
        canvas.Scale(cell.Frame.Width / cell.Image.Size.X);
        try
        {
            cell.Image.Paint(canvas);
        }
        catch (ArtException error)
        {
            // The cell keeps its mat and whatever was painted before the error, and the rest of
            // the page is still drawn.
            Problems.Add(error.Message);
        }
    }

    private sealed record Cell(string Name, Image Image, SKRect Frame);
}
