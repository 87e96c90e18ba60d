namespace PlumTide.Foundation;

/// <summary>Fits this object's camera to the part of the screen between two markers.</summary>
public sealed class UIViewportCustom : Component
{
    /// <summary>The camera through which the markers are seen; none is the main one.</summary>
    public Camera? sourceCamera;
    public SceneObject? topLeft;
    public SceneObject? bottomRight;

    /// <summary>The size that fills the source camera's height.</summary>
    public float fullSize = 1;

    private Camera? mCam;

    protected override void OnStart() => mCam = Object.Get<Camera>();

    protected override void OnLateUpdate()
    {
        if (mCam is null || !topLeft.Exists() || !bottomRight.Exists())
            return;
        var source = sourceCamera ?? Camera.Main;
        var (first, last) = (
            source.SceneToScreen(topLeft.ScenePosition),
            source.SceneToScreen(bottomRight.ScenePosition)
        );
        var marked = Rect.Between(
            new Vector2(first.X, last.Y) / Screen.Size,
            new Vector2(last.X, first.Y) / Screen.Size
        );
        float size =
            fullSize * marked.Height / (source.Viewport.Height > source.Viewport.Width ? 1 : source.Viewport.Height);
        // Most frames nothing moves, and the camera is left as it is.
        if (mCam.Viewport != marked)
            mCam.Viewport = marked;
        if (mCam.Size != size)
            mCam.Size = size;
    }
}
