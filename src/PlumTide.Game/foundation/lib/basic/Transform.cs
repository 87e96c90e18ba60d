/*
 * Static setters over a scene node's local transform, for callers that change one axis or all of
 * them at once. The values are relative to the node's parent, and each call takes effect on the
 * node directly.
 */
using Luma;
using Node = PlumTide.Engine.SceneObject;

namespace Lumaris.Basic;

/// <summary>Sets parts of an object's local position and local scale.</summary>
public static class Transform
{
    public static void SetPosition(Node node, float x, float y, float z) => node.SetLocalPosition(x, y, z);

    public static void SetPositionX(Node node, float x) => node.X = x;

    public static void SetPositionY(Node node, float y) => node.Y = y;

    public static void SetPositionZ(Node node, float z) => node.Z = z;

    /// <summary>
    /// Moves the node to its parent's origin, not to that of the world.
    /// </summary>
    public static void SetPositionZero(Node node) => node.LocalPosition = Vector3.Zero;

    public static void SetScaleX(Node node, float x) => node.SetLocalScaleX(x);

    public static void SetScaleY(Node node, float y) => node.SetLocalScaleY(y);

    public static void SetScaleZ(Node node, float z) => node.SetLocalScaleZ(z);

    /// <summary>
    /// Every axis becomes 0, so setting a single axis afterwards still leaves the node flat.
    /// </summary>
    public static void ScaleZero(Node node) => node.LocalScale = Vector3.Zero;
}
