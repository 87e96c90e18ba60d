/*
 * Runs tweens, component tweens and animation states frame by frame and checks when they end and
 * where they leave their object. Each test starts tweens on the shared object, advances time with
 * Step, then reads the object's placement and the list of names that the completions added. xUnit
 * builds a new instance for each test, so neither the object nor the list carries over. Durations
 * are in seconds and sixty steps make one second, so most step counts stop just before or right on
 * an ending.
 */
namespace PlumTide.Engine.Tests;

public sealed class TweenTests : EmptyStage
{
    private readonly SceneObject thing = Stage(new SceneObject());
    private readonly List<string> done = [];

    [Fact]
    public void KindsRunTogetherAndANewTweenReplacesItsKind()
    {
        Tween.MoveX(thing, 100, 1).Then(() => done.Add("replaced"));
        Tween.ScaleTo(thing, 3, 1).Then(() => done.Add("scale"));
        Step(30);
        // MoveY is of the same kind as MoveX and ends it halfway, so X stays at 50 and "replaced"
        // is never added. Scaling is another kind and runs on. Both remaining tweens fall due on
        // frame 60: one second from frame 0, and half a second from frame 30.
        Tween.MoveY(thing, 10, 0.5f).Then(() => done.Add("move"));
        Step(29);
        Assert.Empty(done);
        Step();
        Assert.Equal(["scale", "move"], done);
        Assert.Equal(50, thing.X, 0.01f);
        Assert.Equal((10, 3), (thing.Y, thing.LocalScale.X));
    }

    [Fact]
    public void ATweenWaitsForItsObjectAndTheTimeScaleEvenIfItChangesNothing()
    {
        thing.SetActive(false);
        // The object already stands at zero, yet the tween must still take its full second of
        // delay and duration. Neither the hundred hidden frames nor the hundred at time scale 0
        // count; at scale 2 the second passes in 30 frames, hence 29 and then one more.
        Tween.MoveTo(thing, Vector3.Zero, 0.5f).Delayed(0.5f).Then(() => done.Add("move"));
        Step(100);
        thing.SetActive(true);
        Clock.TimeScale = 0;
        Step(100);
        Clock.TimeScale = 2;
        Step(29);
        Assert.Empty(done);
        Step();
        Assert.Single(done);
    }

    [Fact]
    public void ACompletionFindsItsObjectFreeAndMayRestart()
    {
        // A hop takes 6 frames, so 12 steps complete two: 800 degrees, which is 80 after two full
        // turns. The second completion has already begun a third hop, and Stop must end it before
        // it turns the object.
        Hop();
        Step(12);
        Tween.Stop(thing);
        Step(12);
        Assert.Equal(["False", "False"], done);
        Assert.Equal(80, thing.LocalAngle, 0.01f);

        void Hop() =>
            Tween
                .RotateBy(thing, 400, 0.1f)
                .Then(() =>
                {
                    // Must read False: the finished tween is let go before its completion runs, so
                    // that the completion can start another of the same kind.
                    done.Add(Tween.IsRunning(thing).ToString());
                    Hop();
                });
    }

    [Fact]
    public void AMoveFromJumpsAtOnceAndBeginsAfterItsDelayInWorldUnits()
    {
        // One world unit is 400 scene units, so 0.5 becomes 200 in the scene, and under a parent
        // at 100 with scale 2 that is 50 locally. The tween then leads back to local 0, which is
        // 100 in the scene.
        thing.SetParent(Stage(new SceneObject().At(100, 0).Scaled(2)));
        Tween
            .MoveFrom(thing, new(0.5f, 0, 0), 0.5f, Space.World)
            .Delayed(0.5f)
            .OnBegin(() => done.Add($"begin {thing.ScenePosition.X}"))
            .Then(() => done.Add($"end {thing.ScenePosition.X}"));
        Assert.Equal((200, 50), (thing.ScenePosition.X, thing.X));
        Step(29);
        Assert.Empty(done);
        Step(2);
        Assert.Equal(["begin 200"], done);
        Step(30);
        Assert.Equal(["begin 200", "end 100"], done);
    }

    [Fact]
    public void APathPassesThroughItsPoints()
    {
        // The start and the two points make two legs, so half the time brings the object to the
        // first point, (40, 80) in scene units.
        Tween.MoveAlong(thing, [new(0.1f, 0.2f, 0), new(0.5f, 0, 0)], 1, Space.World);
        Step(30);
        Assert.InRange(Vector2.Distance(new(40, 80), thing.XY), 0, 0.01f);
        Step(30);
        Assert.Equal(new(200, 0), thing.XY);
    }

    /// <summary>
    /// Compares samples a two-thousandth apart; a change above 0.04 either way counts as a jump.
    /// </summary>
    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump() =>
        Assert.All(
            Enum.GetValues<Ease>(),
            ease =>
                Assert.All(
                    Enumerable.Range(0, 2000),
                    i => Assert.InRange(ease.Apply((i + 1) / 2000f) - ease.Apply(i / 2000f), -0.04f, 0.04f)
                )
        );

    [Fact]
    public void AComponentTweenPlaysBothWaysAndSwitchesItselfOff()
    {
        var tween = thing.Attach(
            new PositionTween
            {
                To = new(10, 0, 0),
                Duration = 0.2f,
                Finished = () => done.Add($"{thing.X}"),
            }
        );
        // Twenty frames outlast the twelve that the tween needs, so it has finished and disabled
        // itself before it is played back.
        Step(20);
        Assert.False(tween.Enabled);
        tween.PlayReverse();
        Step(20);
        Assert.Equal(["10", "0"], done);
    }

    [Fact]
    public void AnAnimationReachesItsEndSendsItsEventOnceAndMovesOn()
    {
        // The event is halfway through "jump" and is sent by method name to the object's
        // components. Y must be exactly 1, so the last pose is applied before "rest" takes over.
        // Thirty frames are 0.5 seconds, more than the 0.3 of both states, so "rest" has run out
        // too.
        var player = thing.Attach(
            new AnimationPlayer
            {
                States =
                [
                    new("jump", 0.2f, (o, t) => o.Y = t) { Events = [(0.5f, nameof(Listener.Peak))], Next = "rest" },
                    new("rest", 0.1f, (_, _) => { }),
                ],
                Initial = "jump",
            }
        );
        var listener = thing.Attach(new Listener());
        Step(30);
        Assert.Equal((1, 1f, true, true), (listener.Peaks, thing.Y, player.IsIn("rest"), player.NormalizedTime >= 1));
    }

    private sealed class Listener : Component
    {
        public int Peaks { get; private set; }

        public void Peak() => Peaks++;
    }
}
