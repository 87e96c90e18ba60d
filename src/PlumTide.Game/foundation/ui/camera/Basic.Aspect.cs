/*
 * Forwards the fitting and its default shape unchanged, so the rules live in one place.
 */
using Fitting = Luma.CameraCustom.Aspect;

namespace Lumaris.Basic.Camera;

/// <summary>The older name of <see cref="Luma.CameraCustom.Aspect"/>.</summary>
public static class Aspect
{
    public const float Width = Fitting.Width;
    public const float Height = Fitting.Height;

    /// <summary>
    /// The type is written in full because plain Camera would mean the enclosing namespace here.
    /// </summary>
    public static void AdjustAspect(PlumTide.Engine.Camera? camera, float width = Width, float height = Height) =>
        Fitting.AdjustAspect(camera, width, height);

    public static void AdjustAspect(
        PlumTide.Engine.SceneObject sceneObject,
        float width = Width,
        float height = Height
    ) => Fitting.AdjustAspect(sceneObject, width, height);
}
