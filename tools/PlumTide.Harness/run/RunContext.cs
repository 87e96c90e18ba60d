using System.Reflection;
using System.Runtime.Loader;

namespace PlumTide.Harness;

/// <summary>Holds one run's own copy of the game's assemblies, so that every static starts fresh.</summary>
/// <remarks>
/// It is never unloaded, so a process keeps the code and statics of every run it played, some eleven megabytes a run.
/// So `dotnet test` runs the game's tests in turns, each in a process of its own that ends before the next one starts
/// (tests/InTurns.targets): one process for them all would hold about ten gigabytes, and none of the turns holds much
/// over two.
/// Unloading copies is not sound on this runtime: every whole test run that freed copies, on the finalizer thread, broke
/// runs beside or after them. The collector crashed, a live run read a static that pointed at unmapped memory, and objects
/// of other runs turned up with fields empty or of the wrong type. It went so with emitted JSON code off, with code
/// compiled once and never recompiled, with a collector that never works in the background, and with the copies that were
/// over freed together at a moment when no run was under way.
/// </remarks>
internal sealed class RunContext() : AssemblyLoadContext(nameof(GameRun))
{
    // The SQL mapper caches tables by type name, which would hand one run the types of another.
    public static bool IsOwnCopy(AssemblyName assembly) =>
        assembly.Name is "SQLite-net" or "CsvHelper"
        || (assembly.Name!.StartsWith("PlumTide.", StringComparison.Ordinal) && assembly.Name != "PlumTide.Server");

    protected override Assembly? Load(AssemblyName assemblyName) =>
        IsOwnCopy(assemblyName) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(assemblyName).Location) : null;
}
