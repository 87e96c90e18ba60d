using Luma;
using Node = PlumTide.Engine.SceneObject;

namespace Lumaris.Basic;

/// <summary><see cref="SceneObjectCustom"/> under its older name. Here every destruction is the safe one.</summary>
public static class SceneObject
{
    public static Node? CreateFromResources(string path) => SceneObjectCustom.CreateFromResources(path);

    public static void Destroy(Node? sceneObject, float delay = 0) => SceneObjectCustom.Destroy(sceneObject, delay);

    public static Node Clone(Node source, Node? parent = null) => source.Clone(parent);

    /// <summary>Replaces each template in the list by its copy, and returns the copies' components of a type.</summary>
    public static List<T>? GetCloneBaseList<T>(List<Node?>? sceneObjectList, Node parent)
    {
        if (sceneObjectList is null or [])
        {
            Log.Info("sceneObjectListが未設定です。");
            return null;
        }
        for (int i = 0; i < sceneObjectList.Count; i++)
            sceneObjectList[i] = sceneObjectList[i]?.Clone(parent);
        return Cast.GetUpCastList<T>([.. sceneObjectList]);
    }
}
