/*
 * Works out a centred viewport from the wanted shape and the current screen size, touching the
 * camera only when called. Without a camera it logs and changes nothing.
 */
namespace Luma.CameraCustom;

/// <summary>Keeps a camera to a shape by shrinking its viewport and centring it.</summary>
public static class Aspect
{
    public const float Width = 9;
    public const float Height = 16;

    public static float LoacalWidth => 450;
    public static float LoacalHeight => 800;

    public static void AdjustAspect(Camera? camera, float width = Width, float height = Height)
    {
        if (camera.Exists())
            camera.Viewport = Fit(new Vector2(width, height), Screen.Size);
        else
            Log.Info("cameraが設定されていません。");
    }

    public static void AdjustAspect(SceneObject sceneObject, float width = Width, float height = Height)
    {
        if (sceneObject.Get<Camera>() is { } camera)
            AdjustAspect(camera, width, height);
        else
            Log.Info($"{sceneObject.Name} carries no camera.");
    }

    /// <summary>The viewport, in fractions of the screen, that has the wanted shape.</summary>
    public static Rect Fit(Vector2 shape, Vector2 screen)
    {
        // The more elongated of the two decides: a screen longer than the shape gets bars at its
        // long ends, otherwise an upright shape gets them at the sides.
        bool barsAtTheSides = Squareness(screen) < Squareness(shape) ? screen.X > screen.Y : shape.X < shape.Y;
        // For 9 by 16 on a 1080 by 2400 screen this is 1.25, too wide, so the width stays 1 and
        // the height becomes 0.8.
        float widthAtFullHeight = screen.Y / shape.Y * shape.X / screen.X;
        return Rect.Around(
            Rect.Unit.Center,
            barsAtTheSides ? new(widthAtFullHeight, 1) : new(1, 1 / widthAtFullHeight)
        );
    }

    private static float Squareness(Vector2 size) => Math.Min(size.X, size.Y) / Math.Max(size.X, size.Y);
}
