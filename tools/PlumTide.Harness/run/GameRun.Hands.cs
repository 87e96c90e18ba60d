namespace PlumTide.Harness;

// Input goes through the real pointer and picking, so that a hidden or covered button fails.
public sealed partial class GameRun
{
    private const float TapPatience = 10;

    private (Collider? Target, long Frame)? lastTap;

    /// <summary>Taps a thing by its name, its text key or its caption, as soon as a player could. Lists are wheeled to it.</summary>
    public void Tap(string thing) => TapAt(Reach(thing, () => Matches(thing)));

    public void Tap(SceneObject thing) => TapAt(Reach(thing.Path, () => [thing]));

    public void TapAt(Vector2 screen)
    {
        // Tapped again, a switch flips again only once the tap is no second click of a double click.
        if (Picking.At(screen) is { ActsInPlace: true } target && lastTap is var (tapped, frame) && tapped == target)
            Step((int)Math.Max(0, frame + PointerEvents.DoubleClickFrames - Clock.Frame));
        var under = Picking.At(screen);
        Pointer.Press(screen);
        Pointer.Release(screen);
        Step(2);
        lastTap = (under, Clock.Frame);
    }

    /// <summary>
    /// Clicks twice on the thing, the second click some frames after the first, as a window on a busy machine does:
    /// each frame reaches the screen some frames late. Then a second of such frames goes by.
    /// </summary>
    public void DoubleTap(string thing, int framesApart, int framesLate) =>
        DoubleTapAt(Reach(thing, () => Matches(thing)), framesApart, framesLate);

    public void DoubleTap(SceneObject thing, int framesApart, int framesLate) =>
        DoubleTapAt(Reach(thing.Path, () => [thing]), framesApart, framesLate);

    private void DoubleTapAt(Vector2 at, int framesApart, int framesLate)
    {
        try
        {
            for (int frame = 0; frame <= framesApart + Clock.FramesPerSecond; frame++)
            {
                for (int click = 0; click < (frame == 0 ? 1 : 0) + (frame == framesApart ? 1 : 0); click++)
                {
                    Pointer.Press(at);
                    Pointer.Release(at);
                }
                Step();
                Pointer.ShownFrame = Clock.Frame - framesLate;
            }
        }
        finally
        {
            Pointer.ShownFrame = null;
        }
    }

    /// <summary>Whether a tap on the thing would reach it right now.</summary>
    public bool CanTap(string thing) => TapPoint(thing) is not null;

    /// <summary>Where a tap would reach something of this name, text key or caption right now, if anywhere.</summary>
    public static Vector2? TapPoint(string thing) =>
        Matches(thing).Select(OpenPoint).FirstOrDefault(at => at is not null);

    /// <summary>Where a tap would reach the thing right now, if anywhere.</summary>
    public static Vector2? TapPoint(SceneObject thing) => OpenPoint(thing);

    /// <summary>Everything that a tap on its middle would reach right now.</summary>
    public List<Collider> WithinReach()
    {
        var running = Scenes.FindAll<Collider>().FindAll(collider => collider.IsRunning);
        var nearest = Picking.AtEach(running.Select(Middle));
        return [.. running.Where((collider, index) => nearest[index] == collider)];
    }

    /// <summary>Whether something of this name, text key or caption is active.</summary>
    public bool Sees(string thing) => Matches(thing).Any();

    public void WaitFor(string thing, float seconds = 30) => WaitUntil(() => Sees(thing), seconds, $"\"{thing}\"");

    public SceneObject Find(string thing) =>
        Matches(thing).FirstOrDefault() ?? throw Failure($"\"{thing}\" is not shown.");

    /// <summary>The first such component in the loaded scenes, hidden or not.</summary>
    public T Find<T>()
        where T : class => Scenes.Find<T>() ?? throw Failure($"There is no {typeof(T).Name}.");

    public Vector2 ScreenPosition(SceneObject thing) => Camera.Of(thing).SceneToScreen(thing.ScenePosition);

    public void Drag(string thing, Vector2 by, int frames = 12)
    {
        var from = Reach(thing, () => Matches(thing));
        Drag(from, from + by, frames);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Pointer.Press(from);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            Pointer.Move(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        Pointer.Release(to);
        Step();
    }

    public void Wheel(Vector2 screen, float notches)
    {
        Pointer.Move(screen);
        Pointer.Scroll(notches);
        Step();
    }

    /// <summary>Types into the input that has the focus.</summary>
    public void Type(string text)
    {
        if (Keyboard.Focus is null)
            throw Failure("No input has the focus.");
        Keyboard.Type(text);
        Step();
    }

    public void Press(EditKey key, int times = 1)
    {
        for (int i = 0; i < times; i++)
            Keyboard.Press(key);
        Step();
    }

    public void Back()
    {
        Keyboard.PressBack();
        Step();
    }

    private static IEnumerable<SceneObject> Matches(string thing) =>
        Scenes
            .World.Tree()
            .Where(node => node.ActiveInHierarchy && (node.Name == thing || Captions.Reads(node, thing)));

    private static Collider? ColliderOf(SceneObject thing) =>
        thing.Get<Collider>() ?? thing.GetInChildren<Collider>() ?? thing.GetInParents<Collider>();

    /// <summary>Where on the screen a collider is best tapped.</summary>
    public static Vector2 Middle(Collider collider) =>
        Camera.Of(collider.Object).SceneToScreen(collider.Object.ToScene(new Vector3(collider.Area.Center, 0)));

    private static Vector2? OpenPoint(SceneObject thing) =>
        ColliderOf(thing) is { } collider && Picking.At(Middle(collider)) == collider ? Middle(collider) : null;

    private Vector2 Reach(string name, Func<IEnumerable<SceneObject>> candidates)
    {
        for (int frame = 0; frame < TapPatience * Clock.FramesPerSecond; frame++)
        {
            // A button wins over a title with the same words.
            var things = candidates()
                .OrderByDescending(thing => (ColliderOf(thing)?.ShowsHand, thing.Name == name))
                .ToList();
            var open = things.Find(thing => OpenPoint(thing) is not null);
            if (open is not null && open.GetInParents<ScrollView>() is not { IsMoving: true })
                return OpenPoint(open)!.Value;
            if (open is null && things.Count > 0)
                WheelTowards(things[0]);
            Step();
        }

        var wanted = candidates().Select(ColliderOf).OfType<Collider>().FirstOrDefault();
        string tappable = string.Join(", ", WithinReach().Select(c => c.Object.Name).Distinct());
        throw Failure(
            (
                wanted is null
                    ? $"\"{name}\" is not shown, or cannot be touched."
                    : $"\"{name}\" is covered by {Picking.At(Middle(wanted))?.Object.Path ?? "the edge of the view"}."
            ) + $"\nWithin reach: {tappable}"
        );
    }

    private void WheelTowards(SceneObject thing)
    {
        if (thing.Parent?.GetInParents<ScrollView>() is not { IsMoving: false } list)
            return;
        var away = ScreenPosition(thing) - ScreenPosition(list.Object);
        if (Picking.At(ScreenPosition(list.Object))?.Object.IsWithin(list.Object) != true)
            return;
        Pointer.Move(ScreenPosition(list.Object));
        Pointer.Scroll((list.Horizontal ? -away.X : away.Y) / ScrollView.WheelStep);
    }
}
