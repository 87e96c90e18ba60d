using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace PlumTide.Engine;

/// <summary>A sprite drawn from SVG. Its size is known at once; its drawing is only put together when it is painted.</summary>
internal sealed class SvgImage : Image
{
    private readonly string name;
    private readonly Atlas atlas;
    private readonly ArtSheet sheet;
    private readonly Lazy<XElement> picture;

    /// <summary>Whether the size was told ahead rather than read, so that the picture's own must be checked when read.</summary>
    private readonly bool sizeTold;
    private readonly IReadOnlyDictionary<string, string>? values;

    /// <summary>
    /// The drawings painted last, most recent first. Reading SVG costs far more than painting what was read, and a picture
    /// is often painted again soon at another size: as it grows, or when it comes to rest.
    /// </summary>
    private static readonly LinkedList<SvgImage> recent = [];

    /// <summary>Enough for every picture of a busy scene and those read ahead for it; a drawing is a few kilobytes.</summary>
    private const int RecentDrawings = 640;

    private SKPicture? drawing;
    private LinkedListNode<SvgImage>? place;
    private SpareCores.Job? reading;
    private int painters;

    public SvgImage(
        string name,
        Atlas atlas,
        ArtSheet sheet,
        string? symbol,
        IReadOnlyDictionary<string, string>? values
    )
    {
        (this.name, this.atlas, this.sheet, this.values) = (name, atlas, sheet, values);
        picture = new(symbol is null ? sheet.Root : sheet.Symbol(symbol));
        Size = ViewBoxSize();
        if (FourNumbers("data-slice") is [var left, var top, var right, var bottom])
            Slice = new Borders(left, top, right, bottom);
    }

    /// <summary>A whole sheet of that size, which is only read when it is first painted.</summary>
    public SvgImage(string name, Atlas atlas, ArtSheet sheet, Vector2 size, IReadOnlyDictionary<string, string>? values)
    {
        (this.name, this.atlas, this.sheet, this.values) = (name, atlas, sheet, values);
        (picture, Size, sizeTold) = (new(() => sheet.Root), size, true);
    }

    public override Vector2 Size { get; }

    public override Borders Slice { get; }

    // Painting holds the drawings' lock throughout.
    public override bool PaintsOnAnyThread => true;

    public override void Prepare()
    {
        // Asked again and again of pictures already read, which need not wait for the lock to be told so.
        if (Volatile.Read(ref drawing) is not null || Volatile.Read(ref reading) is not null)
            return;
        lock (recent)
        {
            if (SpareCores.WorkAhead && drawing is null && reading is null)
                reading = SpareCores.Start(() => Keep(Read()));
        }
    }

    /// <summary>
    /// Reads and draws outside the drawings' lock, so that a worker painting a large picture never holds up the main
    /// thread's painting of another. A drawing let go of while it is being drawn is disposed by its last painter.
    /// </summary>
    public override void Paint(SKCanvas canvas)
    {
        // A picture being read ahead is finished first, outside the lock that the reader needs to keep it.
        Volatile.Read(ref reading)?.Finish();
        var picture = Borrow(null) ?? Borrow(Read())!;
        try
        {
            canvas.DrawPicture(picture);
        }
        finally
        {
            lock (recent)
            {
                if (--painters == 0 && drawing != picture)
                    picture.Dispose();
            }
        }
    }

    public override string ToString() => name;

    /// <summary>The drawing, which stays whole until it is given back; none only if there is none and none was read.</summary>
    private SKPicture? Borrow(SKPicture? read)
    {
        lock (recent)
        {
            if (read is not null)
            {
                if (drawing is null)
                    drawing = read;
                else
                    read.Dispose();
            }
            if (drawing is null)
                return null;
            Touch();
            painters++;
            return drawing;
        }
    }

    private void Keep(SKPicture read)
    {
        lock (recent)
        {
            reading = null;
            if (drawing is null)
                drawing = read;
            else
                read.Dispose();
            Touch();
        }
    }

    /// <summary>Makes this drawing the one most recently used, and lets go of those least recently used.</summary>
    private void Touch()
    {
        if (place is null)
            place = recent.AddFirst(this);
        else
        {
            recent.Remove(place);
            recent.AddFirst(place);
        }
        while (recent.Count > RecentDrawings && recent.Last!.Value is var oldest)
        {
            recent.RemoveLast();
            if (oldest.painters == 0)
                oldest.drawing?.Dispose();
            (oldest.drawing, oldest.place) = (null, null);
        }
    }

    private SvgComposer NewComposer() => new(name, atlas, sheet, values);

    /// <summary>Reads the SVG into a drawing of its own, which outlives the reader.</summary>
    private SKPicture Read()
    {
        var composer = NewComposer();
        if (sizeTold && ViewBoxSize() != Size)
            throw composer.Problem($"its viewBox must be {Size.X} by {Size.Y}, the size it was found at");
        string document = composer.Compose(picture.Value, Size);
        using var svg = new SKSvg();
        try
        {
            svg.FromSvg(document);
        }
        catch (Exception error)
        {
            throw composer.Problem(error.Message, error);
        }
        var read = svg.Picture ?? throw composer.Problem("it cannot be drawn");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(read.CullRect).DrawPicture(read);
        return recorder.EndRecording();
    }

    private Vector2 ViewBoxSize() =>
        FourNumbers("viewBox") is [_, _, > 0 and var width, > 0 and var height]
            ? new Vector2(width, height)
            : throw NewComposer().Problem("it needs a viewBox with a width and a height");

    private float[]? FourNumbers(string attribute)
    {
        if ((string?)picture.Value.Attribute(attribute) is not { } text)
            return null;
        var composer = NewComposer();
        string[] words = composer.Fill(text).Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var numbers = new float[words.Length];
        bool valid = words.Length == 4;
        for (int i = 0; i < words.Length; i++)
            valid &= float.TryParse(words[i], CultureInfo.InvariantCulture, out numbers[i]);
        return valid ? numbers : throw composer.Problem($"{attribute} must be four numbers");
    }
}
