/*
 * Checks how objects are cloned and how methods are called on them by name. Holder serves both
 * halves: its properties hold references in many kinds of container for the cloning tests, and its
 * Hear overloads record which of them a Send reached. A reference to something within the cloned
 * tree must lead to its copy, while one to anything outside must stay as it was.
 */
namespace PlumTide.Engine.Tests;

public sealed class CloneAndCallTests : EmptyStage
{
    [Fact]
    public void ACloneRemapsInnerReferencesAndKeepsOuterOnes()
    {
        var (inner, outer) = (new SceneObject("inner"), Stage(new SceneObject("outer")));
        // Each member hides a reference in a different shape: records in a list, a two-dimensional
        // array, dictionary values, dictionary keys, a set and a variable captured by a delegate.
        var holder = new Holder
        {
            Links = [new(inner), new(outer)],
            Grid = new[,]
            {
                { outer },
                { inner },
            },
            ByName = { ["i"] = inner },
            Ranks = { [inner] = 7 },
            Seen = { inner, outer },
            Callback = () => inner.Name = "called",
        };
        // Adding inner as a child puts it within the cloned tree; outer stands on the stage apart
        // from it.
        var template = Stage(new SceneObject().With(holder).Add(inner).Hidden());

        var copy = template.Clone();
        var twin = copy.Require<Holder>();
        // Renames whatever the copied delegate captured. The copy becoming "called" while the
        // template's child stays "inner" proves that the captured variable was remapped too.
        twin.Callback!();
        // Added to the twin alone: the template's list must still count 2, so the lists are not
        // shared.
        twin.Links.Add(new(outer));

        var innerCopy = copy.Children[0];
        Assert.False(copy.ActiveSelf);
        Assert.Equal([innerCopy, outer, outer], twin.Links.Select(link => link.To));
        Assert.Equal((innerCopy, innerCopy), (twin.Grid![1, 0], twin.ByName["i"]));
        Assert.Equal((7, 7), (twin.Ranks[innerCopy], holder.Ranks[inner]));
        Assert.True(twin.Seen.IsSupersetOf([innerCopy, outer]));
        Assert.Equal(("inner", "called", 2), (inner.Name, innerCopy.Name, holder.Links.Count));
    }

    [Fact]
    public void FieldsSetAfterCloningAreSeenAtStart()
    {
        var twin = Stage(new SceneObject().With(new Holder())).Clone().Require<Holder>();
        // Set between Clone and the first Step, because OnStart waits for a frame and must read
        // this value.
        twin.Heard = "set";
        Step();
        Assert.Equal("set", twin.HeardAtStart);
    }

    /// <summary>
    /// A string and an int each find the overload with their type. A float matches neither, so like
    /// null it falls back to the one without parameters.
    /// </summary>
    [Theory]
    [InlineData("hi", "text hi")]
    [InlineData(7, "number 7")]
    [InlineData(1.5f, "nothing")]
    [InlineData(null, "nothing")]
    public void ACallPicksItsOverloadAndReachesEveryComponent(object? argument, string heard)
    {
        // The second holder is disabled and must hear the call all the same.
        var target = Stage(new SceneObject().With(new Holder(), new Holder { Enabled = false }));
        target.Send("Hear", argument);
        Assert.All(target.GetAllInChildren<Holder>(), holder => Assert.Equal(heard, holder.Heard));
    }

    [Fact]
    public void OnlyAnUnknownNameOnARequiredCallIsAFault()
    {
        var target = Stage(new SceneObject().With(new Holder()).Hidden());
        // The name is known but the object is hidden, so the call is neither delivered nor a
        // fault: Heard stays empty, where a delivered call would have made it "nothing".
        target.Send("Hear");
        target.SendOptional("Unknown");
        Assert.Equal("", target.Require<Holder>().Heard);
        Assert.Empty(Log.Faults);

        target.Send("Unknown");
        Assert.Single(Log.TakeFaults());
    }

    private sealed record Link(SceneObject To);

    private sealed class Holder : Component
    {
        public List<Link> Links { get; init; } = [];
        public SceneObject[,]? Grid { get; init; }
        public Dictionary<string, SceneObject> ByName { get; } = [];
        public Dictionary<SceneObject, int> Ranks { get; } = [];
        public HashSet<SceneObject> Seen { get; } = [];
        public Action? Callback { get; init; }
        public string Heard { get; set; } = "";
        public string? HeardAtStart { get; private set; }

        protected override void OnStart() => HeardAtStart = Heard;

        private void Hear() => Heard = "nothing";

        private void Hear(string text) => Heard = $"text {text}";

        private void Hear(int number) => Heard = $"number {number}";
    }
}
