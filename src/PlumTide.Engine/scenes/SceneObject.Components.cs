namespace PlumTide.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    internal List<Component> ComponentList => components;

    /// <summary>Its panel, if it has one, which every walk down the tree asks of every object it passes.</summary>
    internal Panel? Panel { get; private set; }

    /// <summary>How many colliders it and everything below it hold, so that a search for what is touched passes by the rest.</summary>
    internal int CollidersBelow { get; private set; }

    /// <summary>Its widgets in the order of its components, which each frame's drawing visits.</summary>
    internal List<Widget> WidgetList { get; } = [];

    /// <summary>Adds a component. In a loaded scene it is created at once, and started before its first update.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        Adopt(component);
        component.AttachTo(this);
        if (IsLive)
        {
            component.Create();
            component.Sync();
        }
        return component;
    }

    /// <summary>Takes a component into the list, without creating it.</summary>
    internal void Adopt(Component component)
    {
        components.Add(component);
        if (component is Collider)
            CountColliders(1);
        Panel ??= component as Panel;
        if (component is Widget widget)
            WidgetList.Add(widget);
    }

    /// <summary>Takes a destroyed component out of the list.</summary>
    internal void Drop(Component component)
    {
        if (components.Remove(component) && component is Collider)
            CountColliders(-1);
        if (component == Panel)
            Panel = Get<Panel>();
        if (component is Widget widget)
            WidgetList.Remove(widget);
    }

    private void CountColliders(int change)
    {
        // A destroyed object was counted out of its tree as it went, though it still knows its old parent.
        for (var node = this; node is { IsDestroyed: false }; node = node.Parent)
            node.CollidersBelow += change;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The first such component here or below, which the layout is known to hold.</summary>
    public T Require<T>()
        where T : class =>
        GetInChildren<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first such component here or below, hidden or not.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if (child.GetInChildren<T>() is { } found)
                return found;
        return null;
    }

    /// <summary>The nearest such component here or above.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every such component here or below, hidden or not, in the order of the tree.</summary>
    public List<T> GetAllInChildren<T>()
        where T : class
    {
        var all = new List<T>();
        CollectComponents(all);
        return all;
    }

    private void CollectComponents<T>(List<T> all)
    {
        foreach (var component in components)
            if (component is T match)
                all.Add(match);
        foreach (var child in children)
            child.CollectComponents(all);
    }
}
