using System.Reflection;
using PlumTide.Server;
using PlumTide.Shell;

namespace PlumTide.Desktop.Tests;

public sealed class CompiledAheadTests
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    /// <summary>
    /// A method marked to be compiled in full when it first runs is left out of the published program's compiled image,
    /// so the thread that first calls it waits for the compiler: the first frame did, for the code that draws it.
    /// </summary>
    [Fact]
    public void NoMethodOfTheGameWaitsToBeCompiledWhenItFirstRuns()
    {
        Assembly[] game =
        [
            typeof(Loop).Assembly,
            typeof(GameHost).Assembly,
            typeof(GameServer).Assembly,
            typeof(DesktopGame).Assembly,
        ];
        var marked = game.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => method.MethodImplementationFlags.HasFlag(MethodImplAttributes.AggressiveOptimization))
            .Select(method => $"{method.DeclaringType}.{method.Name}");
        Assert.Empty(marked);
    }
}
