namespace Luma;

/// <summary>Lets its object outlive scenes.</summary>
public sealed class DontDestroySceneObject : Component
{
    protected override void OnCreate() => Object.Persist();
}
