using System.Diagnostics;
using PlumTide.Desktop;

namespace PlumTide.Dev;

/// <summary>The window of an <see cref="InputProbe"/> in another process, worked through xdotool.</summary>
internal sealed class ProbedWindow : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly VirtualScreen screen;
    private readonly Process probe;
    private readonly Task<string> errors;
    private Vector2 size = new(Screen.Width, Screen.Height);

    public ProbedWindow(VirtualScreen screen, string profile)
    {
        this.screen = screen;
        probe = Child.Start(screen, Child.Dev("pointer", "--here", profile));
        errors = probe.StandardError.ReadToEndAsync();
        Expect("The window opens", "ready");
        Id = Do("search", "--sync", "--onlyvisible", "--name", PlayWindow.Title).Trim();
        // A virtual screen has no window manager to do this.
        Do("windowmove", Id, "0", "0", "windowfocus", "--sync", Id);
    }

    public string Id { get; }

    public string Do(params string[] arguments)
    {
        var outcome = Child.Run(screen, Patience, ["xdotool", .. arguments]);
        return outcome.Succeeded
            ? outcome.Output
            : throw new DevException($"xdotool {arguments[0]} failed: {outcome.Errors}");
    }

    /// <summary>Clicks a place given in layout units from the middle of the view.</summary>
    public void Click(Vector2 place) => Do([.. MoveTo(place), "click", "1"]);

    /// <summary>Clicks twice, so many milliseconds apart.</summary>
    public void DoubleClick(Vector2 place, int apart) =>
        Do([.. MoveTo(place), "click", "--repeat", "2", "--delay", $"{apart}", "1"]);

    /// <summary>Presses the button at a place and holds it.</summary>
    public void Press(Vector2 place) => Do([.. MoveTo(place), "mousedown", "1"]);

    public void Release() => Do("mouseup", "1");

    /// <summary>Presses, moves by small steps as a hand does, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 12)
    {
        Press(from);
        for (int step = 1; step <= steps; step++)
            Do([.. MoveTo(Vector2.Lerp(from, to, (float)step / steps)), "sleep", "0.02"]);
        Release();
    }

    private string[] MoveTo(Vector2 place)
    {
        var pixel = size / 2 + place * new Vector2(1, -1) * size.Y / Screen.Height;
        return ["mousemove", "--window", Id, $"{pixel.X:0}", $"{pixel.Y:0}"];
    }

    public void Resize(int width, int height)
    {
        Do("windowsize", "--sync", Id, $"{width}", $"{height}");
        size = new Vector2(width, height);
    }

    public void Terminate() => Child.Terminate(probe);

    /// <summary>Waits until the probe reports just these things, in this order.</summary>
    public void Expect(string claim, params string[] reports)
    {
        foreach (string expected in reports)
        {
            var reading = probe.StandardOutput.ReadLineAsync();
            string? report = reading.Wait(Patience) ? reading.Result : null;
            if (report == expected)
                continue;
            probe.Kill();
            throw new DevException($"FAILED {claim}: expected \"{expected}\" but got \"{report}\". {errors.Result}");
        }
        Console.WriteLine($"ok {claim}");
    }

    public void ExpectSize(string claim, int width, int height)
    {
        if (!SpinWait.SpinUntil(() => Do("getwindowgeometry", Id).Contains($" {width}x{height}"), Patience))
            throw new DevException($"FAILED {claim}: {Do("getwindowgeometry", Id)}");
        Console.WriteLine($"ok {claim}");
    }

    public void Dispose()
    {
        probe.Kill();
        probe.WaitForExit();
        probe.Dispose();
    }
}
