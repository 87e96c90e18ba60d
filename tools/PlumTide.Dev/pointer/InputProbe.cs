using PlumTide.Desktop;

namespace PlumTide.Dev;

/// <summary>A button and an input from the kit, which print a line for everything that reaches them. Enter turns the screen.</summary>
internal sealed class InputProbe : Component
{
    // Far from the middle, so that a click is only right when scale and bars are both allowed for.
    public static readonly Vector2 ButtonPlace = new(150, 330);
    public static readonly Vector2 InputPlace = new(0, -200);

    private TextInput input = null!;
    private bool hadFocus;
    private bool wasFocusReported;

    public static void Open(string profile)
    {
        using var held = ProfileLock.TryTake(profile);
        using var window = new PlayWindow((int)Screen.Height);
        Log.Sink = Console.Error.WriteLine;
        Loop.Start(new Launch(profile));
        Scenes.ActiveRoot.With(new InputProbe());
        window.Play();
        Report("ended");
    }

    protected override void Compose() =>
        Object.Add(
            Button("kit.ok", Tone.Go).At(ButtonPlace.X, ButtonPlace.Y).OnClick(() => Report("clicked")),
            Input("Name").At(InputPlace.X, InputPlace.Y).Keep(out input)
        );

    protected override void OnStart()
    {
        input.Submitted = typed =>
        {
            Report($"typed {typed.Value}");
            Screen.Orientation = Orientation.Landscape;
        };
        Report("ready");
    }

    protected override void OnUpdate()
    {
        if (Pointer.Wheel != 0)
            Report($"wheel {Pointer.Wheel}");
        if (Keyboard.BackPressed)
            Report("back");
        // Reported a frame late, by when the window has begun to take text.
        if (hadFocus && !wasFocusReported)
            Report("focused");
        (wasFocusReported, hadFocus) = (hadFocus, input.HasFocus);
    }

    protected override void OnPause(bool paused) => Report(paused ? "paused" : "resumed");

    protected override void OnQuit() => Report("quit");

    private static void Report(string happening) => Console.WriteLine(happening);
}
