/*
 * Checks that WindowLibraryCalls finds the window library's delegate types, and that preparing
 * them on one thread spares another from compiling when it makes such delegates. The first test
 * counts the types by the class that holds them; the second prepares them on a new thread, then
 * makes one of each here and compares compile counts.
 */
using System.Runtime;
using System.Runtime.InteropServices;

namespace PlumTide.Desktop.Tests;

public sealed unsafe class WindowLibraryCallsTests
{
    /// <summary>
    /// A newer window library that kept its delegates elsewhere would leave the main thread compiling them all again
    /// as the window opens, and nothing else would tell.
    /// </summary>
    [Fact]
    public void FindsTheDelegatesOfTheWindowLibrarysWindowingAndDrawing()
    {
        // A nested type's full name is "Outer+Inner", so the part before the first '+' names its
        // outermost class.
        var holders = WindowLibraryCalls
            .DelegateTypes()
            .GroupBy(type => type.FullName!.Split('+')[0])
            .ToDictionary(group => group.Key, group => group.Count());
        Assert.True(
            holders.GetValueOrDefault("Sdl") > 50,
            $"Windowing delegates found: {holders.GetValueOrDefault("Sdl")}"
        );
        Assert.True(
            holders.GetValueOrDefault("MonoGame.OpenGL.GL") > 80,
            $"Drawing delegates found: {holders.GetValueOrDefault("MonoGame.OpenGL.GL")}"
        );
    }

    [Fact]
    public void ADelegateOfTheLibraryMadeAfterTheyArePreparedElsewhereCompilesNothing()
    {
        var types = WindowLibraryCalls.DelegateTypes().ToList();
        int prepared = 0;
        var elsewhere = new Thread(() => prepared = WindowLibraryCalls.PrepareAhead());
        elsewhere.Start();
        // Join comes before prepared is read, so the count is final.
        elsewhere.Join();
        Assert.Equal(types.Count, prepared);

        // Serves only as a valid native address for the delegates; it is not called.
        nint function = (nint)(delegate* unmanaged<void>)&Nothing;
        // Counting this thread alone keeps out what other threads compile meanwhile.
        long compiledBefore = JitInfo.GetCompiledMethodCount(currentThread: true);
        foreach (var type in types)
            _ = Marshal.GetDelegateForFunctionPointer(function, type);
        Assert.Equal(0, JitInfo.GetCompiledMethodCount(currentThread: true) - compiledBefore);
    }

    [UnmanagedCallersOnly]
    private static void Nothing() { }
}
