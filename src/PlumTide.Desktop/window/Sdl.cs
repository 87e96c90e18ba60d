/*
 * Binds native SDL functions and, through a resolver that the static constructor installs, loads
 * them from the file that MonoGame's assembly would find, so that window handles and events belong
 * to the copy that runs the window. The resolver is asked about the assembly's other native
 * imports too. FlushDrawing instead gets a graphics function by name from SDL and keeps its
 * address for later calls.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace PlumTide.Desktop;

/// <summary>The few calls into MonoGame's own copy of SDL that MonoGame does not pass on.</summary>
internal static unsafe partial class Sdl
{
    private const string Library = "SDL2";

    private static nint glFlush;

    /// <summary>
    /// An explicit static constructor runs before the first call to any member here, so the
    /// resolver is in place before an SDL import is bound. An assembly takes only one resolver, and
    /// setting a second throws.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, SdlEvent* sdlEvent);

    /// <summary>
    /// SDL keeps only a native pointer, so the caller must hold on to the delegate until the watch
    /// is removed, as WindowInput does in a field.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint userData);

    /// <summary>
    /// Removes a watch only when both the delegate and the data match those it was added with.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_PumpEvents")]
    public static partial void PumpEvents();

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_StartTextInput")]
    public static partial void StartTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_StopTextInput")]
    public static partial void StopTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface uses the caller's pixels in place, so they must outlive it. The pitch is the
    /// bytes in one row.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    public static partial nint CreateSurface(
        nint pixels,
        int width,
        int height,
        int depth,
        int pitch,
        uint red,
        uint green,
        uint blue,
        uint alpha
    );

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetGlFunction(string name);

    /// <summary>
    /// Sends the device the drawing asked of it so far, and returns without waiting for it to be done. Only the thread
    /// that draws may call this, once the window has its device.
    /// </summary>
    public static void FlushDrawing()
    {
        if (glFlush == 0)
            glFlush = GetGlFunction("glFlush");
        ((delegate* unmanaged<void>)glFlush)();
    }

    private static nint Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        // Zero hands the name back to the runtime's usual search, which AlsaMessages relies on for
        // its own library.
        if (name != Library)
            return 0;
        string file =
            OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        return NativeLibrary.Load(file, typeof(Microsoft.Xna.Framework.Game).Assembly, searchPath);
    }
}
