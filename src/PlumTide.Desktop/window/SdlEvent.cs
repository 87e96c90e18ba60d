/*
 * Mirrors the memory of a native SDL event, with the fields of different kinds laid over the same
 * bytes, so Kind decides which others mean anything. WindowInput copies the whole struct in its
 * watch, text included, and reads the copy later on the main loop.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace PlumTide.Desktop;

/// <summary>The parts of an SDL event that the window reads. Which fields hold depends on the kind.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    private const int TextLength = 32;

    [FieldOffset(0)]
    public EventKind Kind;

    [FieldOffset(12)]
    public WindowChange Change;

    [FieldOffset(12)]
    private fixed byte text[TextLength];

    [FieldOffset(13)]
    public byte IsRepeat;

    [FieldOffset(16)]
    public byte Button;

    [FieldOffset(20)]
    public KeyCode Key;

    [FieldOffset(20)]
    public int X;

    [FieldOffset(24)]
    public int Y;

    [FieldOffset(32)]
    public float WheelTurn;

    /// <summary>
    /// WindowInput queues only the kinds defined here, so one that is left out never reaches the
    /// game.
    /// </summary>
    public enum EventKind
    {
        Window = 0x200,
        KeyDown = 0x300,
        TextEditing = 0x302,
        TextInput = 0x303,
        MouseMotion = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        MouseWheel = 0x403,
    }

    public enum WindowChange : byte
    {
        Minimized = 7,
        Maximized = 8,
        Restored = 9,
        FocusLost = 13,
    }

    /// <summary>
    /// Keys without a character are 0x40000000 plus their scancode: Home, 0x4A, becomes 0x4000004A.
    /// </summary>
    public enum KeyCode
    {
        Backspace = 8,
        Return = 13,
        Escape = 27,
        Delete = 127,
        Home = 0x4000004A,
        End = 0x4000004D,
        Right = 0x4000004F,
        Left = 0x40000050,
        KeypadEnter = 0x40000058,
        Menu = 0x40000065,
    }

    /// <summary>
    /// Reads up to the first zero byte, and means something only for TextInput and TextEditing.
    /// </summary>
    public string ReadText()
    {
        fixed (byte* start = text)
            return Encoding.UTF8.GetString(MemoryMarshal.CreateReadOnlySpanFromNullTerminated(start));
    }
}
