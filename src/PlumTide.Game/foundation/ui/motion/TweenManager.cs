namespace PlumTide.Foundation;

/// <summary>Switches on the tweens, labels and particles of a branch of the scene, or cuts its tweens short.</summary>
public partial class TweenManager : Component
{
    /// <summary>Makes the position and scale tweens below an object end at their next step.</summary>
    public static void TweenSkipAll(SceneObject sceneObject) => TweenSkipAllRoop(sceneObject);

    public static void TweenSkipAllRoop(SceneObject sceneObject) =>
        Walk(
            sceneObject,
            child =>
            {
                PositionSkip(child);
                ScaleSkip(child);
            }
        );

    public static void PositionSkip(SceneObject transform) => transform.Get<PositionTween>()?.Duration = 0;

    public static void ScaleSkip(SceneObject transform) => transform.Get<ScaleTween>()?.Duration = 0;

    public void OnActiveAll()
    {
        OnActivePosition();
        OnActiveScale();
        OnActiveLabel();
        OnActiveParticleAllPlay();
    }

    public void OnActivePosition() => EnableOwn<PositionTween>();

    public void OnActiveScale() => EnableOwn<ScaleTween>();

    public void OnActiveLabel() => EnableOwn<Label>();

    public void OnActiveParticleAllPlay() => OnActiveParticleAllPlayRoop(Object);

    public void OnActiveParticleAllPlayRoop(SceneObject sceneObject) =>
        Walk(sceneObject, child => child.Get<ParticleEffect>()?.Play());

    public void OnActiveTweenAll() => OnActiveTweenAllRoop(Object);

    public void OnActiveTweenAllRoop(SceneObject sceneObject) =>
        Walk(sceneObject, child => child.Get<TweenManager>()?.OnActiveAll());

    /// <summary>Visits everything below an object, children before their parents.</summary>
    private static void Walk(SceneObject parent, Action<SceneObject> visit)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            Walk(child, visit);
            visit(child);
        }
    }

    private void EnableOwn<T>()
        where T : Component
    {
        foreach (var component in Object.Components.OfType<T>())
            component.Enabled = true;
    }
}
