namespace PlumTide.Shell;

/// <summary>Makes a class answer for the plug-in class of this name. Its public methods are called by name, in any letter case.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class PluginClassAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
