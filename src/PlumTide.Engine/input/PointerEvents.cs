namespace PlumTide.Engine;

/// <summary>Turns the touch into optional calls by name on the object where it began, and drives the lists.</summary>
public static class PointerEvents
{
    /// <summary>Sent with true when pressed, and with false when let go or taken over by a list.</summary>
    public const string OnPress = nameof(OnPress);

    /// <summary>Sent when let go on the collider that was pressed, without a drag in between.</summary>
    public const string OnClick = nameof(OnClick);

    public const string OnDragStart = nameof(OnDragStart);

    /// <summary>Sent with the frame's motion in screen units.</summary>
    public const string OnDrag = nameof(OnDrag);

    /// <summary>Sent once when the touch leaves the collider.</summary>
    public const string OnDragOut = nameof(OnDragOut);

    public const string OnDragEnd = nameof(OnDragEnd);

    private const float DragThreshold = 10;
    private const float ClickSlop = 40;

    /// <summary>How soon a press on what the last touch clicked is the second of a double click.</summary>
    public const int DoubleClickFrames = Clock.FramesPerSecond / 2;

    private static Collider? pressed;
    private static ScrollView? list;
    private static Vector2 pressedAt;
    private static bool dragging;
    private static bool left;
    private static bool leavesOutTheUnseen;
    private static bool repeatsAClick;
    private static long lastEnded = -1;
    private static Collider? lastClicked;

    /// <summary>Whether the pointer should be a hand where it now is.</summary>
    public static bool WantsHand => Picking.At(Pointer.Position) is { ShowsHand: true };

    internal static void Dispatch()
    {
        if (Pointer.Wheel != 0 && ListAround(Picking.At(Pointer.Position)) is { } wheeled)
        {
            wheeled.Wheel(Pointer.Wheel);
            Pointer.Wheel = 0;
        }

        switch (Pointer.Touch)
        {
            case { Phase: TouchPhase.Began } touch:
                Begin(touch);
                break;
            case { Phase: TouchPhase.Moved } touch:
                Move(touch);
                break;
            case { Phase: TouchPhase.Ended or TouchPhase.Canceled } touch:
                End(touch);
                break;
        }
    }

    private static ScrollView? ListAround(Collider? collider) =>
        collider?.Object.GetInParents<ScrollView>() is { IsRunning: true } found ? found : null;

    // A slider follows the pointer along its bar, so a list around it never takes a press that began on it.
    private static bool OwnsItsDrag(Collider? collider) => collider?.Object.GetInParents<Slider>() is not null;

    // A window that came up by itself after the player pressed, and before its picture could reach them, takes nothing
    // of that touch: it goes to what they saw. What their own last touch brought up, they may mean to touch again.
    private static Collider? Under(Vector2 position) => leavesOutTheUnseen ? Seen(position) : Picking.At(position);

    private static Collider? Seen(Vector2 position) =>
        Picking.At(position, static collider => collider.RunningSince <= Pointer.Seen.Shown);

    // A press follows the last touch when the player had not yet seen the frame that touch ended in, or when it comes
    // back at once to what that touch clicked: then the player cannot have seen what the touch brought about, in that
    // frame or with a reply a few frames later, and the press meets it. So the second click of a double click finds
    // the window that the first one closed or opened, and not the button again, however slow the frames.
    private static bool FollowsTheLastTouch(Vector2 position) =>
        Pointer.Seen.Shown < lastEnded || (lastClicked is not null && IsQuick && Seen(position) == lastClicked);

    private static bool IsQuick => Pointer.Seen.Fed - lastEnded < DoubleClickFrames;

    private static void Begin(Touch touch)
    {
        leavesOutTheUnseen = !FollowsTheLastTouch(touch.Position);
        pressed = Under(touch.Position);
        repeatsAClick = pressed is { ActsInPlace: true } && pressed == lastClicked && IsQuick;
        list = OwnsItsDrag(pressed) ? null : ListAround(pressed);
        (pressedAt, dragging, left) = (touch.Position, false, false);
        list?.Grab();
        pressed?.Object.SendOptional(OnPress, true);
    }

    private static void Move(Touch touch)
    {
        var delta = touch.Delta;
        if (!dragging)
        {
            if (Vector2.Distance(touch.Position, pressedAt) < DragThreshold)
                return;
            (dragging, delta) = (true, touch.Position - pressedAt);
            if (list is null)
                pressed?.Object.SendOptional(OnDragStart);
            else
                LetGo();
        }

        if (list is { IsRunning: true })
            list.Drag(delta);
        if (pressed is null)
            return;
        pressed.Object.SendOptional(OnDrag, delta);
        if (left || Picking.At(touch.Position) == pressed)
            return;
        left = true;
        pressed.Object.SendOptional(OnDragOut);
    }

    private static void End(Touch touch)
    {
        (lastEnded, lastClicked) = (Clock.Frame, null);
        list?.Release();
        list = null;
        if (pressed is not { } target)
            return;
        bool click =
            touch.Phase == TouchPhase.Ended
            && Vector2.Distance(touch.Position, pressedAt) < ClickSlop
            && Under(touch.Position) == target;
        if (dragging)
            target.Object.SendOptional(OnDragEnd);
        LetGo();
        // A button that acted in place still stands under the pointer, changed: the player, clicking twice at once,
        // meant one press. A third click is a press again.
        if (!click || repeatsAClick)
            return;
        lastClicked = target;
        target.Object.SendOptional(OnClick);
    }

    private static void LetGo()
    {
        var target = pressed;
        pressed = null;
        target?.Object.SendOptional(OnPress, false);
    }
}
