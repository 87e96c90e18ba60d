/*
 * Checks how DrawList turns the scene into an ordered run of quads, and when a sliced panel or a
 * label is drawn as one picture instead of many. Tests stage objects, run frames with Step where
 * time matters, and build a fresh list for each look, so whatever outlasts a build is kept outside
 * the list. The base class clears the scene afterwards and fails the test on logged faults.
 * Ordering tests tell patches apart by width.
 */
namespace PlumTide.Engine.Tests;

public sealed class DrawListTests : EmptyStage
{
    [Fact]
    public void OrderIsPanelThenDepthThenZAcrossParents()
    {
        // The widths are numbered in the expected order. 1 has depth -1 and goes first, though its
        // parent 4 has depth 2; 2 and 3 share depth 0, where the greater z, 0 against -1, goes
        // first; 5 has depth -9, but its panel's depth of 1 outranks that; the hidden 9 is left
        // out.
        Stage(
            new SceneObject().Add(
                Patch(5, depth: -9).With(new Panel { Depth = 1 }),
                Patch(4, depth: 2).Add(Patch(1, depth: -1)),
                Patch(3).At(0, 0, -1),
                Patch(2),
                Patch(9).Hidden()
            )
        );
        Assert.Equal([1, 2, 3, 4, 5], new DrawList().Build().Quads.ToArray().Select(quad => quad.Screen.Bounds.Width));
    }

    // Both an odd and an even number of merging passes, which end in either buffer.
    [Theory]
    [InlineData(17)]
    [InlineData(33)]
    [InlineData(300)]
    public void ManyPiecesAreOrderedByDepthThenZThenTheTree(int count)
    {
        // Seeding with the count makes a failure repeatable. There are 7 depths and 3 values of z,
        // so 300 pieces share 21 pairs and many tie.
        var random = new Random(count);
        var pieces = Enumerable
            .Range(1, count)
            .Select(width => (Width: width, Depth: random.Next(-3, 4), Z: (float)random.Next(-1, 2)))
            .ToList();
        Stage(new SceneObject().Add(pieces.Select(piece => Patch(piece.Width, piece.Depth).At(0, 0, piece.Z))));

        // LINQ's sort is stable, so pieces that tie on both keys are expected in the order they
        // were added.
        Assert.Equal(
            pieces.OrderBy(piece => piece.Depth).ThenByDescending(piece => piece.Z).Select(piece => (float)piece.Width),
            new DrawList().Build().Quads.ToArray().Select(quad => quad.Screen.Bounds.Width)
        );
    }

    [Fact]
    public void APanelLiftsItsObjectInACloneTooAndNoLongerOnceItIsRemoved()
    {
        var lifted = Patch(5, depth: -9).With(new Panel { Depth = 1 });
        var root = Stage(new SceneObject().Add(lifted, Patch(2)));
        lifted.Clone().SetParent(root);
        Assert.Equal([2, 5, 5], Widths());

        // Only the original loses its panel: it falls back to depth -9 and goes first, while the
        // clone, with a panel of its own, stays after 2.
        lifted.Require<Panel>().Remove();
        Step();
        Assert.Equal([5, 2, 5], Widths());

        static float[] Widths() => [.. new DrawList().Build().Quads.ToArray().Select(quad => quad.Screen.Bounds.Width)];
    }

    [Fact]
    public void AFilledSpriteShowsTheMatchingPartFromItsPivot()
    {
        Stage(
            new SceneObject().With(
                new Sprite
                {
                    Name = "ui_star",
                    Size = new(200, 50),
                    Pivot = Pivot.BottomLeft,
                    Fill = Fill.Vertical,
                    FillAmount = 0.25f,
                    Alpha = 7,
                }
            )
        );
        // The object at the origin lands at (240, 400). A quarter of the height of 50 is 12.5,
        // paired with the last quarter of the picture, from 0.75 to 1; the alpha of 7 is held to
        // 1.
        var quad = Assert.Single(new DrawList().Build().Quads.ToArray());
        Assert.Equal(
            (new Rect(240, 400, 200, 12.5f), new Rect(0, 0.75f, 1, 0.25f), 1f),
            (quad.Screen.Bounds, quad.Uv.Bounds, quad.Tint.A)
        );
    }

