/*
 * Checks the order in which components are created, enabled, started, updated and destroyed as
 * scenes load and objects come, hide and go. A Probe adds its object's name and the callback to
 * one static list, and Taken returns that list as text and empties it, so each comparison covers
 * only what happened since the last. The Pair scene supplies objects for the loading tests; the
 * others build their own with Stage. Creating and enabling happen at once, while starting waits
 * for a frame.
 */
namespace PlumTide.Engine.Tests;

public sealed class LifecycleTests : EmptyStage
{
    private static readonly List<string> steps = [];

    /// <summary>
    /// Registering makes "Pair" loadable by name. The list is static and outlives each test's
    /// instance, so it has to be emptied here.
    /// </summary>
    public LifecycleTests()
    {
        Scenes.Register(typeof(LifecycleTests).Assembly);
        steps.Clear();
    }

    [Fact]
    public void ASceneWaitsAtItsGateThenCreatesAllBeforeAnyStartsAndTellsOnceAllHaveStarted()
    {
        // Kept in a variable so that the finally block removes the very delegate that was added;
        // the event is static and would otherwise go on calling it in later tests.
        Action started = () => steps.Add("scene started");
        Scenes.Started += started;
        try
        {
            var load = Scenes.Load("Pair");
            // While the gate is shut, nothing may even be created, however many frames pass.
            load.AllowActivation = false;
            Step(3);
            Assert.Empty(steps);

            load.AllowActivation = true;
            Step(2);
            // The first frame creates, enables, starts and updates; the second only updates. The
            // hidden object is created but gets no further callback.
            Assert.Equal(
                "a create, hidden create, b create, a enable, b enable, a start, b start, scene started, "
                    + "a update, b update, a late, b late, a update, b update, a late, b late",
                Taken()
            );
        }
        finally
        {
            Scenes.Started -= started;
        }
    }

    [Fact]
    public void AReloadReplacesStackedScenesAndSparesPersistentObjects()
    {
        Scenes.Load("Pair");
        Scenes.LoadOnTop("Pair");
        Step();
        Scenes.Load("Pair");
        Step();
        Scenes.LoadOnTop("Pair");
        Step();
        // A Pair holds three probes and FindAll counts hidden ones, so six means two scenes: the
        // reload removed both earlier ones, and one more was stacked on it.
        Assert.Equal(6, Scenes.FindAll<Probe>().Count);

        var (kept, lost) = (Scenes.Find("a"), Scenes.Find("b"));
        kept!.Persist();
        Scenes.Load("Pair");
        Step();
        // Four are the three probes of the new scene and the one on the object that was made
        // persistent.
        Assert.Equal((true, false, 4), (kept.Exists(), lost.Exists(), Scenes.FindAll<Probe>().Count));
    }

    [Fact]
    public void ALoadDropsTheScenesAskedOnTopBeforeItAndKeepsThoseAfter()
    {
        Scenes.Load("Pair");
        Step();
        Scenes.LoadOnTop("Pair");
        // Cancels the stacked load asked for just before it, as well as replacing the running
        // scene. The one asked for afterwards stays, giving two scenes of three probes; nine would
        // mean that the cancelled one had loaded.
        Scenes.Load("Pair");
        Scenes.LoadOnTop("Pair");
        Step();
        Assert.Equal(6, Scenes.FindAll<Probe>().Count);
    }

    [Fact]
    public void AHiddenObjectStartsOnlyOnceItIsShownWithItsParents()
    {
        var child = new SceneObject("c").With(new Probe());
        var parent = Stage(new SceneObject().Add(child));
        // Hidden before any frame has run, so the child has been created and enabled but not
        // started. When shown again it is enabled a second time, not created again, and only then
        // started.
        parent.SetActive(false);
        Step();
        Assert.Equal((true, false), (child.ActiveSelf, child.ActiveInHierarchy));
        Assert.Equal("c create, c enable, c disable", Taken());

        parent.SetActive(true);
        Step();
        Assert.Equal("c enable, c start, c update, c late", Taken());
    }

