namespace Lumaris.Basic;

/// <summary>From objects to their components.</summary>
public static class Cast
{
    /// <summary>Every such component of the objects; none when there is not one.</summary>
    public static List<T>? GetUpCastList<T>(params PlumTide.Engine.SceneObject?[]? sceneObjects)
    {
        if (sceneObjects is null or [])
        {
            Log.Info("SceneObjectが設定されていません。");
            return null;
        }
        List<T> found = [.. sceneObjects.SelectMany(node => node.Exists() ? node.Components.OfType<T>() : [])];
        return found is [] ? null : found;
    }
}
