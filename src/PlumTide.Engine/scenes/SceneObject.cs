namespace PlumTide.Engine;

/// <summary>
/// A node of the scene tree, with its placement and components. A new object is inert; its components are created
/// when it joins a loaded scene.
/// </summary>
public sealed partial class SceneObject(string name = "")
{
    private readonly List<SceneObject> children = [];

    public string Name { get; set; } = name;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own flag, whatever its parents say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a loaded scene, and active together with all its parents.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The names from the scene down to this object, for messages.</summary>
    public string Path => Parent is { Parent: not null } ? $"{Parent.Path}/{Name}" : Name;

    internal bool IsDestroyed { get; private set; }

    internal bool IsLive { get; private set; }

    internal List<Tween>? Tweens { get; set; }

    internal List<SceneObject> ChildList => children;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        Inherit();
        SyncComponents();
    }

    /// <summary>Moves the object under a parent, or to the top of the active scene.</summary>
    /// <param name="keepPlacement">Stay put on the screen, instead of keeping the local values.</param>
    public void SetParent(SceneObject? parent, bool keepPlacement = false)
    {
        parent ??= Scenes.ActiveRoot;
        if (IsDestroyed || parent == Parent)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");

        var (position, angle, scale) = (ScenePosition, SceneAngle, SceneScale);
        Parent?.children.Remove(this);
        Parent?.CountColliders(-CollidersBelow);
        Parent = parent;
        parent.children.Add(this);
        parent.CountColliders(CollidersBelow);
        if (keepPlacement)
            PlaceInScene(position, angle, scale);

        bool joins = !IsLive && parent.IsLive;
        Inherit();
        if (joins)
            Join();
        else
            SyncComponents();
    }

    /// <summary>Moves the object among its siblings, which decides the drawing order where depth and z are equal.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
            return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    /// <summary>Lets the object outlive scene changes.</summary>
    public void Persist() => SetParent(Scenes.Persistent, keepPlacement: true);

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor)
    {
        for (var node = this; node is not null; node = node.Parent)
            if (node == ancestor)
                return true;
        return false;
    }

    /// <summary>The descendant at a path of child names joined by "/", hidden or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
            if (first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        return null;
    }

    /// <summary>This object and everything below it, parents first, hidden or not.</summary>
    public List<SceneObject> Tree()
    {
        var all = new List<SceneObject>();
        Collect(this);
        return all;

        void Collect(SceneObject node)
        {
            all.Add(node);
            foreach (var child in node.children)
                Collect(child);
        }
    }

    public override string ToString() => Path;

    internal static SceneObject NewWorld() => new() { IsLive = true, ActiveInHierarchy = true };

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        foreach (var component in GetAllInChildren<Component>())
            component.DestroyNow();
        foreach (var node in Tree())
            node.IsDestroyed = true;
        Parent?.children.Remove(this);
        Parent?.CountColliders(-CollidersBelow);
    }

    // From one list: a creation step may move its object out of this tree, and its children must still be enabled.
    private void Join()
    {
        var arrivals = GetAllInChildren<Component>();
        foreach (var component in arrivals)
            component.Create();
        foreach (var component in arrivals)
            component.Sync();
    }

    private void Inherit()
    {
        IsLive = Parent is { IsLive: true };
        ActiveInHierarchy = ActiveSelf && Parent is { ActiveInHierarchy: true };
        foreach (var child in children)
            child.Inherit();
    }

    // By index: an enable or disable step may add to either list.
    private void SyncComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Sync();
        for (int i = 0; i < children.Count; )
        {
            var child = children[i];
            child.SyncComponents();
            // A child that has moved away leaves its place to the next one.
            if (i < children.Count && children[i] == child)
                i++;
        }
    }
}
