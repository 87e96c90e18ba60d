namespace PlumTide.Engine;

/// <summary>A stored call by name, so that a check can follow it without running it.</summary>
public interface ICallByName
{
    SceneObject? Target { get; }

    string? MethodName { get; }
}
