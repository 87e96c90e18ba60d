namespace PlumTide.Foundation;

/// <summary>From the title on, shows an object only while a camera has no bars above and below.</summary>
public sealed class iOSBackground : Component
{
    public Camera? activeCheckCamera;
    public SceneObject? activeCheckObject;

    private bool titleOkFlag;

    protected override void OnUpdate()
    {
        if (!activeCheckCamera.Exists() || !activeCheckObject.Exists())
            return;
        titleOkFlag |= Scenes.ActiveName == SceneName.Title;
        if (titleOkFlag)
            activeCheckObject.SetActive(activeCheckCamera.Viewport is { Y: 0, Height: 1 });
    }
}
