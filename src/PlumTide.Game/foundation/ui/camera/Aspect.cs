using Fitting = Lumaris.Basic.Camera.Aspect;

namespace Lumaris.Camera;

/// <summary>Keeps a camera to a shape in every frame.</summary>
public sealed class Aspect : Component
{
    public PlumTide.Engine.Camera? target;
    public float width = Fitting.Width;
    public float height = Fitting.Height;

    protected override void OnCreate() => OnUpdate();

    protected override void OnUpdate() => Fitting.AdjustAspect(target, width, height);
}
