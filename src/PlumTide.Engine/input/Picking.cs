namespace PlumTide.Engine;

/// <summary>Finds what lies under a point of the screen.</summary>
public static class Picking
{
    /// <summary>The nearest collider: in the front panel, then of least z, then last in the tree.</summary>
    public static Collider? At(Vector2 screen)
    {
        var search = new Search { Point = screen };
        search.Visit(Scenes.World, Placement.Top);
        return search.Nearest;
    }

    private struct Search
    {
        public Vector2 Point;
        public Collider? Nearest;
        private Stacking nearestPlace;
        private int objectsSeen;

        public void Visit(SceneObject node, Placement place)
        {
            place.Enter(node, ++objectsSeen);
            foreach (var component in node.ComponentList)
                if (component is Collider { IsRunning: true } collider && Hits(collider, place))
                {
                    var stacking = new Stacking(place, 0, objectsSeen);
                    if (Nearest is null || stacking.CompareTo(nearestPlace) > 0)
                        (Nearest, nearestPlace) = (collider, stacking);
                }
            foreach (var child in node.ChildList)
                if (child.ActiveSelf)
                    Visit(child, place);
        }

        private readonly bool Hits(Collider collider, in Placement place) =>
            place.Clip.Contains(Point)
            && Matrix3x2.Invert(place.ToScreen, out var toLocal)
            && collider.Contains(Vector2.Transform(Point, toLocal));
    }
}
