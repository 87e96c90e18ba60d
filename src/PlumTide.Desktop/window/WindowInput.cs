using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Input;
using static PlumTide.Desktop.SdlEvent;
using Keyboard = PlumTide.Engine.Keyboard;

namespace PlumTide.Desktop;

/// <summary>Feeds the engine from the window's events. Polling the mouse instead would lose a click shorter than a frame.</summary>
internal sealed class WindowInput : IDisposable
{
    private const int LeftButton = 1;
    private const long NothingShown = -1;

    // SDL calls the watch on whichever thread raises an event, so events wait here for the main loop, each with the
    // frame that was on the screen when it came.
    private readonly ConcurrentQueue<(SdlEvent Raised, long Showing)> events = new();
    private long showing = NothingShown;
    private readonly Sdl.EventWatch watch;
    private bool showsHand;
    private (long Frame, Vector2 Pointer)? handAsked;
    private bool? isTyping;

    public unsafe WindowInput()
    {
        watch = (_, raised) =>
        {
            if (Enum.IsDefined(raised->Kind))
                events.Enqueue((*raised, Volatile.Read(ref showing)));
            return 0;
        };
        Sdl.AddEventWatch(watch, 0);
    }

    public void Feed(Letterbox box)
    {
        while (events.TryDequeue(out var next))
        {
            Pointer.ShownFrame = next.Showing == NothingShown ? null : next.Showing;
            Feed(next.Raised, box);
        }
    }

    /// <summary>
    /// Takes in what came while a frame was made, just before the window shows a frame: a touch made then was made
    /// looking at the frame before. So a window that a long frame opens does not take a touch meant for what was there.
    /// </summary>
    public void Present(Func<long?> present)
    {
        Sdl.PumpEvents();
        Volatile.Write(ref showing, present() ?? NothingShown);
    }

    /// <summary>Shows the hand over a button, and lets an input method compose only while an input has the focus.</summary>
    public void FollowGame()
    {
        // What lies under the pointer changes only when the game steps or the pointer moves, so a frame drawn
        // between steps does not walk the tree again.
        var now = (Clock.Frame, Pointer.Position);
        if (handAsked != now)
        {
            handAsked = now;
            bool wantsHand = PointerEvents.WantsHand;
            if (wantsHand != showsHand)
                Mouse.SetCursor(wantsHand ? MouseCursor.Hand : MouseCursor.Arrow);
            showsHand = wantsHand;
        }

        if (isTyping == Keyboard.Focus is not null)
            return;
        isTyping = Keyboard.Focus is not null;
        if (isTyping.Value)
            Sdl.StartTextInput();
        else
            Sdl.StopTextInput();
    }

    public void Dispose() => Sdl.DelEventWatch(watch, 0);

    private static void Feed(SdlEvent raised, Letterbox box)
    {
        var point = box.ToScreen(raised.X, raised.Y);
        switch (raised)
        {
            case { Kind: EventKind.MouseMotion }:
                Pointer.Move(point);
                break;
            case { Kind: EventKind.MouseDown, Button: LeftButton } when Screen.Area.Contains(point):
                Pointer.Press(point);
                break;
            case { Kind: EventKind.MouseUp, Button: LeftButton }:
                Pointer.Release(point);
                break;
            case { Kind: EventKind.MouseWheel }:
                Pointer.Scroll(raised.WheelTurn);
                break;
            case { Kind: EventKind.TextInput }:
                Keyboard.Type(raised.ReadText());
                break;
            case { Kind: EventKind.TextEditing }:
                Keyboard.Compose(raised.ReadText());
                break;
            case { Kind: EventKind.KeyDown, Key: KeyCode.Escape, IsRepeat: 0 }:
                Keyboard.PressBack();
                break;
            case { Kind: EventKind.KeyDown, Key: KeyCode.Menu, IsRepeat: 0 }:
                Keyboard.PressMenu();
                break;
            case { Kind: EventKind.KeyDown } when EditKeyOf(raised.Key) is { } key:
                Keyboard.Press(key);
                break;
            case { Kind: EventKind.Window, Change: WindowChange.FocusLost }:
                Pointer.Cancel();
                break;
            case {
                Kind: EventKind.Window,
                Change: WindowChange.Minimized or WindowChange.Restored or WindowChange.Maximized
            }:
                Loop.SetPaused(raised.Change == WindowChange.Minimized);
                break;
        }
    }

    private static EditKey? EditKeyOf(KeyCode key) =>
        key switch
        {
            KeyCode.Backspace => EditKey.Backspace,
            KeyCode.Delete => EditKey.Delete,
            KeyCode.Left => EditKey.Left,
            KeyCode.Right => EditKey.Right,
            KeyCode.Home => EditKey.Home,
            KeyCode.End => EditKey.End,
            KeyCode.Return or KeyCode.KeypadEnter => EditKey.Enter,
            _ => null,
        };
}
