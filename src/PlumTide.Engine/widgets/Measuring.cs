namespace PlumTide.Engine;

/// <summary>How much room a tree of widgets takes.</summary>
public static class Measuring
{
    /// <summary>The area, in the object's own space, of its layout size or else of all that it draws.</summary>
    public static Rect Bounds(this SceneObject node, bool includeHidden = false) =>
        Measure(node, includeHidden) ?? default;

    private static Rect? Measure(SceneObject node, bool includeHidden)
    {
        if (node.LayoutSize is { } size)
            return Rect.Around(default, size);
        if (node.Get<Panel>()?.Clip is { } clip)
            return clip;

        Rect? all = null;
        foreach (var component in node.ComponentList)
            if (component is Widget widget and not ParticleEffect)
                all = Union(all, widget.Area);
        foreach (var child in node.ChildList)
            if ((child.ActiveSelf || includeHidden) && Measure(child, includeHidden) is { } inner)
                all = Union(all, inner.Transform(child.LocalMatrix));
        return all;
    }

    private static Rect Union(Rect? soFar, Rect more) =>
        soFar is { } known ? Rect.Between(Vector2.Min(known.Min, more.Min), Vector2.Max(known.Max, more.Max)) : more;
}
