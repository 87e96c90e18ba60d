namespace PlumTide.Engine;

public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
}

/// <summary>What takes typed text while it has the focus.</summary>
public interface ITextTarget
{
    void Insert(string text);

    /// <summary>Shows text that an input method is still composing; an empty one ends that.</summary>
    void ShowComposition(string text);

    void Edit(EditKey key);
}

/// <summary>The back key and typed text. The host feeds them at any time; they arrive with the next frame.</summary>
public static class Keyboard
{
    private static readonly Queue<Action<ITextTarget>> typed = [];
    private static int backPresses;
    private static bool menuAsked;
    private static bool menuPressed;

    /// <summary>The back key went down in this frame.</summary>
    public static bool BackPressed { get; private set; }

    /// <summary>The input that is being typed into, if any.</summary>
    public static ITextTarget? Focus { get; set; }

    public static bool WentDown(DeviceKey key) => key == DeviceKey.Back ? BackPressed : menuPressed;

    public static void PressBack() => backPresses++;

    public static void PressMenu() => menuAsked = true;

    public static void Type(string text) => typed.Enqueue(target => target.Insert(text));

    public static void Compose(string text) => typed.Enqueue(target => target.ShowComposition(text));

    public static void Press(EditKey key) => typed.Enqueue(target => target.Edit(key));

    internal static void BeginFrame()
    {
        (menuPressed, menuAsked) = (menuAsked, false);
        BackPressed = backPresses > 0;
        if (BackPressed)
            backPresses--;
        while (typed.TryDequeue(out var input))
            if (Focus is { } target)
                input(target);
    }
}
