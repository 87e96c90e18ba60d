namespace PlumTide.Engine.Tests;

public sealed class TouchTests : EmptyStage
{
    private static readonly Vector2 middle = new(240, 400);

    [Fact]
    public void TwoClicksWithinOneFrameEachBeginAndEnd()
    {
        var button = Stage(Target()).Require<Clicks>();
        for (int i = 0; i < 2; i++)
        {
            Pointer.Press(middle);
            Pointer.Release(middle);
        }
        var phases = Enumerable
            .Range(0, 5)
            .Select(_ =>
            {
                Step();
                return Pointer.Touch?.Phase;
            })
            .ToList();
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Ended, null], phases);
        Assert.Equal(2, button.Count);
    }

    [Fact]
    public void PickingTakesTheFrontPanelThenTheLeastZ()
    {
        var (layered, near, far, last) = (
            Target().With(new Panel { Depth = 1 }).At(0, 0, 50),
            Target().At(0, 0, -1),
            Target(),
            Target()
        );
        Stage(
            new SceneObject().Add(
                layered,
                near,
                far,
                last,
                Target().Scaled(0),
                Target().With(new Panel { Depth = 9, Clip = new(20, 20, 5, 5) })
            )
        );
        foreach (var expected in new[] { layered, near, last, far })
        {
            Assert.Same(expected, Picking.At(middle)?.Object);
            expected.SetActive(false);
        }
        Assert.Null(Picking.At(middle));
    }

    [Fact]
    public void PickingFollowsCollidersAsTheyComeMoveAndGo()
    {
        var (bare, holder, inner) = (new SceneObject(), new SceneObject(), new SceneObject());
        Stage(new SceneObject().Add(holder.Add(new SceneObject().Add(inner)), bare));
        Assert.Null(Picking.At(middle));

        var collider = inner.Attach(new Collider { Size = new(60) });
        Assert.Same(inner, Picking.At(middle)?.Object);
        inner.SetParent(bare);
        holder.SetActive(false);
        Assert.Same(inner, Picking.At(middle)?.Object);

        collider.Remove();
        Step();
        Assert.Null(Picking.At(middle));

        var moved = Target();
        moved.SetParent(inner);
        Assert.Same(moved, Picking.At(middle)?.Object);
        inner.Destroy();
        Step();
        Assert.Null(Picking.At(middle));
        bare.Add(Target());
        Assert.NotNull(Picking.At(middle));

        // A collider taken off an object that goes in the same frame leaves its neighbour's count alone.
        var gone = Target();
        gone.SetParent(bare);
        gone.Require<Collider>().Remove();
        gone.Destroy();
        Step();
        Assert.NotNull(Picking.At(middle));
    }

    [Fact]
    public void ACameraMovesAndZoomsWhatItsPanelShows()
    {
        var camera = Stage(new SceneObject().At(500, 0))
            .Attach(new Camera { Size = 2, Viewport = new(0, 0.5f, 1, 0.5f) });
        var target = Target().At(900, 0);
        Stage(new SceneObject().With(new Panel { Camera = camera }).Add(target));
        Assert.Same(target, Picking.At(new(340, 600))?.Object);
        Assert.Equal(new(2.25f, 0, 0), camera.ScreenToWorld(new(340, 600)));
    }

    [Fact]
    public void ADragFromAButtonScrollsItsListAndClicksNothing()
    {
        var button = Target();
        var list = Stage(new SceneObject()).Attach(new ScrollView { ViewSize = new(200), Limits = (0, 25) });
        list.Content.Add(button);
        Pointer.Press(middle);
        Pointer.Release(middle + new Vector2(0, 20));
        Step(2);
        Assert.Equal(20, list.Offset);
        Step(120);
        Assert.Equal((0, 25f, false), (button.Require<Clicks>().Count, list.Offset, list.IsMoving));

        Pointer.Scroll(1);
        Step(120);
        Assert.Equal(0, list.Offset);
    }

    [Theory]
    [InlineData(0, -1)]
    [InlineData(60, 0.25f)]
    public void APressThatBeginsOnASliderInAListDragsTheSliderAndLeavesTheList(float knobAt, float sideways)
    {
        var bar = new Sprite { Size = new(200, 20), Fill = Fill.Horizontal };
        var thumb = new SceneObject();
        var slider = new Slider
        {
            Bar = bar,
            Thumb = thumb,
            Value = 0.5f,
        };
        var list = Stage(new SceneObject()).Attach(new ScrollView { ViewSize = new(300), Limits = (-100, 100) });
        list.Content.Add(new SceneObject().With(bar, new Collider { Size = new(200, 40) }, slider).Add(thumb));
        float moved = 0;
        slider.Changed = value => moved = value;

        // Begun on the knob or elsewhere on the track, and drawn slantwise, as a thumb does.
        var from = middle + new Vector2(knobAt, 0);
        Drag(from, from + new Vector2(sideways * 80, 50));
        Assert.Equal(0.5f + (knobAt + sideways * 80) / 200, slider.Value, 0.01f);
        Assert.Equal((slider.Value, 0f), (moved, list.Offset));
    }

    public enum Moment
    {
        /// <summary>Pressed and let go while the frame that opens the window was being made.</summary>
        TappedUnseen,

        /// <summary>Pressed before the window opened and let go on it.</summary>
        HeldThroughIt,

        /// <summary>Tapped once the window was on the screen.</summary>
        TappedSeen,

        /// <summary>Tapped twice at once, the first opening the window.</summary>
        OpenedByTheFirstTap,
    }

    [Theory]
    [InlineData(Moment.TappedUnseen, 1, 0)]
    [InlineData(Moment.HeldThroughIt, 0, 0)]
    [InlineData(Moment.TappedSeen, 0, 1)]
    [InlineData(Moment.OpenedByTheFirstTap, 1, 1)]
    public void AWindowTakesOnlyTouchesBegunAfterThePlayerCouldSeeIt(Moment moment, int mapClicks, int windowClicks)
    {
        var (map, window) = (Target(), Target().With(new Panel { Depth = 1 }).Hidden());
        Stage(new SceneObject().Add(map, window));
        var (onMap, onWindow) = (map.Require<Clicks>(), window.Require<Clicks>());
        try
        {
            Shown(2);
            switch (moment)
            {
                case Moment.TappedUnseen:
                    Step();
                    window.SetActive(true);
                    Tap();
                    break;
                case Moment.HeldThroughIt:
                    Pointer.Press(middle);
                    Shown(2);
                    window.SetActive(true);
                    Shown(2);
                    Pointer.Release(middle);
                    break;
                case Moment.TappedSeen:
                    window.SetActive(true);
                    Shown(1);
                    Tap();
                    break;
                case Moment.OpenedByTheFirstTap:
                    onMap.Then = () => window.SetActive(true);
                    Tap();
                    Tap();
                    break;
            }
            Shown(6);
            Assert.Equal((mapClicks, windowClicks), (onMap.Count, onWindow.Count));

            // The next touch finds the window as it stands.
            Tap();
            Shown(2);
            Assert.Equal((mapClicks, windowClicks + 1), (onMap.Count, onWindow.Count));
        }
        finally
        {
            Pointer.ShownFrame = null;
        }

        // As a window does: each frame is made, then its picture shown.
        static void Shown(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                Step();
                Pointer.ShownFrame = Clock.Frame;
            }
        }
    }

    [Theory]
    // What the first click brings up: at once, as a window that closes or opens; or with a reply some frames later.
    // The second click comes in the same frame, or some frames later, while the frames reach the screen late; on the
    // same button, or on the one beside it before the first click's frame was shown.
    [InlineData(0, 0, 0, false, 1)]
    [InlineData(0, 2, 1, false, 1)]
    [InlineData(0, 4, 3, false, 1)]
    [InlineData(0, 2, 1, true, 1)]
    [InlineData(1, 3, 1, false, 1)]
    [InlineData(3, 4, 1, false, 1)]
    [InlineData(3, 6, 4, false, 1)]
    // Long after the click, a window that comes up by itself is passed by as ever.
    [InlineData(47, 50, 3, false, 2)]
    public void ASecondClickMeetsWhatTheFirstBroughtUp(int coverAfter, int gap, int lag, bool beside, int clicks)
    {
        var (button, neighbour) = (Target(), Target().At(70, 0));
        var cover = new SceneObject().With(new Collider { Size = new(300) }, new Panel { Depth = 1 }).Hidden();
        Stage(new SceneObject().Add(button, neighbour, cover));
        var onButton = button.Require<Clicks>();
        long? clickedIn = null;
        onButton.Then = () =>
        {
            clickedIn ??= Clock.Frame;
            cover.SetActive(coverAfter == 0);
        };
        try
        {
            Pointer.ShownFrame = Clock.Frame;
            for (int frame = 0; frame < gap + 10; frame++)
            {
                if (frame == 0 || frame == gap)
                    Tap(frame > 0 && beside ? ScreenOf(neighbour) : middle);
                if (clickedIn + coverAfter == Clock.Frame)
                    cover.SetActive(true);
                Step();
                Pointer.ShownFrame = Clock.Frame - lag;
            }
            Assert.Equal(clicks, onButton.Count + neighbour.Require<Clicks>().Count);
        }
        finally
        {
            Pointer.ShownFrame = null;
        }
    }

    [Theory]
    // A switch, which changes where it stands, takes a double click as one press: clicked in one frame, a few frames
    // apart while the frames reach the screen late, or a third of a second apart. Two thirds of a second apart, or a
    // third click, is a press again; and a plain button counts every click, as a counter's plus does.
    [InlineData(true, 0, 0, 2, 1)]
    [InlineData(true, 3, 2, 2, 1)]
    [InlineData(true, 20, 0, 2, 1)]
    [InlineData(true, 40, 0, 2, 2)]
    [InlineData(true, 4, 1, 3, 2)]
    [InlineData(false, 0, 0, 2, 2)]
    [InlineData(false, 3, 2, 2, 2)]
    public void ADoubleClickOnASwitchIsOnePress(bool actsInPlace, int apart, int lag, int clicks, int presses)
    {
        var button = Stage(Target().Set<Collider>(collider => collider.ActsInPlace = actsInPlace)).Require<Clicks>();
        try
        {
            for (int frame = 0; frame < (clicks - 1) * apart + 10; frame++)
            {
                for (int click = 0; click < clicks; click++)
                    if (frame == click * apart)
                        Tap();
                Step();
                Pointer.ShownFrame = Clock.Frame - lag;
            }
            Assert.Equal(presses, button.Count);
        }
        finally
        {
            Pointer.ShownFrame = null;
        }
    }

    private static Vector2 ScreenOf(SceneObject thing) => middle + thing.XY;

    private static void Tap() => Tap(middle);

    private static void Tap(Vector2 at)
    {
        Pointer.Press(at);
        Pointer.Release(at);
    }

    private static SceneObject Target() => new SceneObject().With(new Collider { Size = new(60) }, new Clicks());

    // In four moves, each in a frame of its own, and then left to settle.
    private static void Drag(Vector2 from, Vector2 to)
    {
        Pointer.Press(from);
        foreach (float part in (float[])[0, 0.25f, 0.5f, 0.75f, 1])
        {
            Step();
            Pointer.Move(Vector2.Lerp(from, to, part));
        }
        Pointer.Release(to);
        Step(30);
    }

    private sealed class Clicks : Component
    {
        public int Count { get; private set; }

        public Action? Then { get; set; }

        private void OnClick()
        {
            Count++;
            Then?.Invoke();
        }
    }
}
