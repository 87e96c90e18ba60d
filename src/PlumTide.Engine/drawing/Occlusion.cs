namespace PlumTide.Engine;

/// <summary>
/// Leaves out what the frame's large opaque areas hide, such as the scene behind a dialog's panel, which costs a software
/// device as much to fill as what is seen. Only upright quads are cut, along whole pixels, so what is left is drawn
/// pixel for pixel as it would have been.
/// </summary>
public sealed class Occlusion
{
    /// <summary>Opaque areas narrower than this, in pixels, hide too little to be worth cutting around.</summary>
    private const float LeastSide = 48;

    private const int MostCovers = 24;
    private const int MostPieces = 8;
    private const float Slack = 0.001f;

    private readonly List<Rect> covers = [];

    /// <summary>The whole pixels inside each cover, kept beside it as every quad behind asks for them.</summary>
    private readonly List<Rect?> insides = [];
    private readonly List<Rect> pieces = [];
    private readonly List<Rect> cut = [];

    /// <summary>Starts a frame, which is then given its quads from the front to the back.</summary>
    public void Begin()
    {
        covers.Clear();
        insides.Clear();
    }

    /// <summary>
    /// The parts of a quad that nothing in front of it hides, in the window's pixels; none when it is hidden. Null when
    /// the quad is to be drawn whole. An opaque quad then hides what comes behind it.
    /// </summary>
    public List<Rect>? Visible(in Corners corners, Rect clip, bool isOpaque) =>
        Visible(corners, clip, isOpaque ? corners.Bounds : default);

    /// <inheritdoc cref="Visible(in Corners, Rect, bool)"/>
    /// <param name="hides">The part of the quad, in the window's pixels, that hides what is behind it; empty for none.</param>
    public List<Rect>? Visible(in Corners corners, Rect clip, Rect hides)
    {
        if (!IsUpright(corners))
            return null;
        var area = corners.Bounds.Intersect(clip);
        pieces.Clear();
        if (!area.IsEmpty)
            pieces.Add(area);
        for (int i = 0; i < insides.Count; i++)
        {
            // A cover that misses the quad leaves every piece of it as it is.
            if (insides[i] is not { } cover || !Overlap(cover, area))
                continue;
            cut.Clear();
            foreach (var piece in pieces)
                Subtract(piece, cover, cut);
            if (cut.Count > MostPieces)
                break;
            pieces.Clear();
            pieces.AddRange(cut);
            if (pieces.Count == 0)
                break;
        }
        var hidden = hides.Intersect(area);
        if (!hidden.IsEmpty)
            AddCover(hidden);
        return pieces.Count == 1 && pieces[0] == area ? null : pieces;
    }

    /// <summary>Where a part of an upright quad lies in its picture.</summary>
    public static Corners UvOf(Rect part, Corners corners, Corners uv)
    {
        var across = corners.B.X - corners.A.X;
        var down = corners.D.Y - corners.A.Y;
        return new(At(part.Min), At(new(part.Max.X, part.Min.Y)), At(part.Max), At(new(part.Min.X, part.Max.Y)));

        Vector2 At(Vector2 point)
        {
            float s = (point.X - corners.A.X) / across;
            float t = (point.Y - corners.A.Y) / down;
            return uv.A + s * (uv.B - uv.A) + t * (uv.D - uv.A);
        }
    }

    /// <summary>Where a part of its picture lies in an upright quad, or nothing when the quad shows its picture turned.</summary>
    public static Rect PartOf(Rect uvPart, in Corners corners, in Corners uv)
    {
        var (across, down) = (uv.B - uv.A, uv.D - uv.A);
        if (
            Math.Abs(across.Y) > Slack
            || Math.Abs(down.X) > Slack
            || Math.Abs(across.X) < Slack
            || Math.Abs(down.Y) < Slack
        )
            return default;
        var (a, b, d, origin) = (corners.A, corners.B, corners.D, uv.A);
        var one = At(uvPart.Min);
        var other = At(uvPart.Max);
        return Rect.Between(Vector2.Min(one, other), Vector2.Max(one, other));

        Vector2 At(Vector2 point) =>
            a + (point.X - origin.X) / across.X * (b - a) + (point.Y - origin.Y) / down.Y * (d - a);
    }

