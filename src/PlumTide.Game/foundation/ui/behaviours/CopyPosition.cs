namespace PlumTide.Foundation;

/// <summary>Keeps one object's local position and angle at another's.</summary>
public sealed class CopyPosition : Component
{
    public required SceneObject baseObject;
    public required SceneObject copyObject;

    protected override void OnUpdate() =>
        (copyObject.LocalPosition, copyObject.LocalAngle) = (baseObject.LocalPosition, baseObject.LocalAngle);
}
