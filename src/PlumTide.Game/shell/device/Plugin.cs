namespace PlumTide.Shell;

/// <summary>What the three shapes of bridge share.</summary>
public static class Plugin
{
    public static IPluginClass? Bind(string className) => Platform.Find<IPlugin>()?.Bind(className);

    /// <summary>The method's result, or the type's default when the class is missing or the call fails.</summary>
    public static T? Call<T>(this IPluginClass? target, string method, params object?[] arguments) =>
        target is not null && target.TryCall(method, arguments, out object? result) && result is T value
            ? value
            : default;
}
