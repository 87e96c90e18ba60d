using PlumTide.Desktop;

namespace PlumTide.Dev;

/// <summary>
/// A button, an input and a slider in a list from the kit, which print a line for everything that reaches them. Enter
/// turns the screen; the menu key opens a window over the button, the first time in a frame that takes long to make.
/// The window's button closes it in a long frame, as a purchase does that writes the save.
/// </summary>
internal sealed class InputProbe : Component
{
    // Far from the middle, so that a click is only right when scale and bars are both allowed for.
    public static readonly Vector2 ButtonPlace = new(150, 330);
    public static readonly Vector2 InputPlace = new(0, -200);
    public static readonly Vector2 ListPlace = new(0, 80);

    private const float SliderWidth = 300;
    private const float SliderStart = 0.8f;
    private static readonly TimeSpan Stall = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan Saving = TimeSpan.FromSeconds(0.1);

    private TextInput input = null!;
    private Slider slider = null!;
    private ScrollView list = null!;
    private MessageWindow window = null!;
    private bool hadFocus;
    private bool wasFocusReported;
    private bool hasStalled;
    private bool isWindowShown;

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

    /// <summary>Where the slider's knob stands at a value, as it stands at first.</summary>
    public static Vector2 KnobPlace(float value) => ListPlace + new Vector2((value - 0.5f) * (SliderWidth - 24), 0);

    public static Vector2 KnobAtStart => KnobPlace(SliderStart);

    protected override void Compose()
    {
        // Like the rows of the settings: a slider with more rows below it, in a list that scrolls.
        var rows = Column(
            8,
            [
                Slider("Volume", SliderWidth).Keep(out slider),
                .. Enumerable.Repeat(0, 4).Select(_ => Well(SliderWidth, 80)),
            ]
        );
        var scroll = Scroll(SliderWidth + 20, 160, rows).Keep(out list);
        Object.Add(
            Button("kit.ok", Tone.Go).At(ButtonPlace.X, ButtonPlace.Y).OnClick(() => Report("clicked")),
            Input("Name").At(InputPlace.X, InputPlace.Y).Keep(out input),
            scroll.At(ListPlace.X, ListPlace.Y),
            Overlay(
                    "Window",
                    Button("kit.yes", Tone.Go)
                        .At(ButtonPlace.X, ButtonPlace.Y)
                        .OnClick(() =>
                        {
                            Report("window clicked");
                            Thread.Sleep(Saving);
                        })
                        .ClosesDialog()
                )
                .Keep(out window)
        );
        // The slider's row goes to where the list shows it, at the list's middle.
        rows.Y -= slider.Object.ScenePosition.Y - scroll.ScenePosition.Y;
        slider.Value = SliderStart;
    }

    protected override void OnStart()
    {
        float top = list.Offset;
        slider.Released = () =>
            Report($"slid to {slider.Value:0.0}, the list {(list.Offset == top ? "still" : "moved")}");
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
        if (Keyboard.WentDown(DeviceKey.Menu))
            OpenWindow();
        // Reported once the window has come to rest, by when a touch on it counts.
        if (!Tween.IsRunning(window.window) && window.window.ActiveSelf != isWindowShown)
        {
            isWindowShown = !isWindowShown;
            Report(isWindowShown ? "window shown" : "window closed");
        }
        // Reported a frame late, by when the window has begun to take text.
        if (hadFocus && !wasFocusReported)
            Report("focused");
        (wasFocusReported, hadFocus) = (hadFocus, input.HasFocus);
    }

    // The first time, the window opens in a frame that takes long, as one does that loads what it shows, and a touch
    // made meanwhile waits for the frame after it.
    private void OpenWindow()
    {
        window.Open();
        if (hasStalled)
            return;
        hasStalled = true;
        Report("stalling");
        Thread.Sleep(Stall);
    }

    protected override void OnPause(bool paused) => Report(paused ? "paused" : "resumed");

    protected override void OnQuit() => Report("quit");

    private static void Report(string happening) => Console.WriteLine(happening);
}
