namespace PlumTide.Engine.Tests;

public sealed class OcclusionTests
{
    /// <summary>Where a point of the picture lies in a quad, found from the quad's corners and what they show.</summary>
    private static Vector2 At(Corners corners, Corners uv, Vector2 point)
    {
        var (across, down) = (uv.B - uv.A, uv.D - uv.A);
        var s = across.X != 0 ? (point.X - uv.A.X) / across.X : (point.Y - uv.A.Y) / across.Y;
        var t = down.Y != 0 ? (point.Y - uv.A.Y) / down.Y : (point.X - uv.A.X) / down.X;
        return corners.A + s * (corners.B - corners.A) + t * (corners.D - corners.A);
    }

    private static readonly Rect Window = new(0, 0, 480, 800);

    [Fact]
    public void APictureOpaqueOnlyInItsMiddleHidesWhatItsMiddleCovers()
    {
        // A panel 200 across, opaque from a tenth to nine tenths of its picture each way, drawn mirrored.
        var panel = new Corners(new(300, 100), new(100, 100), new(100, 300), new(300, 300));
        var middle = Occlusion.PartOf(Rect.Between(new(0.1f), new(0.9f)), panel, Corners.OfImage(Rect.Unit));
        Assert.Equal(Rect.Between(new(120, 120), new(280, 280)), middle);
        Assert.Equal(
            default,
            Occlusion.PartOf(Rect.Unit, panel, new Corners(new(0, 0), new(0, 1), new(1, 1), new(1, 0)))
        );

        var occlusion = new Occlusion();
        occlusion.Begin();
        Assert.Null(occlusion.Visible(panel, Window, middle));
        Assert.Empty(occlusion.Visible(Occlusion.CornersOf(new Rect(150, 150, 100, 100)), Window, isOpaque: false)!);
        Assert.Null(occlusion.Visible(Occlusion.CornersOf(new Rect(100, 100, 15, 15)), Window, isOpaque: false));
    }

    [Fact]
    public void WhatAPanelHidesIsLeftOutOnWholePixelsAndTheRestKeepsItsPicture()
    {
        var occlusion = new Occlusion();
        occlusion.Begin();
        // The panel, in front, hides the pixels wholly inside it: from 21 to 400 across and 101 to 600 down.
        Assert.Null(
            occlusion.Visible(Occlusion.CornersOf(Rect.Between(new(20.5f, 100.5f), new(400, 600.7f))), Window, true)
        );

        var floor = Rect.Between(new(0, 0), new(480, 800));
        var parts = occlusion.Visible(Occlusion.CornersOf(floor), Window, isOpaque: false)!;

        Assert.Equal(480 * 800 - 379 * 499, parts.Sum(part => part.Width * part.Height), 0.01);
        Assert.DoesNotContain(parts, part => !part.Intersect(Rect.Between(new(21, 101), new(400, 600))).IsEmpty);
        for (int i = 0; i < parts.Count; i++)
        for (int j = i + 1; j < parts.Count; j++)
            Assert.True(parts[i].Intersect(parts[j]).IsEmpty);

        // A mirrored picture stays mirrored in each part: a point keeps the place in the picture that it had.
        var mirrored = new Corners(new(480, 0), new(0, 0), new(0, 800), new(480, 800));
        var uv = Occlusion.UvOf(parts[0], mirrored, Corners.OfImage(Rect.Unit));
        Assert.Equal(new Vector2(1 - parts[0].X / 480, parts[0].Y / 800), uv.A);
    }

    [Theory]
    [InlineData(false, 30, 30, 0)] // not opaque
    [InlineData(true, 40, 300, 0)] // too narrow to be worth it
    [InlineData(true, 300, 300, 1)]
    public void OnlyLargeOpaqueQuadsHideWhatIsBehind(bool isOpaque, float width, float height, int hidden)
    {
        var occlusion = new Occlusion();
        occlusion.Begin();
        occlusion.Visible(Occlusion.CornersOf(new Rect(100, 100, width, height)), Window, isOpaque);

        var behind = occlusion.Visible(Occlusion.CornersOf(new Rect(120, 120, 10, 10)), Window, isOpaque: false);

        Assert.Equal(hidden, behind is { Count: 0 } ? 1 : 0);
    }

    [Fact]
    public void SquaresSideBySideHideTogetherWhatNoneHidesAlone()
    {
        var occlusion = new Occlusion();
        occlusion.Begin();
        for (int row = 0; row < 4; row++)
        for (int column = 0; column < 4; column++)
            occlusion.Visible(
                Occlusion.CornersOf(new Rect(10.5f + column * 30, 10.5f + row * 30, 30, 30)),
                Window,
                true
            );

        var under = occlusion.Visible(Occlusion.CornersOf(new Rect(0, 0, 200, 200)), Window, isOpaque: false)!;

        Assert.Equal(200 * 200 - 119 * 119, under.Sum(part => part.Width * part.Height), 0.01);
    }

