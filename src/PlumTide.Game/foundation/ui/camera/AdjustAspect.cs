using Luma.CameraCustom;

namespace Luma;

/// <summary>Fits a camera to a shape when it is enabled, and when it is told that the screen has turned.</summary>
public sealed class AdjustAspect : Component
{
    public const float Width = Aspect.Width;
    public const float Height = Aspect.Height;

    /// <summary>None takes this object's camera.</summary>
    public Camera? target;
    public float width = Width;
    public float height = Height;

    public static void Adjust(Camera? camera, float width = Width, float height = Height) =>
        Aspect.AdjustAspect(camera, width, height);

    public static void Adjust(SceneObject sceneObject, float width = Width, float height = Height) =>
        Aspect.AdjustAspect(sceneObject, width, height);

    public void Reset() => Adjust(target ??= Object.Get<Camera>(), width, height);

    protected override void OnEnable() => Reset();
}
