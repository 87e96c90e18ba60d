namespace PlumTide.Engine;

/// <summary>A place in the order from back to front: by panel, then depth, then z, then the order of the tree.</summary>
internal readonly record struct Stacking(int PanelDepth, int PanelOrder, int Depth, float Z, int Order)
    : IComparable<Stacking>
{
    public Stacking(in Placement place, int depth, int order)
        : this(place.PanelDepth, place.PanelOrder, depth, place.Z, order) { }

    public int CompareTo(Stacking other) =>
        PanelDepth != other.PanelDepth ? PanelDepth.CompareTo(other.PanelDepth)
        : PanelOrder != other.PanelOrder ? PanelOrder.CompareTo(other.PanelOrder)
        : Depth != other.Depth ? Depth.CompareTo(other.Depth)
        : Z != other.Z ? other.Z.CompareTo(Z)
        : Order.CompareTo(other.Order);

    /// <summary>
    /// Sorts from the back to the front. The frame's own sort: where the program is not compiled ahead, the runtime's sort
    /// of these values ran unoptimised until it had been called for some time, which made the first busy seconds of play
    /// slower than the rest.
    /// </summary>
    /// <param name="spare">At least as long as the places; what it holds afterwards is of no use.</param>
    public static void Sort(Span<Stacking> places, Span<Stacking> spare)
    {
        // Runs of a few are put in order where they lie, and then merged in pairs back and forth between the two.
        const int Run = 16;
        for (int start = 0; start < places.Length; start += Run)
            InsertionSort(places.Slice(start, Math.Min(Run, places.Length - start)));
        var from = places;
        var to = spare[..places.Length];
        for (int width = Run; width < places.Length; width *= 2)
        {
            for (int start = 0; start < places.Length; start += 2 * width)
            {
                int middle = Math.Min(start + width, places.Length);
                int end = Math.Min(start + 2 * width, places.Length);
                Merge(from[start..middle], from[middle..end], to[start..end]);
            }
            var merged = to;
            to = from;
            from = merged;
        }
        if (from != places)
            from.CopyTo(places);
    }

    private static void InsertionSort(Span<Stacking> places)
    {
        for (int i = 1; i < places.Length; i++)
        {
            var place = places[i];
            int j = i - 1;
            for (; j >= 0 && places[j].CompareTo(place) > 0; j--)
                places[j + 1] = places[j];
            places[j + 1] = place;
        }
    }

    private static void Merge(ReadOnlySpan<Stacking> left, ReadOnlySpan<Stacking> right, Span<Stacking> into)
    {
        int l = 0,
            r = 0,
            k = 0;
        while (l < left.Length && r < right.Length)
            into[k++] = right[r].CompareTo(left[l]) < 0 ? right[r++] : left[l++];
        left[l..].CopyTo(into[k..]);
        right[r..].CopyTo(into[(k + left.Length - l)..]);
    }
}
