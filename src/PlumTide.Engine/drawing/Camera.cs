namespace PlumTide.Engine;

/// <summary>
/// A view of the scene. A <see cref="Panel"/> names the camera that it is seen through; everything else is seen
/// through <see cref="Main"/>.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The fixed view: size 1, centred on the origin.</summary>
    public static Camera Main { get; } = new SceneObject("Main camera").Attach(new Camera());

    /// <summary>Half the height shown, in world units: 1 shows 800 layout units.</summary>
    public float Size { get; set; } = 1;

    /// <summary>The part of the screen that is drawn to, in fractions of the screen.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    public Rect ScreenArea => Viewport.Transform(Matrix3x2.CreateScale(Screen.Size));

    internal Matrix3x2 SceneToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Object.ScenePosition.AsVector2())
        * Matrix3x2.CreateScale(Zoom)
        * Matrix3x2.CreateTranslation(ScreenArea.Center);

    private float Zoom => Size == 0 ? 0 : ScreenArea.Height / (2 * Size * SceneObject.UnitsPerWorldUnit);

    /// <summary>The camera that an object is seen through.</summary>
    public static Camera Of(SceneObject seen)
    {
        for (var node = seen; node is not null; node = node.Parent)
            if (node.Get<Panel>()?.Camera is { } camera && camera.Exists())
                return camera;
        return Main;
    }

    public Vector2 SceneToScreen(Vector3 scene) => Vector2.Transform(scene.AsVector2(), SceneToScreenMatrix);

    public Vector3 ScreenToScene(Vector2 screen) =>
        new(Object.ScenePosition.AsVector2() + (Zoom == 0 ? default : (screen - ScreenArea.Center) / Zoom), 0);

    public Vector2 WorldToScreen(Vector3 world) => SceneToScreen(world * SceneObject.UnitsPerWorldUnit);

    public Vector3 ScreenToWorld(Vector2 screen) => ScreenToScene(screen) / SceneObject.UnitsPerWorldUnit;
}
