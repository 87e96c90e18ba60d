/*
 * Shows a waiting picture over the scene through the static Open and Close, which reach the one
 * component that OnStart has registered. Before that they do nothing. OnUpdate counts unscaled
 * time and closes the overlay when its limit is reached.
 */
using static PlumTide.Foundation.Kit;

namespace PlumTide.Shell;

/// <summary>A turning helm over the dimmed scene, for waiting on the server.</summary>
public sealed class LoadingManager : Component
{
    public const float NoTimeOut = -1;

    private static LoadingManager? instance;
    private SceneObject loadingObj = null!;
    private float timeout;
    private float timeoutTimer;

    /// <param name="timeOut">Unscaled seconds until it closes by itself, or <see cref="NoTimeOut"/>.</param>
    public static void Open(float timeOut = 5)
    {
        // A further Open while the overlay is up replaces the limit and starts the count again
        // from 0.
        if (!instance.Exists())
            return;
        (instance.timeout, instance.timeoutTimer) = (timeOut, 0);
        instance.loadingObj.SetActive(true);
    }

    public static void Close()
    {
        if (instance.Exists())
            instance.loadingObj.SetActive(false);
    }

    protected override void Compose() =>
        Object.Add(
            Layer("Waiting", Layers.Cover, Dimmer(), Picture("loading_helm").With(new RotateLoadingEffect()))
                .Hidden()
                .Keep(out loadingObj)
        );

    protected override void OnStart() => instance = this;

    protected override void OnUpdate()
    {
        // NoTimeOut has to be ruled out first: any count is above -1, so the overlay would close
        // on its first frame.
        if (loadingObj.ActiveSelf && timeout != NoTimeOut && (timeoutTimer += Clock.UnscaledDeltaTime) >= timeout)
            Close();
    }
}