    /// <summary>
    /// Narrows a quad, and the part of its picture that it shows, to where that part meets this part of the picture; false
    /// when they do not meet. The quad may be turned, but a quad that shows its picture turned is left whole. What the
    /// narrowed quad draws of the part is drawn just where the whole quad drew it. A quad that is not a parallelogram, such as
    /// a wedge of a radial fill, is left whole, as its sides do not keep their length.
    /// </summary>
    public static bool Narrow(Rect part, ref Corners corners, ref Corners uv)
    {
        var whole = uv.Bounds;
        var kept = whole.Intersect(part);
        if (kept.IsEmpty)
            return false;
        var (across, down) = (uv.B - uv.A, uv.D - uv.A);
        if (
            kept == whole
            || Vector2.DistanceSquared(corners.C - corners.B, corners.D - corners.A) > Slack
            || Math.Abs(across.Y) > Slack
            || Math.Abs(down.X) > Slack
            || Math.Abs(across.X) < Slack
            || Math.Abs(down.Y) < Slack
        )
            return true;
        // How far along the quad's own sides the kept part begins and ends, from the corner the quad begins at.
        var (s0, s1) = ((kept.Min.X - uv.A.X) / across.X, (kept.Max.X - uv.A.X) / across.X);
        var (t0, t1) = ((kept.Min.Y - uv.A.Y) / down.Y, (kept.Max.Y - uv.A.Y) / down.Y);
        corners = Along(corners.A, corners.B - corners.A, corners.D - corners.A);
        uv = Along(uv.A, across, down);
        return true;

        Corners Along(Vector2 origin, Vector2 side, Vector2 drop) =>
            new(
                origin + s0 * side + t0 * drop,
                origin + s1 * side + t0 * drop,
                origin + s1 * side + t1 * drop,
                origin + s0 * side + t1 * drop
            );
    }

    public static Corners CornersOf(Rect part) =>
        new(part.Min, new(part.Max.X, part.Min.Y), part.Max, new(part.Min.X, part.Max.Y));

    private static bool Overlap(in Rect a, in Rect b) =>
        a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;

    private static bool IsUpright(in Corners c) =>
        Math.Abs(c.A.Y - c.B.Y) < Slack
        && Math.Abs(c.D.Y - c.C.Y) < Slack
        && Math.Abs(c.A.X - c.D.X) < Slack
        && Math.Abs(c.B.X - c.C.X) < Slack
        && Math.Abs(c.B.X - c.A.X) > Slack
        && Math.Abs(c.D.Y - c.A.Y) > Slack;

    /// <summary>
    /// The whole pixels inside an opaque area, which are hidden whatever the filtering at its edge, or null when they are
    /// too few to cut around.
    /// </summary>
    private static Rect? Inside(Rect area)
    {
        var min = new Vector2(MathF.Ceiling(area.X), MathF.Ceiling(area.Y));
        var max = new Vector2(MathF.Floor(area.Max.X), MathF.Floor(area.Max.Y));
        var inner = Rect.Between(min, max);
        return inner.Width < LeastSide || inner.Height < LeastSide ? null : inner;
    }

    /// <summary>
    /// Keeps an opaque area, joined to any that it continues across a shared edge: the squares of a board make one
    /// area, which hides all that lies under the board, where each square alone hides too little to matter.
    /// </summary>
    private void AddCover(Rect area)
    {
        for (int i = covers.Count - 1; i >= 0; i--)
        {
            if (Joined(covers[i], area) is { } joined)
            {
                covers.RemoveAt(i);
                insides.RemoveAt(i);
                area = joined;
                i = covers.Count;
            }
        }
        if (covers.Count < MostCovers)
        {
            covers.Add(area);
            insides.Add(Inside(area));
            return;
        }
        // The least is given up for a larger one, found without a query, as every frame does this.
        int least = 0;
        for (int i = 1; i < covers.Count; i++)
        {
            if (Area(covers[i]) < Area(covers[least]))
                least = i;
        }
        if (Area(covers[least]) < Area(area))
            (covers[least], insides[least]) = (area, Inside(area));

        static float Area(Rect rect) => rect.Width * rect.Height;
    }

    /// <summary>Two areas side by side or one above the other, with a whole edge in common, as one.</summary>
    private static Rect? Joined(Rect a, Rect b)
    {
        bool sameRows = Near(a.Y, b.Y) && Near(a.Max.Y, b.Max.Y);
        bool sameColumns = Near(a.X, b.X) && Near(a.Max.X, b.Max.X);
        if (
            sameRows && (Meet(a.Max.X, b.X) || Meet(b.Max.X, a.X))
            || sameColumns && (Meet(a.Max.Y, b.Y) || Meet(b.Max.Y, a.Y))
        )
            return Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
        return null;

        static bool Near(float x, float y) => Math.Abs(x - y) < Slack * 100;

        // They may overlap a little, but the least gap could hold the middle of a pixel that neither covers.
        static bool Meet(float end, float start) => start <= end + Slack && Near(end, start);
    }

    /// <summary>Adds what is left of a piece once a cover is taken away: up to four strips.</summary>
    private static void Subtract(Rect piece, Rect cover, List<Rect> into)
    {
        var both = piece.Intersect(cover);
        if (both.IsEmpty)
        {
            into.Add(piece);
            return;
        }
        AddIfAny(Rect.Between(piece.Min, new(piece.Max.X, both.Y)));
        AddIfAny(Rect.Between(new(piece.X, both.Max.Y), piece.Max));
        AddIfAny(Rect.Between(new(piece.X, both.Y), new(both.X, both.Max.Y)));
        AddIfAny(Rect.Between(new(both.Max.X, both.Y), new(piece.Max.X, both.Max.Y)));

        void AddIfAny(Rect strip)
        {
            if (!strip.IsEmpty)
                into.Add(strip);
        }
    }
}
