/*
 * Moves a message window between its rest pose and a small, flat or off-screen pose when it opens
 * or closes. BeginOpening and BeginClosing each pick a tween from the window's tween type and pass
 * the matching completion method to it. Both read the pose in rest, which must be recorded before
 * either runs, or position and scale would count as zero.
 */
namespace PlumTide.Shell;

public sealed partial class MessageWindow
{
    public const float OutScreenX = 480;
    public const float OutScreenY = 800;

    private const float SmallScale = 0.1f;
    private const float FlatScale = 0.00001f;
    private const float ShakenScale = 0.92f;
    private const float ShakeTime = 0.25f;

    // Where the window stood at its first request.
    private (Vector3 Position, Vector3 Scale)? rest;

    private Tween? shake;

    public enum TweenType
    {
        None,
        Scale,
        Slide_Right,
        Slide_Up,
        Slide_Left,
        Slide_Down,
        OpenY,
    }

    /// <summary>
    /// Null means that the type does not slide. Opening starts at this offset and closing ends
    /// there, so Slide_Right with a rest x of 20 enters from 500 and leaves towards 500.
    /// </summary>
    private static Vector3? SlideOffset(TweenType type) =>
        type switch
        {
            TweenType.Slide_Right => new(OutScreenX, 0, 0),
            TweenType.Slide_Up => new(0, OutScreenY, 0),
            TweenType.Slide_Left => new(-OutScreenX, 0, 0),
            TweenType.Slide_Down => new(0, -OutScreenY, 0),
            _ => null,
        };

    private void BeginOpening()
    {
        var (position, scale) = rest.GetValueOrDefault();
        Tween? tween = null;
        if (openTweenType == TweenType.Scale)
        {
            // The start pose is set outright, so whatever an earlier closing left behind does not
            // matter.
            window.LocalScale = new Vector3(SmallScale);
            tween = Tween.ScaleTo(window, scale, tweenTime).Eased(Ease.OutBack);
        }
        else if (SlideOffset(openTweenType) is { } offset)
        {
            window.LocalPosition = position + offset;
            tween = Tween.MoveTo(window, position, tweenTime).Eased(Ease.OutBack);
        }
        else if (openTweenType == TweenType.OpenY)
        {
            // This type works with a scale of 1, not with the recorded one.
            window.LocalScale = new Vector3(1, FlatScale, 1);
            tween = Tween.ScaleY(window, 1, tweenTime);
        }

        // Without a tween, completion runs at once, before the window is made active below.
        if (tween is null)
            OpenTweenComplete();
        else
            tween.Then(OpenTweenComplete);
        window.SetActive(true);
        fillterFlag = true;
    }

    private void BeginClosing()
    {
        var (position, scale) = rest.GetValueOrDefault();
        Tween? tween = null;
        if (closeTweenType == TweenType.Scale)
        {
            // Starts from the full rest scale, even if the window was not there yet.
            window.LocalScale = scale;
            tween = Tween.ScaleTo(window, new Vector3(SmallScale), tweenTime).Eased(Ease.InBack);
        }
        else if (SlideOffset(closeTweenType) is { } offset)
        {
            window.LocalPosition = position;
            tween = Tween.MoveTo(window, position + offset, tweenTime).Eased(Ease.InBack);
        }
        else if (closeTweenType == TweenType.OpenY)
            tween = Tween.ScaleY(window, FlatScale, tweenTime);

        // Without a tween, CloseTweenComplete runs before CloseStartCallMethod; with one, it is
        // left to the tween's end.
        if (tween is null)
            CloseTweenComplete();
        else
            tween.Then(CloseTweenComplete);
        CloseStartCallMethod();
    }
}