    [Fact]
    public void AStormOfParticlesDrawsAFewHundredAndLeavesTheRestWhereTheyWere()
    {
        static ParticleEffect Effect(string sprite, int burst) =>
            new()
            {
                Sprites = [sprite],
                Burst = burst,
                Lifetime = 5,
            };
        var alone = Effect("ui_star", 100);
        var crowd = Enumerable.Range(0, 9).Select(_ => Effect("ui_panel", 100)).ToArray();
        var root = Stage(new SceneObject().With(alone));
        foreach (var effect in crowd)
            root.Add(new SceneObject().With(effect));
        Step();
        alone.Play();
        Step(3);
        var all = Quads();
        Assert.Equal(100, all.Length);

        // No step runs between the two looks, so the stars have not moved. They are 100 of 1000
        // particles, and the range below brackets that tenth of the limit.
        foreach (var effect in crowd)
            effect.Play();
        var some = Quads();
        Assert.InRange(some.Length, DrawList.MostParticles * 0.8, DrawList.MostParticles * 1.2);
        var stars = some.Where(quad => quad.Image == all[0].Image).ToArray();
        Assert.InRange(stars.Length, DrawList.MostParticles / 20, DrawList.MostParticles * 3 / 20);
        Assert.All(stars, star => Assert.Contains(star.Screen, all.Select(quad => quad.Screen)));
    }

    [Fact]
    public void ASlicedPanelThatKeepsItsSizeIsOnePictureAndOneThatChangesOrFillsKeepsItsSlices()
    {
        var panel = new Sprite { Name = "ui_panel", Size = new(200, 120) };
        Stage(new SceneObject().With(panel));
        Step();
        Assert.Equal(9, Quads().Length);
        Step(SlicedPicture.FramesBeforeWhole);
        var whole = Assert.Single(Quads());
        Assert.Equal((new Vector2(200, 120), new Rect(140, 340, 200, 120)), (whole.Image.Size, whole.Screen.Bounds));
        Assert.Same(whole.Image, SlicedPicture.Of(panel.Image!, new Vector2(200, 120)));
        // However many other sizes come and go, a panel at rest keeps its picture, and so its painted pixels.
        for (int i = 0; i < 600; i++)
            SlicedPicture.Of(panel.Image!, new Vector2(10 + i, 10));
        Step();
        Assert.Same(whole.Image, Assert.Single(Quads()).Image);

        panel.Size = new(210, 120);
        Step();
        Assert.Equal(9, Quads().Length);
        // A partial fill may cut slices away, so the check asks for more than one quad, not for
        // nine.
        panel.FillAmount = 0.5f;
        Step(SlicedPicture.FramesBeforeWhole);
        Assert.True(Quads().Length > 1);
    }

    // Text that has stayed the same is one picture over its letters, which it keeps while it moves; text that changes,
    // turns or fades, or has just come to rest, is drawn by letter.
    [Fact]
    public void SteadyUprightTextIsDrawnWholeAndOtherTextByLetter()
    {
        var label = new Label { Text = "Score 12", OutlineWidth = 2 };
        var holder = Stage(new SceneObject().With(label));
        Step();
        var letters = Quads();
        // With an outline each letter takes two quads, and the space gives none: 2 * 7 is 14.
        Assert.Equal(2 * "Score12".Length, letters.Length);
        Assert.All(letters, quad => Assert.IsType<GlyphImage>(quad.Image));

        Step(30);
        var whole = Assert.Single(Quads());
        Assert.IsType<PrintedText>(whole.Image);
        Assert.All(
            letters,
            quad => Assert.Equal(quad.Screen.Bounds, quad.Screen.Bounds.Intersect(whole.Screen.Bounds))
        );

        label.Text = "Score 13";
        Step();
        Assert.Equal(letters.Length, Quads().Length);
        Step(30);
        Assert.IsType<PrintedText>(Assert.Single(Quads()).Image);

        holder.Opacity = 0.5f;
        Step();
        Assert.Equal(letters.Length, Quads().Length);

        holder.Opacity = 1;
        // No step is needed once the fade is undone: text and place are the same, so the whole
        // picture is back at once.
        var printed = Assert.Single(Quads()).Image;
        holder.LocalPosition += new Vector3(1, 0, 0);
        Step();
        // Moving, the text keeps its picture, which is no longer steady on the pixels it was printed for.
        Assert.Same(printed, Assert.Single(Quads()).Image);
        Assert.False(((PrintedText)printed).IsSteady);
        // Come to rest, it is drawn by letter on whole pixels, until it has stood long enough to be shown whole again.
        Step();
        Assert.Equal(letters.Length, Quads().Length);
        Step(30);
        Assert.Same(printed, Assert.Single(Quads()).Image);
        Assert.True(((PrintedText)printed).IsSteady);

        holder.LocalAngle = 10;
        Step(30);
        Assert.Equal(letters.Length, Quads().Length);
    }

