using System.Reflection;
using System.Runtime.Loader;

namespace PlumTide.Harness;

/// <summary>Holds one run's own copy of the game's assemblies, so that every static starts fresh.</summary>
/// <remarks>
/// It is never unloaded, so a process keeps the code and statics of every run it played. A copy that can be unloaded runs
/// as fast, but unloading copies while other runs go on has crashed the runtime, in its compiler and its collector.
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