    // A sliver between two squares may hold the middle of a pixel, which neither covers: what is behind shows there.
    [Theory]
    [InlineData(100.46f, 100.54f, 1)]
    [InlineData(100.5f, 100.5f, 0)]
    [InlineData(100.54f, 100.46f, 0)]
    public void SquaresJustApartHideNothingOfWhatShowsBetweenThem(float firstEnds, float secondBegins, int seen)
    {
        var occlusion = new Occlusion();
        occlusion.Begin();
        occlusion.Visible(Occlusion.CornersOf(Rect.Between(new(0, 0), new(firstEnds, 100))), Window, true);
        occlusion.Visible(Occlusion.CornersOf(Rect.Between(new(secondBegins, 0), new(200, 100))), Window, true);

        var behind = occlusion.Visible(Occlusion.CornersOf(new Rect(90, 40, 20, 20)), Window, isOpaque: false)!;

        Assert.Equal(seen, behind.Count(part => part.X <= 100 && part.Max.X >= 101));
    }

    // More opaque areas than are kept, none beside another, as in a long list of panels.
    [Fact]
    public void AFrameOfManyOpaqueAreasAllocatesNothing()
    {
        var occlusion = new Occlusion();
        Frame();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frame()
        {
            occlusion.Begin();
            for (int i = 0; i < 40; i++)
                occlusion.Visible(Occlusion.CornersOf(new Rect(i % 5 * 90, i / 5 * 90, 60 + i, 60)), Window, true);
        }
    }

    // A quad narrowed to the seen part of its picture must put each point of that part where the whole quad put it.
    [Theory]
    [InlineData("upright", 0f, false, false)]
    [InlineData("mirrored on the screen", 0f, true, false)]
    [InlineData("showing its picture mirrored", 0f, false, true)]
    [InlineData("turned on the screen", 30f, false, false)]
    [InlineData("turned, mirrored and showing its picture mirrored", 125f, true, true)]
    public void ANarrowedQuadDrawsItsPartWhereTheWholeQuadDid(
        string how,
        float degrees,
        bool mirrored,
        bool showsMirrored
    )
    {
        var place =
            Matrix3x2.CreateScale(mirrored ? -120 : 120, 80)
            * Matrix3x2.CreateRotation(degrees * MathF.PI / 180)
            * Matrix3x2.CreateTranslation(240, 400);
        // A slice of the picture, as a panel's edge shows, of which only a corner is seen.
        var slice = Corners.OfImage(Rect.Between(new(0.5f, 0), new(1, 0.5f)));
        var corners = slice.Transform(place);
        var uv = showsMirrored ? new Corners(slice.B, slice.A, slice.D, slice.C) : slice;
        var (wholeCorners, wholeUv) = (corners, uv);

        Assert.True(Occlusion.Narrow(Rect.Between(new(0.25f, 0.1f), new(0.8f, 0.9f)), ref corners, ref uv), how);

        var kept = uv.Bounds;
        Assert.True(Vector2.Distance(kept.Min, new(0.5f, 0.1f)) + Vector2.Distance(kept.Max, new(0.8f, 0.5f)) < 1e-5f);
        foreach (var point in (Vector2[])[uv.A, uv.B, uv.C, uv.D, (uv.A + uv.C) / 2])
            Assert.True(Vector2.Distance(At(wholeCorners, wholeUv, point), At(corners, uv, point)) < 0.01f, how);
    }

    [Fact]
    public void ANarrowedQuadIsLeftOutWhenItsPartIsClearAndLeftWholeWhenTurnedInItsPictureOrNotAParallelogram()
    {
        var corners = Occlusion.CornersOf(new Rect(10, 10, 100, 100));
        var uv = Corners.OfImage(Rect.Between(new(0, 0), new(0.5f, 1)));
        Assert.False(Occlusion.Narrow(Rect.Between(new(0.6f, 0), new(1, 1)), ref corners, ref uv));
        Assert.False(Occlusion.Narrow(default, ref corners, ref uv));

        var turnedUv = new Corners(new(0, 1), new(0, 0), new(1, 0), new(1, 1));
        var kept = corners;
        Assert.True(Occlusion.Narrow(Rect.Between(new(0.2f), new(0.8f)), ref kept, ref turnedUv));
        Assert.Equal(corners, kept);

        // A wedge, whose fourth corner is drawn in to the middle.
        var wedge = corners with
        {
            C = new(60, 60),
        };
        var wedgeUv = Corners.OfImage(Rect.Unit);
        Assert.True(Occlusion.Narrow(Rect.Between(new(0.2f), new(0.8f)), ref wedge, ref wedgeUv));
        Assert.Equal(corners with { C = new(60, 60) }, wedge);
    }

    [Fact]
    public void ATurnedQuadIsDrawnWholeAndHidesNothing()
    {
        var occlusion = new Occlusion();
        occlusion.Begin();
        var turned = new Corners(new(240, 0), new(480, 400), new(240, 800), new(0, 400));

        Assert.Null(occlusion.Visible(turned, Window, isOpaque: true));
        Assert.Null(occlusion.Visible(Occlusion.CornersOf(new Rect(200, 380, 40, 40)), Window, isOpaque: false));
    }
}
