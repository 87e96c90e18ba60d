using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace PlumTide.Desktop;

/// <summary>
/// Linux's sound library writes a screenful of lines to the terminal when it looks for a device that is not there. The
/// game plays on in silence then and says so itself, once, so the library's own lines are passed over.
/// </summary>
internal static unsafe partial class AlsaMessages
{
    private const string Library = "libasound.so.2";

    [LibraryImport(Library, EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetHandler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);

    // The library calls this with more arguments after the format, which it leaves unread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void PassOver(nint file, int line, nint function, int error, nint format) { }

    /// <summary>Takes the library's messages, where the machine has the library; elsewhere there are none to take.</summary>
    public static void Quieten()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetHandler(&PassOver);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException) { }
    }
}
