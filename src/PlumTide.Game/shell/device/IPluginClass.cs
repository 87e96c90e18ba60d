namespace PlumTide.Shell;

/// <summary>One bound class of the plug-in.</summary>
public interface IPluginClass
{
    /// <summary>False when the method is missing or fails. A failed call never stops the caller.</summary>
    bool TryCall(string method, object?[] arguments, out object? result);
}
