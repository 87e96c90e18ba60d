/*
 * Attaches a tween that runs back and forth to a scene object, with one shared setup for timing
 * and easing. Drifting and throbbing start from the position and scale read at the call, so a part
 * has to be placed and sized first.
 */
namespace PlumTide.Shell;

/// <summary>Gentle motions to and fro, from wherever a part has been placed.</summary>
public static class Idling
{
    public static SceneObject Drifting(this SceneObject part, Vector2 by, float seconds) =>
        part.With(
            ToAndFro(
                new PositionTween { From = part.LocalPosition, To = part.LocalPosition + new Vector3(by, 0) },
                seconds
            )
        );

    /// <summary>
    /// Goes from -5 to 5 for 5 degrees, whatever the part's present rotation.
    /// </summary>
    public static SceneObject Rocking(this SceneObject part, float degrees, float seconds) =>
        part.With(ToAndFro(new RotationTween { From = -degrees, To = degrees }, seconds));

    public static SceneObject Throbbing(this SceneObject part, float scale, float seconds) =>
        part.With(ToAndFro(new ScaleTween { From = part.LocalScale, To = part.LocalScale * scale }, seconds));

    private static Tweener ToAndFro(Tweener tween, float seconds)
    {
        (tween.Duration, tween.Ease, tween.Repeat) = (seconds, Ease.InOutSine, Repeat.PingPong);
        return tween;
    }
}
