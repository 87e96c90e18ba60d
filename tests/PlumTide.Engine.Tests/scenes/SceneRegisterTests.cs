/*
 * Checks that registering an assembly finds its marked scenes. The test gathers the marked types
 * itself by reflection, builds each component among them by name and compares the types, so scenes
 * declared by other tests in the assembly are checked too. The small classes at the end are
 * awkward cases: an odd name, a doubly nested type and a type that is no component.
 */
using System.Reflection;

namespace PlumTide.Engine.Tests;

public sealed class SceneRegisterTests : EmptyStage
{
    /// <summary>Scenes are found in the assembly's metadata: each by the name its attribute gives, and as its own type.</summary>
    [Fact]
    public void EveryMarkedComponentIsKnownByItsNameAndNothingElseIs()
    {
        var assembly = typeof(SceneRegisterTests).Assembly;
        Scenes.Register(assembly);
        var marked = assembly
            .GetTypes()
            .SelectMany(type => type.GetCustomAttributes<SceneAttribute>(), (type, scene) => (type, scene.Name))
            .ToList();

        Assert.Contains(marked, scene => scene.Name == "Named \"oddly\" – ünïcode");
        // Types that are not components are left out, since they are not registered and could not
        // be built by name.
        foreach (var (type, name) in marked.Where(scene => scene.type.IsSubclassOf(typeof(Component))))
            Assert.IsType(type, Scenes.Build(name).Components[0]);
        Assert.DoesNotContain("Not a component", Scenes.Names);
    }

    [Scene("Named \"oddly\" – ünïcode")]
    private sealed class OddlyNamed : Component;

    private static class Outer
    {
        [Scene("Nested twice")]
        public sealed class Inner : Component;
    }

    [Scene("Not a component")]
    private sealed class NotAComponent;
}
