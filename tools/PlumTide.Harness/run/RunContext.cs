using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.Loader;
using System.Text.Json;

namespace PlumTide.Harness;

/// <summary>
/// Holds one run's own copy of the game's assemblies, so that every static starts fresh, and lets go of them all when the
/// run is over.
/// </summary>
internal sealed class RunContext() : AssemblyLoadContext(nameof(GameRun), isCollectible: true)
{
    // The SQL mapper caches tables by type name, which would hand one run the types of another.
    public static bool IsOwnCopy(AssemblyName assembly) =>
        assembly.Name is "SQLite-net" or "CsvHelper"
        || (assembly.Name!.StartsWith("PlumTide.", StringComparison.Ordinal) && assembly.Name != "PlumTide.Server");

    protected override Assembly? Load(AssemblyName assemblyName) =>
        IsOwnCopy(assemblyName) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(assemblyName).Location) : null;

    /// <summary>
    /// Unloads the run's copy once nothing holds it. The JSON serializer keeps caches of the types it met, shared by every
    /// run, which would hold every run ever played; they are emptied as a reload of the code empties them. Only those: the
    /// runtime's own caches serve the runs under way, and emptying them under their feet breaks those.
    /// </summary>
    public void End()
    {
        JsonCaches.Invoke(null, [null]);
        Unload();
    }

    private static readonly MethodInfo JsonCaches = typeof(JsonSerializer)
        .Assembly.GetCustomAttributes<MetadataUpdateHandlerAttribute>()
        .Select(handler =>
            handler.HandlerType.GetMethod(
                "ClearCache",
                BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic,
                [typeof(Type[])]
            )
        )
        .OfType<MethodInfo>()
        .Single();
}
