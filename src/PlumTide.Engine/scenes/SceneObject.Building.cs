namespace PlumTide.Engine;

// The chainable operations that let a screen be declared in one expression.
public sealed partial class SceneObject
{
    /// <summary>Adds children; missing ones are skipped, so that a part can be conditional.</summary>
    public SceneObject Add(params IEnumerable<SceneObject?> newChildren)
    {
        foreach (var child in newChildren)
            child?.SetParent(this);
        return this;
    }

    public SceneObject With(params ReadOnlySpan<Component> newComponents)
    {
        foreach (var component in newComponents)
            Attach(component);
        return this;
    }

    public SceneObject Named(string newName)
    {
        Name = newName;
        return this;
    }

    public SceneObject At(float x, float y, float z = 0)
    {
        LocalPosition = new Vector3(x, y, z);
        return this;
    }

    public SceneObject Scaled(float scale) => Scaled(scale, scale);

    public SceneObject Scaled(float x, float y)
    {
        LocalScale = new Vector3(x, y, 1);
        return this;
    }

    public SceneObject Turned(float degrees)
    {
        LocalAngle = degrees;
        return this;
    }

    public SceneObject Hidden()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Stores this object in a field.</summary>
    public SceneObject Keep(out SceneObject self) => self = this;

    /// <summary>Stores the first such component here or below in a field.</summary>
    public SceneObject Keep<T>(out T component)
        where T : Component
    {
        component = Require<T>();
        return this;
    }

    /// <summary>Adjusts the first such component here or below.</summary>
    public SceneObject Set<T>(Action<T> adjust)
        where T : Component
    {
        adjust(Require<T>());
        return this;
    }

    /// <summary>
    /// A deep copy under the given parent, or beside this object. References into the copied tree lead to the copies;
    /// those out of it are kept. The copy's components are created anew, but not composed again.
    /// </summary>
    public SceneObject Clone(SceneObject? parent = null)
    {
        var copy = Cloner.Copy(this);
        if ((parent ?? Parent) is { } home)
            copy.SetParent(home);
        return copy;
    }
}
