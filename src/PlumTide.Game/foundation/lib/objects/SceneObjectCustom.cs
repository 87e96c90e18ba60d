namespace Luma;

/// <summary>Makes, copies and destroys scene objects.</summary>
public static class SceneObjectCustom
{
    /// <summary>Builds the tree that is registered under this name, inside the active scene.</summary>
    public static SceneObject? CreateFromResources(string path)
    {
        if (!Scenes.Names.Contains(path))
        {
            Log.Info(
                File.Exists(Content.PathOf(path))
                    ? "指定されたTemplateはSceneObjectではありません。"
                    : "Templateが存在しないか、Pathが間違っています。\nPath : " + path
            );
            return null;
        }
        var copy = Scenes.Build(path);
        copy.SetParent(null);
        return copy;
    }

    public static SceneObject Clone(SceneObject source, SceneObject? parent = null) => source.Clone(parent);

    public static void Destroy(SceneObject? sceneObject) => sceneObject?.Destroy();

    /// <summary>The safe destruction: the object leaves the screen and its parent now, and ends after the delay.</summary>
    public static void Destroy(SceneObject? sceneObject, float delay)
    {
        if (!sceneObject.Exists())
            return;
        sceneObject.Hidden().Named("__DestroySceneObject").SetParent(null);
        sceneObject.LocalScale = sceneObject.LocalPosition = Vector3.Zero;
        sceneObject.Get<Sprite>()?.Image = null;
        if (delay <= 0)
        {
            sceneObject.Destroy();
            return;
        }
        // Time stands still for a hidden object, so another one counts for it.
        var fuse = new Fuse();
        new SceneObject(nameof(Fuse)).With(fuse).SetParent(null);
        fuse.After(delay, sceneObject.Destroy);
        fuse.After(delay, fuse.Object.Destroy);
    }

    private sealed class Fuse : Component;
}
