namespace Luma.Android;

/// <summary>A component bound to one plug-in class. While none is in a scene, its calls do nothing and give defaults.</summary>
public abstract class AndroidBase<T> : Singleton<T>
    where T : AndroidBase<T>
{
    /// <summary>What the plug-in expects between joined values.</summary>
    public const string Split = "_";

    private IPluginClass? ajo;
    private IPluginClass? ajc;

    protected abstract string ClassName { get; }

    /// <summary>Always false here. Were it true, the dialog bridges would show nothing.</summary>
    public static bool Skip => false;

    // A failed binding stays null, so the next call tries again.
    private static IPluginClass? AJO => Instance is { } bridge ? bridge.ajo ??= Plugin.Bind(bridge.ClassName) : null;
    private static IPluginClass? AJC => Instance is { } bridge ? bridge.ajc ??= Plugin.Bind(bridge.ClassName) : null;

    public static bool ExistAndroidJavaObject() => AJO is not null;

    public static bool ExistAndroidJavaClass() => AJC is not null;

    public static void Call(string method, params object?[] arguments) => AJO.Call<object>(method, arguments);

    public static TResult? Call<TResult>(string method, params object?[] arguments) =>
        AJO.Call<TResult>(method, arguments);

    public static void CallStatic(string method, params object?[] arguments) => AJC.Call<object>(method, arguments);

    public static TResult? CallStatic<TResult>(string method, params object?[] arguments) =>
        AJC.Call<TResult>(method, arguments);
}
