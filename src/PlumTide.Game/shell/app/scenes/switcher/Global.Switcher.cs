namespace PlumTide.Foundation;

public static partial class Global
{
    /// <summary>The older in-scene switcher, if a scene holds one.</summary>
    public static SceneManager? scene;
}
