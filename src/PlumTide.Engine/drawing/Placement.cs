namespace PlumTide.Engine;

/// <summary>Where and in which layer an object appears, gathered on the way down the tree for drawing and picking.</summary>
internal struct Placement
{
    public Matrix3x2 ToScene;
    public Matrix3x2 View;
    public Rect Clip;
    public float Alpha;
    public float Z;
    public int PanelDepth;
    public int PanelOrder;

    public static Placement Top =>
        new()
        {
            ToScene = Matrix3x2.Identity,
            View = Camera.Main.SceneToScreenMatrix,
            Clip = Screen.Shown,
            Alpha = 1,
        };

    public readonly Matrix3x2 ToScreen => ToScene * View;

    /// <summary>Steps into a child, which is the walk's object number <paramref name="order"/>.</summary>
    public void Enter(SceneObject child, int order)
    {
        ToScene = child.LocalMatrix * ToScene;
        Z += child.Z;
        Alpha *= child.Opacity;
        if (child.Panel is not { Enabled: true } panel)
            return;

        Alpha *= panel.Alpha;
        if (panel.Camera.Exists())
            (View, Clip) = (panel.Camera.SceneToScreenMatrix, panel.Camera.ScreenArea);
        if (panel.HasOwnDepth)
            (PanelDepth, PanelOrder) = (panel.Depth, order);
        if (panel.Clip is { } clip)
            Clip = Clip.Intersect(clip.Transform(ToScreen));
    }
}
