namespace PlumTide.Engine;

// Local values are relative to the parent. Scene values are absolute, in layout units; world values are absolute, in
// world units. y is up, angles run anticlockwise, and a smaller z is nearer.
public sealed partial class SceneObject
{
    public const float UnitsPerWorldUnit = 400;

    public Vector3 LocalPosition { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Degrees, read back in [0, 360).</summary>
    public float LocalAngle
    {
        get;
        set => field = Wrap(value);
    }

    /// <summary>Fades this object and everything below it.</summary>
    public float Opacity
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>The room that the object asks for in a row or a column; none means the size of what it draws.</summary>
    public Vector2? LayoutSize { get; set; }

    public float X
    {
        get => LocalPosition.X;
        set => LocalPosition = LocalPosition with { X = value };
    }

    public float Y
    {
        get => LocalPosition.Y;
        set => LocalPosition = LocalPosition with { Y = value };
    }

    public float Z
    {
        get => LocalPosition.Z;
        set => LocalPosition = LocalPosition with { Z = value };
    }

    public Vector2 XY
    {
        get => new(X, Y);
        set => LocalPosition = new Vector3(value, Z);
    }

    public Vector3 ScenePosition
    {
        get => Parent is null ? LocalPosition : Parent.ToScene(LocalPosition);
        set => LocalPosition = Parent is null ? value : Parent.FromScene(value);
    }

    public Vector3 WorldPosition
    {
        get => ScenePosition / UnitsPerWorldUnit;
        set => ScenePosition = value * UnitsPerWorldUnit;
    }

    public float SceneAngle
    {
        get => Wrap(LocalAngle + (Parent?.SceneAngle ?? 0));
        set => LocalAngle = value - (Parent?.SceneAngle ?? 0);
    }

    public Vector3 SceneScale => LocalScale * (Parent?.SceneScale ?? Vector3.One);

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = LocalAngle == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(LocalAngle));
            var scale = LocalScale;
            return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, X, Y);
        }
    }

    public Matrix3x2 SceneMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.SceneMatrix;

    private float SceneZ => Z + (Parent?.SceneZ ?? 0);

    /// <summary>Turns a point of this object's own space into a scene position.</summary>
    public Vector3 ToScene(Vector3 local) => new(Vector2.Transform(local.AsVector2(), SceneMatrix), local.Z + SceneZ);

    /// <summary>Turns a scene position into this object's own space; at scale 0 every point is the origin.</summary>
    public Vector3 FromScene(Vector3 scene)
    {
        var flat = Matrix3x2.Invert(SceneMatrix, out var inverse)
            ? Vector2.Transform(scene.AsVector2(), inverse)
            : default;
        return new Vector3(flat, scene.Z - SceneZ);
    }

    private static float Wrap(float degrees)
    {
        float wrapped = degrees % 360;
        if (wrapped < 0)
            wrapped += 360;
        return wrapped < 360 ? wrapped : 0;
    }

    private void PlaceInScene(Vector3 position, float angle, Vector3 scale)
    {
        ScenePosition = position;
        SceneAngle = angle;
        var above = Parent?.SceneScale ?? Vector3.One;
        if (above.X != 0 && above.Y != 0)
            LocalScale = new Vector3(scale.X / above.X, scale.Y / above.Y, LocalScale.Z);
    }
}
