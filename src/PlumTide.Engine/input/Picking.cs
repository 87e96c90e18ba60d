namespace PlumTide.Engine;

/// <summary>Finds what lies under a point of the screen.</summary>
public static class Picking
{
    /// <summary>The nearest collider: in the front panel, then of least z, then last in the tree.</summary>
    public static Collider? At(Vector2 screen) => At(screen, static _ => true);

    /// <summary>The nearest of the colliders that pass the test, as if the others were not there.</summary>
    public static Collider? At(Vector2 screen, Predicate<Collider> among)
    {
        var probe = new Probe(screen);
        Search(new Span<Probe>(ref probe), among);
        return probe.Nearest;
    }

    /// <summary>The nearest collider under each of many points, for the price of one walk of the tree.</summary>
    public static Collider?[] AtEach(IEnumerable<Vector2> points)
    {
        Probe[] probes = [.. points.Select(point => new Probe(point))];
        Search(probes, static _ => true);
        return Array.ConvertAll(probes, probe => probe.Nearest);
    }

    private static void Search(Span<Probe> probes, Predicate<Collider> among)
    {
        int objectsSeen = 0;
        Visit(Scenes.World, Placement.Top, probes, among, ref objectsSeen);
    }

    private static void Visit(
        SceneObject node,
        Placement place,
        Span<Probe> probes,
        Predicate<Collider> among,
        ref int objectsSeen
    )
    {
        place.Enter(node, ++objectsSeen);
        foreach (var component in node.ComponentList)
            if (
                component is Collider { IsRunning: true } collider
                && among(collider)
                && Matrix3x2.Invert(place.ToScreen, out var toLocal)
            )
                foreach (ref var probe in probes)
                    if (place.Clip.Contains(probe.Point) && collider.Contains(Vector2.Transform(probe.Point, toLocal)))
                        probe.Meet(collider, new Stacking(place, 0, objectsSeen));
        foreach (var child in node.ChildList)
            if (child.ActiveSelf && child.CollidersBelow > 0)
                Visit(child, place, probes, among, ref objectsSeen);
    }

    private struct Probe(Vector2 point)
    {
        public readonly Vector2 Point = point;
        public Collider? Nearest;
        private Stacking nearestPlace;

        public void Meet(Collider collider, Stacking place)
        {
            if (Nearest is null || place.CompareTo(nearestPlace) > 0)
                (Nearest, nearestPlace) = (collider, place);
        }
    }
}
