namespace LM;

/// <summary>Makes, copies and destroys scene objects.</summary>
public static class SceneObjectExtensions
{
    private const string DestroyedName = "Destroyed";

    /// <summary>Builds a packaged tree, which is one that a scene attribute names, into the active scene.</summary>
    public static SceneObject? CreateFromResources(string path)
    {
        if (!Scenes.Names.Contains(path))
        {
            Log.Info($"The resource is missing or its path is wrong: {path}");
            return null;
        }
        var copy = Scenes.Build(path);
        copy.SetParent(null);
        return copy;
    }

    /// <summary>Takes an object out of sight and out of its parent at once, and destroys it after some seconds.</summary>
    public static void Destroy(SceneObject? sceneObject, float time = 0)
    {
        if (!sceneObject.Exists())
            return;
        sceneObject.Hidden().Named(DestroyedName).SetParent(null);
        sceneObject.LocalScale = sceneObject.LocalPosition = Vector3.Zero;
        sceneObject.Get<Sprite>()?.Image = null;
        if (time <= 0)
        {
            sceneObject.Destroy();
            return;
        }
        // A hidden object cannot keep time, so an active one holds it meanwhile.
        var timer = new Timer();
        new SceneObject(DestroyedName).With(timer).Add(sceneObject).SetParent(null);
        timer.After(time, timer.Object.Destroy);
    }

    public static SceneObject? Clone(SceneObject? sceneObject, SceneObject? parent = null) =>
        sceneObject.Exists() ? sceneObject.Clone(parent) : null;

    public static T? Clone<T>(SceneObject? sceneObject, SceneObject? parent = null)
        where T : Component => Clone(sceneObject, parent)?.Get<T>();

    private sealed class Timer : Component;
}
