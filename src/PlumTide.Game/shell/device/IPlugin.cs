namespace PlumTide.Shell;

/// <summary>The classes outside the game that it calls by name.</summary>
public interface IPlugin
{
    /// <summary>Null when there is no such class.</summary>
    IPluginClass? Bind(string className);
}
