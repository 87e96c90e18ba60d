namespace Luma;

/// <summary>The library's call record, used by dialogs and buttons.</summary>
public sealed class CallMethod(SceneObject? target = null, string? methodName = null, string? stringParam = "")
    : NamedCall(target, methodName, stringParam)
{
    public void Call() => Deliver(stringParam);

    public void Call(object? value) => Deliver(value);
}
