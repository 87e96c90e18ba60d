namespace PlumTide.Engine;

/// <summary>Makes a component the root of the scene of this name. It composes the scene's tree.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
