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
    private readonly XElement picture;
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

    public SvgImage(
        string name,
        Atlas atlas,
        ArtSheet sheet,
        string? symbol,
        IReadOnlyDictionary<string, string>? values
    )
    {
        (this.name, this.atlas, this.sheet, this.values) = (name, atlas, sheet, values);
        picture = symbol is null ? sheet.Root : sheet.Symbol(symbol);
        if (FourNumbers("viewBox") is not [_, _, > 0 and var width, > 0 and var height])
            throw NewComposer().Problem("it needs a viewBox with a width and a height");
        Size = new Vector2(width, height);
        if (FourNumbers("data-slice") is [var left, var top, var right, var bottom])
            Slice = new Borders(left, top, right, bottom);
    }

    public override Vector2 Size { get; }

    public override Borders Slice { get; }

    // Painting holds the drawings' lock throughout.
    public override bool PaintsOnAnyThread => true;

    public override void Prepare()
    {
        lock (recent)
        {
            if (SpareCores.WorkAhead && drawing is null && reading is null)
                reading = SpareCores.Start(() => Keep(Read()));
        }
    }

    public override void Paint(SKCanvas canvas)
    {
        // A picture being read ahead is finished first, outside the lock that the reader needs to keep it.
        Volatile.Read(ref reading)?.Finish();
        lock (recent)
        {
            drawing ??= Read();
            Touch();
            canvas.DrawPicture(drawing);
        }
    }

    public override string ToString() => name;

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
            oldest.drawing?.Dispose();
            (oldest.drawing, oldest.place) = (null, null);
        }
    }

    private SvgComposer NewComposer() => new(name, atlas, sheet, values);

    /// <summary>Reads the SVG into a drawing of its own, which outlives the reader.</summary>
    private SKPicture Read()
    {
        var composer = NewComposer();
        string document = composer.Compose(picture, Size);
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

    private float[]? FourNumbers(string attribute)
    {
        if ((string?)picture.Attribute(attribute) is not { } text)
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
