/*
 * Scales its object's height between nearly nothing and full, guarded by two flags. Open and Close
 * flip openFlag at once and clear tweenFinish, and the tween's end runs Finish, which sets it
 * again. Until then further calls are dropped, not queued. The contents appear after the unrolling
 * and vanish before the rolling up.
 */
namespace PlumTide.Foundation;

/// <summary>A panel that unrolls to open and rolls up to close. It ignores both while it moves.</summary>
public partial class Window : Component
{
    private const float RolledUp = 0.00001f;

    public float openCloseTime = 0.2f;

    /// <summary>Shown only while the panel stands open.</summary>
    public List<SceneObject> tweenInvisibleObjects = [];
    public List<SendSceneObject> sendSceneObjects = [];
    public Action? openFinish;

    /// <summary>Open or opening.</summary>
    public bool openFlag;

    /// <summary>
    /// False from the start of a move until its listeners have been told.
    /// </summary>
    private bool tweenFinish = true;

    /// <summary>
    /// Flattens the panel but leaves both flags alone, so it does not count as a close.
    /// </summary>
    public void Init()
    {
        Object.SetActive(true);
        Object.Scaled(1, 0);
        ShowContents(false);
    }

    public void Open()
    {
        if (openFlag || !tweenFinish)
            return;
        (openFlag, tweenFinish) = (true, false);
        // The height is set to RolledUp first, so the tween starts from there and not from the
        // zero that Init leaves.
        Tween.ScaleY(Object.Scaled(1, RolledUp), 1, openCloseTime).Then(OpenTweenFinish);
    }

    public void Close()
    {
        if (!openFlag || !tweenFinish)
            return;
        (openFlag, tweenFinish) = (false, false);
        Tween.ScaleY(Object, RolledUp, openCloseTime).Then(CloseTweenFinish);
        ShowContents(false);
    }

    protected override void OnCreate() => Init();

    private void OpenTweenFinish()
    {
        ShowContents(true);
        openFinish?.Invoke();
        Finish(listener => listener.openCompleteSendMethod);
    }

    private void CloseTweenFinish()
    {
        ShowContents(false);
        Finish(listener => listener.closeCompleteSendMethod);
    }

    /// <summary>
    /// An empty method name skips that listener. The flag is set last, so a Close called from
    /// within openFinish is still ignored.
    /// </summary>
    private void Finish(Func<SendSceneObject, string> methodOf)
    {
        foreach (var listener in sendSceneObjects)
            if (methodOf(listener) is { Length: > 0 } method)
                listener.sceneObject.Send(method);
        tweenFinish = true;
    }

    private void ShowContents(bool shown)
    {
        foreach (var content in tweenInvisibleObjects)
            content.SetActive(shown);
    }

    /// <summary>An object to call by name once the panel has opened or closed.</summary>
    public sealed record SendSceneObject(
        SceneObject sceneObject,
        string openCompleteSendMethod = "",
        string closeCompleteSendMethod = ""
    );
}
