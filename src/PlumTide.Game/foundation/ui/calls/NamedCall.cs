namespace PlumTide.Foundation;

/// <summary>What every call record holds: a method of a scene object, by name, and a text for it.</summary>
public abstract class NamedCall(SceneObject? target, string? methodName, string? stringParam) : ICallByName
{
    public SceneObject? target = target;
    public string? methodName = methodName;
    public string? stringParam = stringParam;

    /// <summary>The target need not know the method.</summary>
    public bool Optional { get; init; }

    SceneObject? ICallByName.Target => Optional ? null : target;

    string? ICallByName.MethodName => methodName;

    protected void Deliver(object? argument)
    {
        if (string.IsNullOrEmpty(methodName))
            return;
        if (Optional)
            target.SendOptional(methodName, argument);
        else
            target.Send(methodName, argument);
    }
}
