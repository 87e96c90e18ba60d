/*
 * Forwards to SceneObjectCustom, and gives null for a source that fails Exists instead of copying
 * it.
 */
namespace LM;

/// <summary><see cref="Luma.SceneObjectCustom"/> under its newest name. Here every destruction is the safe one.</summary>
public static class SceneObjectExtensions
{
    public static SceneObject? CreateFromResources(string path) => Luma.SceneObjectCustom.CreateFromResources(path);

    /// <summary>
    /// Passing the time even when it is 0 picks the overload that hides and detaches the object
    /// before destroying it.
    /// </summary>
    public static void Destroy(SceneObject? sceneObject, float time = 0) =>
        Luma.SceneObjectCustom.Destroy(sceneObject, time);

    public static SceneObject? Clone(SceneObject? sceneObject, SceneObject? parent = null) =>
        sceneObject.Exists() ? sceneObject.Clone(parent) : null;

    public static T? Clone<T>(SceneObject? sceneObject, SceneObject? parent = null)
        where T : Component => Clone(sceneObject, parent)?.Get<T>();
}
