namespace PlumTide.Foundation;

/// <summary>Makes the objects that a library needs for the rest of the run, when it first needs them.</summary>
public static class LastingObject
{
    public static T With<T>(T component, string name)
        where T : Component
    {
        new SceneObject(name).With(component).Persist();
        return component;
    }
}