    [Fact]
    public void AComponentAddedInPlayIsCreatedAtOnceAndStartedBeforeItsFirstUpdate()
    {
        var host = Stage(new SceneObject("x"));
        host.Attach(new Adder());
        Step(3);
        var heard = steps.ToList();
        // "attached" comes third because Attach runs create and enable before it returns.
        Assert.Equal(["x create", "x enable", "attached"], heard[..3]);
        Assert.True(heard.IndexOf("x start") < heard.IndexOf("x update"), string.Join(", ", heard));
        Assert.Single(heard, "x start");
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrame()
    {
        var probe = new Probe();
        var parent = Stage(new SceneObject().Add(new SceneObject("c").With(probe)));
        Step();
        // Discards the steps of the first frame, so that the next text holds only those after
        // Destroy.
        Taken();
        parent.Destroy();
        Assert.True(probe.Exists());
        Step();
        // The destroyed object still gets its update and late update in this frame; it is disabled
        // and destroyed after them.
        Assert.Equal("c update, c late, c disable, c destroy", Taken());
        Assert.False(probe.Exists() || probe.Object.Exists());
    }

    [Fact]
    public void OneFailingComponentDoesNotStopTheFrame()
    {
        // Staged before the good one, so that the failure comes first and "good update" shows that
        // the frame went on.
        var bad = Stage(new SceneObject("bad").With(new Probe { Fails = true }));
        Stage(new SceneObject("good").With(new Probe()));
        Step();
        // Stops the failing update from running again; exactly one fault is expected, naming both
        // the callback and the component type.
        bad.SetActive(false);
        Assert.Contains("good update", steps);
        Assert.Contains("Update of Probe", Assert.Single(Log.TakeFaults()));
    }

    [Fact]
    public void ARoutineEndsWhenItsObjectIsHidden()
    {
        var probe = Stage(new SceneObject()).Attach(new Probe());
        int ran = 0;
        probe.After(0.1f, () => ran++);
        Step(8);
        probe.After(0.1f, () => ran++);
        // Hiding must end the pending call for good: showing the object again at once does not
        // bring it back, so the count stays at the 1 from the first call.
        probe.Object.SetActive(false);
        probe.Object.SetActive(true);
        Step(20);
        Assert.Equal(1, ran);
    }

    [Fact]
    public void PlacementSurvivesReparentingAndScaleZero()
    {
        // A turn of -270 is stored as 90. The thing stands 40 above the frame; turned back by 90
        // degrees and halved by the scale, that is 20 along the frame's own X.
        var frame = Stage(new SceneObject().At(100, 0).Turned(-270).Scaled(2));
        var thing = Stage(new SceneObject().At(100, 40));
        thing.SetParent(frame, keepPlacement: true);
        Assert.Equal(90, frame.LocalAngle);
        Assert.Equal(20, thing.X, 0.001f);
        Assert.Equal(0.25f, thing.WorldPosition.X, 0.001f);

        // A scale of zero cannot be divided out, so a placement set under it must come out as
        // local zero rather than as infinity or not a number.
        frame.Scaled(0);
        thing.ScenePosition = new(5, 5, 0);
        Assert.Equal(Vector2.Zero, thing.XY);
    }

    private static string Taken()
    {
        string taken = string.Join(", ", steps);
        steps.Clear();
        return taken;
    }

    [Scene("Pair")]
    private sealed class Pair : Component
    {
        protected override void Compose() =>
            Object.Add(
                new SceneObject("a").With(new Probe()),
                new SceneObject("hidden").With(new Probe()).Hidden(),
                new SceneObject("b").With(new Probe())
            );
    }

    private sealed class Adder : Component
    {
        protected override void OnUpdate()
        {
            // Attaches on the first update only, so the probe is not added again in later frames.
            if (Object.Get<Probe>() is not null)
                return;
            Object.Attach(new Probe());
            steps.Add("attached");
        }
    }

    private sealed class Probe : Component
    {
        public bool Fails { get; init; }

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        /// <summary>
        /// The throw happens while the argument is being worked out, so a failing probe notes no
        /// update.
        /// </summary>
        protected override void OnUpdate() => Note(Fails ? throw new InvalidOperationException() : "update");

        protected override void OnLateUpdate() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string step) => steps.Add($"{Object.Name} {step}");
    }

    [Fact]
    public void AChildThatLeavesWhenEnabledDoesNotHoldBackItsSibling()
    {
        var sibling = new Collider();
        // The leaver comes first, so it takes itself out of the child list while the parent is
        // still enabling its children. A walk that went by position in the changed list would skip
        // the sibling.
        var parent = Stage(
            new SceneObject().Add(new SceneObject().With(new Leaver()), new SceneObject().With(sibling)).Hidden()
        );
        parent.SetActive(true);
        Assert.True(sibling.IsRunning);
    }

    private sealed class Leaver : Component
    {
        protected override void OnEnable() => Object.SetParent(null);
    }
}
