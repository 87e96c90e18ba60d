using System.Reflection;
using System.Runtime.InteropServices;

namespace PlumTide.Desktop;

/// <summary>
/// The window library calls its native libraries through delegates, one type to a function, and the runtime compiles
/// the code that carries a call across as the first delegate of each type is made. Making the window and drawing the
/// first frames made some 120 of those on the main thread, about 20 ms of it. Made here first, on another thread, they
/// are ready when the window library makes its own.
/// </summary>
internal static unsafe class WindowLibraryCalls
{
    // The library's classes that hold its windowing and its drawing functions, in the order in which the window needs them.
    private static readonly string[] Holders = ["Sdl", "MonoGame.OpenGL.GL"];

    /// <summary>The types of the delegates through which the window library calls out.</summary>
    public static IEnumerable<Type> DelegateTypes()
    {
        var library = typeof(Microsoft.Xna.Framework.Game).Assembly;
        return Holders
            .Select(holder => library.GetType(holder))
            .OfType<Type>()
            .SelectMany(Within)
            .Where(type =>
                type.IsSubclassOf(typeof(MulticastDelegate))
                && !type.ContainsGenericParameters
                && type.IsDefined(typeof(UnmanagedFunctionPointerAttribute))
            );
    }

    /// <summary>Has the runtime compile what a call through each of those types needs. No native function is called.</summary>
    /// <returns>How many types were made ready.</returns>
    public static int PrepareAhead()
    {
        // The delegates made here are let go of at once, and are never called: they are made to a harmless function all
        // the same.
        nint nothing = (nint)(delegate* unmanaged<void>)&Nothing;
        int prepared = 0;
        foreach (var type in DelegateTypes())
        {
            try
            {
                _ = Marshal.GetDelegateForFunctionPointer(nothing, type);
                prepared++;
            }
            catch (Exception e) when (e is ArgumentException or MarshalDirectiveException or NotSupportedException)
            {
                // A type that the runtime cannot carry calls for is left to fail where the library uses it, as ever.
            }
        }
        return prepared;
    }

    private static IEnumerable<Type> Within(Type holder) =>
        holder
            .GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic)
            .SelectMany(nested => Within(nested).Prepend(nested));

    [UnmanagedCallersOnly]
    private static void Nothing() { }
}
