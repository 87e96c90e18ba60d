namespace PlumTide.Foundation;

/// <summary>The game's own call record, used by the board's hooks and the lessons.</summary>
public sealed class CallMethod(SceneObject? target = null, string? methodName = null, string? stringParam = "")
    : NamedCall(target, methodName, stringParam)
{
    public void Send() => Deliver(stringParam);

    public void Send(string text) => Deliver(text);
}
