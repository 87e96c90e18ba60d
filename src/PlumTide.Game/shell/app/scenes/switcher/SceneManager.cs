/*
 * Swaps the root objects of one scene while LoadManager has the screen black. SceneChange only
 * notes the wanted screen and starts the fade; LoadManager then calls FinishFadeOut, which swaps
 * the roots and starts the fade back in, and at last FinishFadeIn, which switches the fade's
 * object off.
 */
namespace PlumTide.Shell;

/// <summary>The older switcher, which swaps root objects inside one scene behind a black fade.</summary>
public sealed class SceneManager : Component
{
    public const Scene INIT_SCENE = Scene.Title;
    private const float ParkedScale = 0.0001f;

    public Develop? develop;
    public SceneObject?[]? sceneObject;
    public Scene scene;
    public LoadManager? load;
    private Engine.SceneObject? current;

    public enum Scene
    {
        None,
        Main,
        Title,
        Game,
        Ranking,
    }

    public void SceneChange(Scene next)
    {
        if (load is null)
            return;
        // FinishFadeIn switched this object off, and the fade needs it active to get its updates.
        load.Object.SetActive(true);
        load.StartFadeOut();
        scene = next;
    }

    public void FinishFadeOut()
    {
        SetScene();
        load?.StartFadeIn();
    }

    public void FinishFadeIn() => load?.Object.SetActive(false);

    protected override void OnCreate() => Global.scene = this;

    protected override void OnStart()
    {
        if (sceneObject is null)
            return;
        foreach (var root in sceneObject)
            root?.sceneObject?.Hidden().SetParent(Object);
        if (develop is null)
            return;
        // A ref, so that the default replaces None in the very field that was chosen, the
        // development one or the normal one.
        ref var first = ref develop.isDevelop ? ref develop.scene : ref scene;
        if (first == Scene.None)
            first = INIT_SCENE;
        SceneChange(first);
    }

    private void SetScene()
    {
        // Takes the first root that matches the wanted screen and has an object. With no match the
        // old screen stays, and the fade still lifts.
        if (sceneObject?.Select(root => root?.IsChange(scene)).FirstOrDefault(root => root is not null) is { } next)
            ChangeSceneObject(next);
    }

    private void ChangeSceneObject(Engine.SceneObject next)
    {
        // The old root is parked before the new one is shown, so a change to the screen already up
        // ends with it visible.
        current?.Scaled(ParkedScale).Hidden().SetParent(Object);
        next.SetParent(null);
        next.Scaled(1).SetActive(true);
        current = next;
    }

    /// <summary>The root object of one screen.</summary>
    public sealed record SceneObject(Engine.SceneObject? sceneObject, Scene scene)
    {
        /// <summary>
        /// Despite its name it returns the root's object, or null when another screen is wanted.
        /// </summary>
        public Engine.SceneObject? IsChange(Scene wanted) => wanted == scene ? sceneObject : null;
    }

    /// <summary>Starts on another screen during development.</summary>
    public sealed class Develop(bool isDevelop, Scene scene)
    {
        public bool isDevelop = isDevelop;
        public Scene scene = scene;
    }
}
