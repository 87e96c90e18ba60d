/*
 * Stands in for the plug-in by finding marked classes through reflection. The constructor maps
 * each mark's name to its type, Bind creates a new object for a known name, and BoundClass calls
 * that object's methods by name. State kept in such an object therefore lasts only as long as its
 * binding.
 */
using System.Reflection;

namespace PlumTide.Shell;

/// <summary>Answers the plug-in's calls on a desktop, with the classes marked <see cref="PluginClassAttribute"/>.</summary>
public sealed class DesktopPlugin : IPlugin
{
    private readonly Dictionary<string, Type> classes = MarkedClasses();

    /// <summary>
    /// The type needs a public constructor without parameters.
    /// </summary>
    public IPluginClass? Bind(string className) =>
        classes.TryGetValue(className, out var type) ? new BoundClass(Activator.CreateInstance(type)!) : null;

    private static Dictionary<string, Type> MarkedClasses()
    {
        var classes = new Dictionary<string, Type>();
        // A type with several marks gets several names, but Add throws when two marks share one,
        // so names must be unique across the assembly.
        foreach (var type in typeof(DesktopPlugin).Assembly.GetTypes())
        foreach (var mark in type.GetCustomAttributes<PluginClassAttribute>())
            classes.Add(mark.Name, type);
        return classes;
    }

    private sealed class BoundClass(object target) : IPluginClass
    {
        /// <summary>
        /// IgnoreCase lets a call to getDeviceModel reach GetDeviceModel.
        /// </summary>
        private const BindingFlags ByName =
            BindingFlags.InvokeMethod
            | BindingFlags.Public
            | BindingFlags.Instance
            | BindingFlags.Static
            | BindingFlags.IgnoreCase;

        public bool TryCall(string method, object?[] arguments, out object? result)
        {
            try
            {
                // The arguments also pick the overload, and a void method gives null and still
                // counts as a success.
                result = target.GetType().InvokeMember(method, ByName, binder: null, target, arguments);
                return true;
            }
            catch (Exception error) when (error is MissingMethodException or TargetInvocationException)
            {
                // Reflection wraps what the method threw, so the log takes the innermost
                // exception's message. Exceptions of other kinds pass on to the caller.
                Log.Error($"{target.GetType().Name}.{method}: {error.GetBaseException().Message}");
                result = null;
                return false;
            }
        }
    }
}
