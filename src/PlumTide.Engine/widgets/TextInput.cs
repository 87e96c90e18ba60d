/*
 * Keeps one line of text with a cursor and an unfinished composition, and shows them through a
 * label and a caret. Edits build the next text and pass it to Replace, which stores it, moves the
 * cursor, refreshes the label and only then reports the change. The cursor is a char index from 0
 * to the text's length, but key steps and the length limit go by text elements, so a letter with a
 * combining accent stays in one piece.
 */
using System.Globalization;

namespace PlumTide.Engine;

/// <summary>One line of typed text. A click on its collider takes the focus; Enter or a touch elsewhere gives it up.</summary>
public sealed class TextInput : Component, ITextTarget
{
    private const float BlinkPeriod = 1;
    private const float PlaceholderAlpha = 0.45f;

    private string text = "";
    private string composition = "";
    private int cursor;
    private float lastEdit;

    /// <summary>Shows the text. It hangs on its left edge.</summary>
    public required Label Label { get; init; }

    public required SceneObject Caret { get; init; }

    /// <summary>The most characters that can be typed; 0 is any number.</summary>
    public int MaxLength { get; set; }

    public bool DigitsOnly { get; set; }

    /// <summary>Runs whenever the text has changed, by typing or by code.</summary>
    public Action<TextInput>? Changed { get; set; }

    /// <summary>Runs on Enter.</summary>
    public Action<TextInput>? Submitted { get; set; }

    public string Placeholder
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = "";

    public string Value
    {
        get => text;
        set
        {
            // Setting the same text leaves the cursor alone and does not run Changed. The typing
            // limits are applied in Insert, not here.
            if (value != text)
                Replace(value, value.Length);
        }
    }

    public bool HasFocus => Keyboard.Focus == this;

    public void Focus()
    {
        Keyboard.Focus = this;
        MoveCursor(text.Length);
    }

    public void Blur()
    {
        // Only the holder clears the focus, as OnDisable also comes here while another target may
        // have it.
        if (HasFocus)
            Keyboard.Focus = null;
        ShowComposition("");
    }

    public void Insert(string typed)
    {
        composition = "";
        var allowed = new StringInfo(
            string.Concat(typed.Where(c => DigitsOnly ? char.IsAsciiDigit(c) : !char.IsControl(c)))
        );
        // With MaxLength 5 and three elements present, typing "abcd" takes "ab". Text set by code
        // may already be longer; room is then negative and nothing is taken.
        int room = MaxLength > 0 ? MaxLength - new StringInfo(text).LengthInTextElements : int.MaxValue;
        int count = Math.Min(room, allowed.LengthInTextElements);
        string taken = count > 0 ? allowed.SubstringByTextElements(0, count) : "";
        Replace(text.Insert(cursor, taken), cursor + taken.Length);
    }

    public void ShowComposition(string composing)
    {
        composition = composing;
        Refresh();
    }

    public void Edit(EditKey key)
    {
        // With no element before the cursor this is 0, and at the end of the text after equals
        // cursor, so Backspace and Delete there change nothing.
        int before = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < cursor);
        int after = cursor + StringInfo.GetNextTextElementLength(text, cursor);
        switch (key)
        {
            case EditKey.Backspace:
                Replace(text[..before] + text[cursor..], before);
                break;
            case EditKey.Delete:
                Replace(text[..cursor] + text[after..], cursor);
                break;
            case EditKey.Left:
                MoveCursor(before);
                break;
            case EditKey.Right:
                MoveCursor(after);
                break;
            case EditKey.Home:
                MoveCursor(0);
                break;
            case EditKey.End:
                MoveCursor(text.Length);
                break;
            case EditKey.Enter:
                // The focus goes first, so that a Submitted handler can take it again.
                Blur();
                Submitted?.Invoke(this);
                break;
        }
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => Blur();

    protected override void OnUpdate()
    {
        if (HasFocus && Pointer.Pressed && Picking.At(Pointer.Position)?.Object != Object)
            Blur();
        // Counted from the last edit, so a focused caret shows for the first half second after a
        // keystroke or cursor move.
        Caret.SetActive(HasFocus && (Clock.UnscaledTime - lastEdit) % BlinkPeriod < BlinkPeriod / 2);
    }

    private void OnClick() => Focus();

    private void Replace(string next, int nextCursor)
    {
        bool changed = next != text;
        text = next;
        MoveCursor(nextCursor);
        // Text and cursor are both in place by now, so a handler reads the new Value.
        if (changed)
            Changed?.Invoke(this);
    }

    private void MoveCursor(int position)
    {
        (cursor, lastEdit) = (position, Clock.UnscaledTime);
        Refresh();
    }

    private void Refresh()
    {
        if (HasFocus)
        {
            // The label itself measures what stands before the caret.
            Label.Text = text[..cursor] + composition;
            // Text wider than the label holds the caret at the label's width.
            Caret.X = Label.Object.X + Math.Min(Label.PrintedSize.X, Label.Width);
        }
        string shown = text.Insert(cursor, composition);
        Label.Text = shown.Length > 0 ? shown : Placeholder;
        Label.Alpha = shown.Length > 0 ? 1 : PlaceholderAlpha;
    }
}
