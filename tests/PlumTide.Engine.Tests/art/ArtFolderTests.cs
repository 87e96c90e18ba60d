/*
 * Checks ArtFolder against SVG and CSV files written into a temporary folder: how sprites are
 * found, filled from tables, styled and prepared ahead, and how broken art is reported. Each test
 * has a folder of its own, as xUnit makes a new instance per test; the constructor puts a palette
 * there and Dispose deletes it all. Where a test needs art files it writes them before it opens
 * the ArtFolder, and colours are judged by one painted pixel.
 */
using SkiaSharp;

namespace PlumTide.Engine.Tests;

public sealed class ArtFolderTests : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("plumtide-art-");

    public ArtFolderTests() =>
        WriteSvg(
            "palette.svg",
            """
            <defs>
              <style>.dark { fill: #000080 }</style>
              <linearGradient id="lemon"><stop stop-color="#FFFF00"/></linearGradient>
            </defs>
            """
        );

    public void Dispose() => root.Delete(recursive: true);

    [Fact]
    public void SpritesAreFoundInTheirAtlasOrInAnyAndUseThePalette()
    {
        // The sprite takes its name from the file and its atlas from the folder. The view box
        // starts at -5, so the square must be shifted by 5 to cover the pixel that FirstPixel
        // reads.
        Write(
            "sea/buoy.svg",
            """<svg viewBox="-5 -5 30 20" data-slice="1 2 3 4"><rect class="dark" x="-5" y="-5" width="4" height="4"/></svg>"""
        );
        // The symbol and the palette's gradient are both called lemon, so the fill has to resolve
        // to the gradient, not the symbol.
        WriteSvg(
            "fruit/all.svg",
            """<symbol id="lemon" viewBox="0 0 4 4"><rect width="4" height="4" fill="url(#lemon)"/></symbol>"""
        );
        var art = new ArtFolder(root.FullName);

        var buoy = art.Find(null, "buoy")!;
        Assert.Equal((new Vector2(30, 20), new Borders(1, 2, 3, 4)), (buoy.Size, buoy.Slice));
        Assert.Equal(SKColors.Navy, FirstPixel(buoy));
        Assert.Equal(SKColors.Yellow, FirstPixel(art.Find("fruit", "lemon")));
        Assert.Null(art.Find("fruit", "buoy"));
    }

    [Fact]
    public void ATableFillsItsTemplateAndThePartsItUses()
    {
        // robin gets a red hat over the white square. dove leaves extra empty, which makes the
        // reference a bare "#" that must draw nothing instead of failing as a missing part.
        WriteSvg(
            "pets/birds.svg",
            """
            <defs><rect id="hat" width="4" height="4" fill="{{colour}}"/></defs>
            <symbol id="bird" viewBox="0 0 4 4"><rect width="4" height="4" fill="white"/><use href="#{{extra}}"/></symbol>
            """
        );
        Write("pets/birds.csv", "name,template,extra,colour\nrobin,bird,hat,red\ndove,bird,,\n");
        var art = new ArtFolder(root.FullName);
        art.Register(new Hats());

        Assert.Equal(["robin", "dove", "hat_blue"], art.All().Select(sprite => sprite.Name));
        Assert.Equal(
            [SKColors.Red, SKColors.White, SKColors.Blue],
            art.All().Select(sprite => FirstPixel(art.Find(null, sprite.Name)))
        );
    }

    // Styles are written onto the elements as they are composed; what they paint must not change.
    [Theory]
    [InlineData("", """<rect class="dark" fill="red" width="4" height="4"/>""", "#000080")]
    [InlineData("", """<rect class="dark" style="fill: red" width="4" height="4"/>""", "#FF0000")]
    [InlineData("", """<g class="dark"><rect width="4" height="4"/></g>""", "#000080")]
    [InlineData(".warm { fill: #FF0000 }", """<rect class="warm dark" width="4" height="4"/>""", "#FF0000")]
    [InlineData(".warm { fill: #FF0000 }", """<rect class="dark warm" width="4" height="4"/>""", "#FF0000")]
    [InlineData(
        "/* a note */ .warm, .hot { fill: #FF0000; opacity: 1 }",
        """<rect class="hot" width="4" height="4"/>""",
        "#FF0000"
    )]
    [InlineData("rect { fill: #00FF00 }", """<rect width="4" height="4"/>""", "#00FF00")]
    [InlineData("rect { fill: #00FF00 }", """<rect class="dark" width="4" height="4"/>""", "#000080")]
    public void ClassStylesPaintByTheCascade(string style, string shape, string expected)
    {
        // The file's own sheet counts as later than the palette's, so .warm beats .dark whichever
        // class is named first. A class beats a bare rect selector or a fill attribute, and an
        // inline style beats the class.
        WriteSvg("sea/look.svg", $"""<style>{style}</style><symbol id="a" viewBox="0 0 4 4">{shape}</symbol>""");

        Assert.Equal(SKColor.Parse(expected), FirstPixel(new ArtFolder(root.FullName).Find("sea", "a")));
    }

    [Theory]
    [InlineData("""<symbol id="a" viewBox="0 0 4 4"><g></symbol>""", "Line 1")]
    [InlineData("""<symbol id="a"/>""", "viewBox")]
    [InlineData("""<symbol id="a" viewBox="0 0 4 4" data-slice="1 2"/>""", "data-slice")]
    [InlineData("""<symbol id="a" viewBox="0 0 4 4"/><symbol id="a" viewBox="0 0 4 4"/>""", "twice")]
    [InlineData("""<symbol id="a" viewBox="0 0 4 4"><use href="#gone"/></symbol>""", "#gone")]
    [InlineData("""<symbol id="a" viewBox="0 0 4 4"><rect fill="url(#gone)"/></symbol>""", "#gone")]
    [InlineData("""<symbol id="a" viewBox="0 0 4 4"><g id="loop"><use href="#loop"/></g></symbol>""", "itself")]
    [InlineData("""<symbol id="a" viewBox="0 0 4 4"><text>Hi</text></symbol>""", "<text>")]
    public void MalformedArtNamesItsFileAndItsFault(string body, string expected)
    {
        WriteSvg("sea/broken.svg", body);

        // Opening, finding and painting all happen inside the lambda, so the test holds whichever
        // of them notices the fault.
        var error = Assert.Throws<ArtException>(() => FirstPixel(new ArtFolder(root.FullName).Find("sea", "a")));

        Assert.Contains("broken.svg", error.Message);
        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void PicturesReadAheadPaintAsThoseReadAtOnceAndKeepTheirFaults()
    {
        // Each index gives a different colour, from #00FF80 for 0 to #EA1580 for 39, so pictures
        // mixed up with one another would be noticed.
        string[] colours = [.. Enumerable.Range(0, 40).Select(i => $"#{i * 6:X2}{255 - i * 6:X2}80")];
        string symbols = string.Concat(
            colours.Select(
                (colour, i) =>
                    $"""<symbol id="f{i}" viewBox="0 0 4 4"><rect width="4" height="4" fill="{colour}"/></symbol>"""
            )
        );
        WriteSvg("fruit/all.svg", symbols + """<symbol id="broken" viewBox="0 0 4 4"><use href="#gone"/></symbol>""");
        var art = new ArtFolder(root.FullName);
        bool wasOn = SpareCores.WorkAhead;
        SpareCores.WorkAhead = true;
        try
        {
            // The broken one comes last so that names[..^1] leaves it out below. Preparing it must
            // not throw: its fault waits for the painting.
            string[] names = [.. colours.Select((_, i) => $"f{i}"), "broken"];
            foreach (string name in names)
                art.Find("fruit", name)!.Prepare();

            // Some are finished by the workers and some here, whichever gets there first.
            Assert.Equal(
                colours.Select(SKColor.Parse),
                names[..^1].Select(name => FirstPixel(art.Find("fruit", name)))
            );
            // The second round proves that the fault stays with the picture and is not used up by
            // the first throw.
            for (int again = 0; again < 2; again++)
            {
                var error = Assert.Throws<ArtException>(() => FirstPixel(art.Find("fruit", "broken")));
                Assert.Contains("#gone", error.Message);
            }
        }
        finally
        {
            SpareCores.WorkAhead = wasOn;
        }
    }

    [Fact]
    public void AFamilyPutsAMemberTogetherOnlyWhenItIsPaintedAndAtTheSizeItTold()
    {
        var art = new ArtFolder(root.FullName);
        var family = new Stripes();
        art.Register(family);

        var red = art.Find("stripes", "stripe_red")!;
        var wide = art.Find("stripes", "stripe_wide")!;
        // Finding takes the size from SizeOf, so it is known while Compose has not yet run.
        Assert.Equal((new Vector2(4), 0), (red.Size, family.Composed));
        Assert.Null(art.Find("stripes", "stripe_none"));

        Assert.Equal(SKColors.Red, FirstPixel(red));
        Assert.Equal(1, family.Composed);
        var error = Assert.Throws<ArtException>(() => FirstPixel(wide));
        Assert.Contains("stripe_wide", error.Message);
        // Compose throws an InvalidDataException here, which must arrive as an ArtException with
        // the member's name put before the message.
        error = Assert.Throws<ArtException>(() => FirstPixel(art.Find("stripes", "stripe_torn")));
        Assert.Contains("stripe_torn\": no such pattern", error.Message);
    }

    /// <summary>
    /// Paints onto a small cleared bitmap and reads the pixel one in from the corner, so a shape
    /// must cover (1, 1) to be seen. Art faults pass through to the caller; a null image fails the
    /// assertion instead, which cannot be taken for an expected ArtException.
    /// </summary>
    private static SKColor FirstPixel(Image? image)
    {
        Assert.NotNull(image);
        using var bitmap = new SKBitmap(4, 4);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        image.Paint(canvas);
        return bitmap.GetPixel(1, 1);
    }

    private void WriteSvg(string path, string body) =>
        Write(path, $"""<svg xmlns="http://www.w3.org/2000/svg">{body}</svg>""");

    /// <summary>
    /// The folder part of the path becomes the atlas, and is made when it is missing.
    /// </summary>
    private void Write(string path, string text)
    {
        var file = new FileInfo(Path.Combine(root.FullName, path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }

    /// <summary>
    /// Shares the pets atlas with the table, so its member can use the hat drawn in birds.svg;
    /// Values fills that part's colour with blue, where robin's row gives red.
    /// </summary>
    private sealed class Hats : IArtFamily
    {
        public string Atlas => "pets";

        public IEnumerable<string> Names => ["hat_blue"];

        public Vector2? SizeOf(string name) => Names.Contains(name) ? new Vector2(4) : null;

        public string? Compose(string name) =>
            Names.Contains(name) ? """<svg viewBox="0 0 4 4"><use href="#hat"/></svg>""" : null;

        public IReadOnlyDictionary<string, string> Values(string name) =>
            new Dictionary<string, string> { ["colour"] = "blue" };
    }

    /// <summary>Tells every member's size as four, though the wide one is drawn at eight and the torn one not at all.</summary>
    private sealed class Stripes : IArtFamily
    {
        public int Composed { get; private set; }

        public string Atlas => "stripes";

        public IEnumerable<string> Names => ["stripe_red", "stripe_wide", "stripe_torn"];

        public Vector2? SizeOf(string name) => Names.Contains(name) ? new Vector2(4) : null;

        public string? Compose(string name)
        {
            // Counted before the throw below, so a failed composition counts too.
            Composed++;
            if (name == "stripe_torn")
                throw new InvalidDataException("no such pattern");
            string width = name == "stripe_wide" ? "8" : "4";
            return $"""<svg viewBox="0 0 {width} 4"><rect width="{width}" height="4" fill="red"/></svg>""";
        }
    }
}
