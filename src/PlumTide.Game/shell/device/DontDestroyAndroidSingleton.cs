/*
 * Gives a lasting component its link to one plug-in class and turns failed calls into false or a
 * fallback. Calls pass through TryCall, which gets the binding from GetPlugin and logs when the
 * method fails. The binding is static in a generic class, so each T has its own.
 */
namespace Lumaris.Singleton;

/// <summary>A lasting component bound to the plug-in class that bears its own type's name.</summary>
public abstract class DontDestroyAndroidSingleton<T> : DontDestroySingleton<T>
    where T : DontDestroyAndroidSingleton<T>
{
    private static IPluginClass? plugin;
    private static string? className;

    /// <summary>
    /// A failed binding stays null, so the next call tries again and logs again.
    /// </summary>
    public IPluginClass? GetPlugin() => plugin ??= Bind($"com.lumaris.gameplugin.{typeof(T).Name}");

    /// <summary>
    /// A new name replaces the shared binding, so later CallStaticAction and CallStaticFunc calls
    /// go to that class too.
    /// </summary>
    public IPluginClass? GetPlugin(string name) =>
        plugin is not null && name == className ? plugin : plugin = Bind(className = name);

    public bool CallStaticAction(string method, params object?[] arguments) =>
        TryCall("CallStatic", method, arguments, out _);

    /// <summary>
    /// The fallback also answers for a null result or one of another type.
    /// </summary>
    public TResult CallStaticFunc<TResult>(string method, TResult fallback, params object?[] arguments) =>
        TryCall("CallStatic<T>", method, arguments, out object? result) && result is TResult value ? value : fallback;

    private static IPluginClass? Bind(string name)
    {
        var bound = Plugin.Bind(name);
        if (bound is null)
            Log.Info($"{name}は存在しません。");
        return bound;
    }

    private bool TryCall(string kind, string method, object?[] arguments, out object? result)
    {
        result = null;
        if (GetPlugin() is not { } bound)
            return false;
        if (bound.TryCall(method, arguments, out result))
            return true;
        Log.Info($"GetPlugin().{kind}(methodName, args)の実行に失敗しました。");
        return false;
    }
}