    // Until the window has the printed picture ready, text is drawn by letter exactly as before; text that is not seen
    // is not painted at all.
    [Fact]
    public void PrintedTextIsShownOnlyOnceItIsReadyAndOnlyAskedForWhereItIsSeen()
    {
        var label = new Label { Text = "Score 12", OutlineWidth = 2 };
        var holder = Stage(new SceneObject().With(label));
        var printer = new Printer();
        // The printer is static, so the finally block sets it back to null; the test above counts
        // on printed text being shown without asking.
        PrintedText.Printer = printer;
        try
        {
            Step();
            var letters = Quads();
            Step(30);
            Assert.Equal(letters, Quads());
            var (text, screen) = Assert.Single(printer.Asked.Distinct());

            printer.IsReady = true;
            var whole = Assert.Single(Quads());
            Assert.Equal((text, screen), (whole.Image, whole.Screen));

            // Two screen widths to the left is out of sight. Questions asked while the label
            // settles there are cleared, so that only a label at rest and unseen is judged.
            holder.LocalPosition = new Vector3(-2 * Screen.Width, 0, 0);
            Quads();
            Step(30);
            printer.Asked.Clear();
            Assert.Empty(Quads());
            Assert.Empty(printer.Asked);
        }
        finally
        {
            PrintedText.Printer = null;
        }
    }

    // Printed text is painted into pixels of its own, a whole number away from the window's; each letter must land on
    // the same pixels there as it does by itself, halves included.
    [Fact]
    public void ALetterStandsOnTheSamePixelsHoweverFarAwayWholePixelsAreCounted()
    {
        Stage(new SceneObject().With(new Label { Text = "W" }));
        Step();
        var letter = Assert.IsType<GlyphImage>(Assert.Single(Quads()).Image);
        var scale = new Vector2(1.5f);
        // Halves are the hard case. Rounded to the even pixel, 0.5 would go to 0, but moved by 1
        // it would be 1.5 and go to 2, which is 1 after the move is taken off: a pixel away.
        foreach (float x in (float[])[0.5f, 2.5f, 10.5f, 0.25f, 0.3f])
        foreach (int whole in (int[])[-3, -1, 1, 2, 7])
        {
            var corner = new Vector2(x, 20.25f);
            var moved = letter.OnPixels(corner + new Vector2(whole), scale) - new Vector2(whole);
            Assert.InRange(Vector2.Distance(letter.OnPixels(corner, scale), moved), 0, 0.001f);
        }
    }

    private sealed class Printer : PrintedText.IPrinter
    {
        public bool IsReady { get; set; }

        public List<(PrintedText, Corners)> Asked { get; } = [];

        /// <summary>
        /// Notes the question before answering, so a refusal is recorded too. The explicit form
        /// lets the method share its name with the property that sets the answer.
        /// </summary>
        bool PrintedText.IPrinter.IsReady(PrintedText text, in Corners screen)
        {
            Asked.Add((text, screen));
            return IsReady;
        }
    }

    private static Quad[] Quads() => new DrawList().Build().Quads.ToArray();

    /// <summary>
    /// The size comes back as the quad's width on the screen, as long as nothing scales the object.
    /// </summary>
    private static SceneObject Patch(float width, int depth = 0) =>
        new SceneObject().With(new Solid { Size = new(width), Depth = depth });
}
