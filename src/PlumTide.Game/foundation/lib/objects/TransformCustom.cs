/*
 * Moves, scales and turns a scene object through extension methods that write straight to its
 * placement properties, keeping no state of their own. Set methods replace a value and Add methods
 * build on the current one, so repeating a Set changes nothing more while repeating an Add
 * accumulates. The one-axis forms carry the other two axes over from the object's present value.
 */
namespace Luma;

/// <summary>Sets or adds to single parts of an object's placement. The scene is flat: objects turn about z only.</summary>
public static class TransformCustom
{
    extension(SceneObject node)
    {
        public void SetPosition(float x, float y, float z) => node.WorldPosition = new Vector3(x, y, z);

        // Vector3 is a value type: the with expression changes a copy, which must be assigned back
        // to move the object. Setting x to 4 on (1, 5, 2) gives (4, 5, 2).
        public void SetPositionX(float x) => node.WorldPosition = node.WorldPosition with { X = x };

        public void SetPositionY(float y) => node.WorldPosition = node.WorldPosition with { Y = y };

        public void SetPositionZ(float z) => node.WorldPosition = node.WorldPosition with { Z = z };

        public void AddPosition(float x, float y, float z) => node.WorldPosition += new Vector3(x, y, z);

        // The unit vector is zero on the other axes, so adding 2 to (1, 5, 0) gives (3, 5, 0).
        public void AddPositionX(float x) => node.WorldPosition += Vector3.UnitX * x;

        public void AddPositionY(float y) => node.WorldPosition += Vector3.UnitY * y;

        public void AddPositionZ(float z) => node.WorldPosition += Vector3.UnitZ * z;

        public void SetLocalPosition(float x, float y, float z) => node.LocalPosition = new Vector3(x, y, z);

        public void SetLocalPositionX(float x) => node.LocalPosition = node.LocalPosition with { X = x };

        public void SetLocalPositionY(float y) => node.LocalPosition = node.LocalPosition with { Y = y };

        public void SetLocalPositionZ(float z) => node.LocalPosition = node.LocalPosition with { Z = z };

        public void AddLocalPosition(float x, float y, float z) => node.LocalPosition += new Vector3(x, y, z);

        public void AddLocalPositionX(float x) => node.LocalPosition += Vector3.UnitX * x;

        public void AddLocalPositionY(float y) => node.LocalPosition += Vector3.UnitY * y;

        public void AddLocalPositionZ(float z) => node.LocalPosition += Vector3.UnitZ * z;

        public void SetLocalScale(float x, float y, float z) => node.LocalScale = new Vector3(x, y, z);

        public void SetLocalScaleX(float x) => node.LocalScale = node.LocalScale with { X = x };

        public void SetLocalScaleY(float y) => node.LocalScale = node.LocalScale with { Y = y };

        public void SetLocalScaleZ(float z) => node.LocalScale = node.LocalScale with { Z = z };

        // Scale grows by a sum, not by a factor: adding 0.5 to a scale of 2 gives 2.5, and adding
        // 0 leaves it alone.
        public void AddLocalScale(float x, float y, float z) => node.LocalScale += new Vector3(x, y, z);

        public void AddLocalScaleX(float x) => node.LocalScale += Vector3.UnitX * x;

        public void AddLocalScaleY(float y) => node.LocalScale += Vector3.UnitY * y;

        public void AddLocalScaleZ(float z) => node.LocalScale += Vector3.UnitZ * z;

        public void SetEulerAnglesZ(float degrees) => node.SceneAngle = degrees;

        // Reads the scene angle and writes it back, whereas AddLocalEulerAnglesZ does the same
        // with the local angle.
        public void AddEulerAnglesZ(float degrees) => node.SceneAngle += degrees;

        public void SetLocalEulerAnglesZ(float degrees) => node.LocalAngle = degrees;

        public void AddLocalEulerAnglesZ(float degrees) => node.LocalAngle += degrees;
    }
}
