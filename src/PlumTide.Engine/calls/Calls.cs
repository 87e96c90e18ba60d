using System.Reflection;

namespace PlumTide.Engine;

/// <summary>
/// Calls by name. A call runs at once on every component of one active object that has such a method, private ones
/// too. The overload that takes the argument is preferred to the one that takes none.
/// </summary>
public static class Calls
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type Receiver, string Name, Type? Argument), Receiver?> receivers = [];

    /// <summary>Sends a call that something must answer: a name that no component knows is a fault.</summary>
    public static void Send(this SceneObject? target, string methodName, object? argument = null)
    {
        if (target.Exists() && !Deliver(target, methodName, argument))
            Log.Fault($"Nothing on {target.Path} answers the call {methodName}.");
    }

    /// <summary>Sends a call that may go unanswered.</summary>
    public static void SendOptional(this SceneObject? target, string methodName, object? argument = null)
    {
        if (target.Exists())
            Deliver(target, methodName, argument);
    }

    /// <summary>Whether any component of the object has a method of this name.</summary>
    public static bool Answers(this SceneObject target, string methodName) =>
        target.ComponentList.Exists(component => Overloads(component.GetType(), methodName).Any());

    private static bool Deliver(SceneObject target, string methodName, object? argument)
    {
        bool known = false;
        bool active = target.ActiveInHierarchy;
        var components = target.ComponentList;
        for (int i = 0, count = components.Count; i < count; i++)
        {
            var component = components[i];
            var key = (component.GetType(), methodName, argument?.GetType());
            if (!receivers.TryGetValue(key, out var receiver))
                receivers[key] = receiver = Resolve(key.Item1, methodName, key.Item3);
            if (receiver is null)
                continue;
            known = true;
            if (!active)
                break;
            if (receiver.TakesArgument)
                receiver.Invoker.Invoke(component, argument);
            else
                receiver.Invoker.Invoke(component);
        }
        return known;
    }

    private static Receiver? Resolve(Type type, string name, Type? argument)
    {
        var overloads = Overloads(type, name).ToList();
        var method =
            overloads.Find(m => m.GetParameters() is [var only] && only.ParameterType == argument)
            ?? overloads.Find(m => m.GetParameters() is [var only] && only.ParameterType.IsAssignableFrom(argument))
            ?? overloads.Find(m => m.GetParameters() is []);
        return method is null ? null : new Receiver(MethodInvoker.Create(method), method.GetParameters().Length == 1);
    }

    private static IEnumerable<MethodInfo> Overloads(Type type, string name)
    {
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
            foreach (var method in level.GetMember(name, MemberTypes.Method, OwnMethods).Cast<MethodInfo>())
                if (method.GetParameters().Length <= 1 && !method.IsGenericMethod)
                    yield return method;
    }

    private sealed record Receiver(MethodInvoker Invoker, bool TakesArgument);
}
