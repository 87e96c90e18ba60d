namespace PlumTide.Engine;

/// <summary>What a position is measured from: the parent, or the origin in layout or in world units.</summary>
public enum Space
{
    Local,
    Scene,
    World,
}

public abstract partial class Tween
{
    private static readonly Channel scale = new(o => o.LocalScale, (o, v) => o.LocalScale = v);
    private static readonly Channel angle = new(o => new(o.LocalAngle), (o, v) => o.LocalAngle = v.X);
    private static readonly Channel alpha = new(o => new(Fading.AlphaOf(o)), (o, v) => Fading.SetAlpha(o, v.X));
    private static readonly Channel[] positions =
    [
        new(o => o.LocalPosition, (o, v) => o.LocalPosition = v),
        new(o => o.ScenePosition, (o, v) => o.ScenePosition = v),
        new(o => o.WorldPosition, (o, v) => o.WorldPosition = v),
    ];

    public static Tween MoveTo(SceneObject target, Vector3 to, float time, Space space = Space.Local) =>
        new Change(target, Kind.Move, time, positions[(int)space], to, Vector3.One);

    /// <summary>Moves in x and y, leaving z alone.</summary>
    public static Tween MoveTo(SceneObject target, Vector2 to, float time, Space space = Space.Local) =>
        new Change(target, Kind.Move, time, positions[(int)space], new(to, 0), new(1, 1, 0));

    public static Tween MoveX(SceneObject target, float x, float time, Space space = Space.Local) =>
        new Change(target, Kind.Move, time, positions[(int)space], new(x), Vector3.UnitX);

    public static Tween MoveY(SceneObject target, float y, float time, Space space = Space.Local) =>
        new Change(target, Kind.Move, time, positions[(int)space], new(y), Vector3.UnitY);

    /// <summary>Jumps to a position at once, and moves back to where the object was.</summary>
    public static Tween MoveFrom(SceneObject target, Vector3 from, float time, Space space = Space.Local) =>
        MoveTo(target, positions[(int)space].Exchange(target, from), time, space);

    /// <summary>Moves on a smooth curve from where the object is through the points.</summary>
    public static Tween MoveAlong(
        SceneObject target,
        IEnumerable<Vector3> path,
        float time,
        Space space = Space.Local
    ) => new PathMove(target, time, positions[(int)space], [.. path]);

    public static Tween ScaleTo(SceneObject target, Vector3 to, float time) =>
        new Change(target, Kind.Scale, time, scale, to, Vector3.One);

    public static Tween ScaleTo(SceneObject target, float to, float time) =>
        new Change(target, Kind.Scale, time, scale, new(to), new(1, 1, 0));

    public static Tween ScaleX(SceneObject target, float x, float time) =>
        new Change(target, Kind.Scale, time, scale, new(x), Vector3.UnitX);

    public static Tween ScaleY(SceneObject target, float y, float time) =>
        new Change(target, Kind.Scale, time, scale, new(y), Vector3.UnitY);

    /// <summary>Jumps to a scale at once, and returns to the object's own.</summary>
    public static Tween ScaleFrom(SceneObject target, Vector3 from, float time) =>
        ScaleTo(target, scale.Exchange(target, from), time);

    /// <summary>Turns from the present angle in [0, 360) straight to the given number: 720 makes two turns from 0.</summary>
    public static Tween RotateTo(SceneObject target, float degrees, float time) =>
        new Change(target, Kind.Rotate, time, angle, new(degrees), Vector3.One);

    public static Tween RotateBy(SceneObject target, float degrees, float time) =>
        RotateTo(target, target.LocalAngle + degrees, time);

    /// <summary>Fades the object's panel, or else its widget, or else its whole tree.</summary>
    public static Tween FadeTo(SceneObject target, float to, float time) =>
        new Change(target, Kind.Fade, time, alpha, new(to), Vector3.One);

    /// <summary>Hands a number on its way from one value to another to a callback.</summary>
    public static Tween Value(SceneObject owner, float from, float to, float time, Action<float> apply) =>
        new Change(owner, Kind.Value, time, new Channel(_ => new(from), (_, v) => apply(v.X)), new(to), Vector3.One);

    private sealed record Channel(Func<SceneObject, Vector3> Read, Action<SceneObject, Vector3> Write)
    {
        public Vector3 Exchange(SceneObject target, Vector3 value)
        {
            var old = Read(target);
            Write(target, value);
            return old;
        }
    }

    /// <param name="axes">1 for each axis that changes, 0 for each that is left to others.</param>
    private sealed class Change(SceneObject target, Kind kind, float time, Channel channel, Vector3 to, Vector3 axes)
        : Tween(target, kind, time)
    {
        private Vector3 from;

        private protected override void Begin() => from = channel.Read(Target);

        private protected override void Apply(float progress)
        {
            var value = progress == 1 ? to : from + (to - from) * progress;
            channel.Write(
                Target,
                axes == Vector3.One ? value : value * axes + channel.Read(Target) * (Vector3.One - axes)
            );
        }
    }

    private sealed class PathMove(SceneObject target, float time, Channel channel, List<Vector3> points)
        : Tween(target, Kind.Move, time)
    {
        private protected override void Begin()
        {
            var here = channel.Read(Target);
            if (points.Count == 0 || points[0] != here)
                points.Insert(0, here);
        }

        private protected override void Apply(float progress)
        {
            float along = Math.Clamp(progress, 0, 1) * (points.Count - 1);
            int leg = (int)along;
            float t = along - leg;
            var (a, b, c, d) = (Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2));
            // A Catmull-Rom spline, which passes through every point.
            channel.Write(Target, b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
        }

        private Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Count - 1)];
    }
}
