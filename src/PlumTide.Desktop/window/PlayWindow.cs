using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using GameTime = Microsoft.Xna.Framework.GameTime;
using GraphicsDeviceManager = Microsoft.Xna.Framework.GraphicsDeviceManager;

namespace PlumTide.Desktop;

/// <summary>The window in which a started engine is played. However it is closed, the game quits once.</summary>
public class PlayWindow : Microsoft.Xna.Framework.Game
{
    public const string Title = "Plum Tide";

    private const float ShareOfDisplay = 0.86f;
    private const int LeastSide = 240;

    // The first SVG and the first font are slow to load, so that is begun before the window opens.
    private static readonly Task<SKBitmap> icon = WindowIcon.Painted;

    private readonly Speaker speaker = new(new DeviceOutput());
    private Task? starting;
    private Action? readyFirstFrame;
    private bool hasIcon;
    private FrameRenderer renderer = null!;
    private WindowInput input = null!;
    private Orientation orientation;
    private bool showsAtOnce;
    private volatile bool wasToldToEnd;

    static PlayWindow()
    {
        Task.Run(() => Fonts.Has('A', TextScript.Japanese));
        // Without a display SDL would go on to a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            Sdl.SetHint("SDL_VIDEODRIVER", "x11,wayland");
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_IME_SHOW_UI", "1");
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
    }

    /// <param name="height">In pixels; none takes most of the display's.</param>
    public PlayWindow(int? height = null)
    {
        Graphics = new GraphicsDeviceManager(this)
        {
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        AskForSize(Screen.Size * (height / Screen.Height ?? LargestScale(Screen.Size)));
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);
        MaxElapsedTime = TargetElapsedTime * 6;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
    }

    protected GraphicsDeviceManager Graphics { get; }

    /// <summary>Plays until the window is closed, the game asks to end, or the process is told to.</summary>
    /// <param name="engineStart">Work on another thread that has the engine to itself until it is done.</param>
    /// <param name="readyFirstFrame">
    /// Asks, once the device is made, for what the first frame shows to be painted while the engine starts.
    /// </param>
    public void Play(Task? engineStart = null, Action? readyFirstFrame = null)
    {
        (starting, this.readyFirstFrame) = (engineStart, readyFirstFrame);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndAtNextFrame);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndAtNextFrame);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, EndAtNextFrame);
        try
        {
            Run();
            Loop.Quit();
        }
        finally
        {
            speaker.Dispose();
            input?.Dispose();
            renderer?.Dispose();
        }
    }

    protected override void Initialize()
    {
        Window.Title = Title;
        renderer = new FrameRenderer(GraphicsDevice);
        input = new WindowInput();
        Sdl.SetWindowMinimumSize(Window.Handle, LeastSide, LeastSide);
        base.Initialize();
        SpareCores.Release();
        readyFirstFrame?.Invoke();
        renderer.WarmUp();
        if (starting is not null)
        {
            renderer.FillPagesUntil(starting);
            starting.GetAwaiter().GetResult();
        }
    }

    protected override void Update(GameTime gameTime)
    {
        input.Feed(Letterbox.In(GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height));
        Loop.Step();
        input.FollowGame();
        speaker.Update();
        FollowOrientation();
        ShowIconOncePainted();
        if (Loop.IsPaused)
        {
            ShowDrawn();
            SuppressDraw();
        }
        if (wasToldToEnd || Loop.QuitRequested)
            Exit();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        showsAtOnce = IsFixedTimeStep && !gameTime.IsRunningSlowly;
        // Drawing shows the frame before, unless that has been shown already.
        input.Present(() =>
        {
            renderer.Draw();
            return renderer.ShownFrame;
        });
    }

    // A loop that waits for its next step has the time to show a frame at once, and showing it only with the next would
    // show every touch a step late. A loop that runs flat out, or has fallen behind, shows each frame as it draws the next.
    protected override void EndDraw()
    {
        if (showsAtOnce)
            ShowDrawn();
    }

    private void ShowDrawn() =>
        input.Present(() =>
        {
            renderer.ShowDrawn();
            return renderer.ShownFrame;
        });

    /// <summary>The most by which a window of this size can be scaled and still suit the display.</summary>
    private static float LargestScale(Vector2 size)
    {
        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        return ShareOfDisplay * Math.Min(display.Width / size.X, display.Height / size.Y);
    }

    private void AskForSize(Vector2 size)
    {
        Graphics.PreferredBackBufferWidth = (int)MathF.Round(size.X);
        Graphics.PreferredBackBufferHeight = (int)MathF.Round(size.Y);
    }

    private void FollowOrientation()
    {
        if (orientation == Screen.Orientation)
            return;
        orientation = Screen.Orientation;
        // The picture keeps its size and turns. Any bars that the player had round it are left behind.
        var turned = Letterbox.In(Window.ClientBounds.Height, Window.ClientBounds.Width).Pixels.Size;
        AskForSize(turned * Math.Min(1, LargestScale(turned)));
        ShowDrawn();
        Graphics.ApplyChanges();
    }

    private void ShowIconOncePainted()
    {
        if (hasIcon || !icon.IsCompletedSuccessfully)
            return;
        WindowIcon.Set(Window.Handle, icon.Result);
        hasIcon = true;
    }

    private void EndAtNextFrame(PosixSignalContext signal)
    {
        signal.Cancel = true;
        wasToldToEnd = true;
    }
}
