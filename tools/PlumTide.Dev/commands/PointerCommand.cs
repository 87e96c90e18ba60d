using System.CommandLine;
using PlumTide.Desktop;

namespace PlumTide.Dev;

/// <summary>Works the real window from outside, as a player's mouse and keyboard do, on a screen of its own.</summary>
internal sealed class PointerCommand : IDevCommand
{
    public Command Build()
    {
        var here = new Option<string>("--here")
        {
            Description = "Open the probe's window on this profile.",
            Hidden = true,
        };
        var command = new Command("pointer", "Click, type, resize and close the real window with xdotool.") { here };
        command.SetAction(given =>
        {
            if (given.GetValue(here) is { } profile)
                InputProbe.Open(profile);
            else
                Drive();
        });
        return command;
    }

    private static void Drive()
    {
        using var screen = VirtualScreen.Start();
        using var profile = new ScratchFolder();
        using var window = new ProbedWindow(screen, profile.Path);

        window.Click(InputProbe.ButtonPlace);
        window.Expect("A click shorter than a frame presses a button", "clicked");
        window.Resize(1100, 600);
        window.Click(InputProbe.ButtonPlace);
        window.Expect("So it does in a resized window, between bars", "clicked");
        window.Do("click", "5");
        window.Expect("The wheel turns", "wheel -1");
        window.Do("key", "Escape");
        window.Expect("Escape is the back key", "back");

        // Drawn slantwise, as a hand does, which a list would take for a scroll.
        window.Drag(InputProbe.KnobAtStart, InputProbe.KnobPlace(0.3f) + new Vector2(0, -40));
        window.Expect("A settings slider in a list is dragged along its bar", "slid to 0.3, the list still");
        ExpectAWindowToTakeOnlyTouchesBegunOnIt(window);

        window.Click(InputProbe.InputPlace);
        window.Expect("A click gives an input the keyboard", "focused");
        window.Do("type", "Plumz");
        window.Do("key", "BackSpace", "Return");
        window.Expect("Typed text reaches the input", "typed Plum");
        window.ExpectSize("A landscape screen swaps the picture's sides", 600, 360);

        window.Do("windowunmap", window.Id);
        window.Expect("Minimising pauses", "paused");
        window.Do("windowmap", window.Id);
        window.Expect("Restoring resumes", "resumed");
        ExpectASecondGameToBeRefused(screen, profile.Path);
        window.Terminate();
        window.Expect("SIGTERM quits the game once", "quit", "ended");
    }

    private static void ExpectAWindowToTakeOnlyTouchesBegunOnIt(ProbedWindow window)
    {
        window.Do("key", "Menu");
        window.Expect("A window opens by itself in a long frame", "stalling");
        window.Click(InputProbe.ButtonPlace);
        window.Expect("A click made before that window was on the screen goes to the button that was", "clicked");
        window.Expect("The window comes to rest", "window shown");
        window.Click(InputProbe.ButtonPlace);
        window.Expect("The next click goes to the window", "window clicked", "window closed");

        window.Press(InputProbe.ButtonPlace);
        window.Do("key", "Menu");
        window.Expect("A window opens by itself while the button is held", "window shown");
        window.Release();
        window.Click(InputProbe.ButtonPlace);
        window.Expect(
            "Letting go on it clicks nothing, and the next click goes to it",
            "window clicked",
            "window closed"
        );
    }

    private static void ExpectASecondGameToBeRefused(VirtualScreen screen, string profile)
    {
        var second = Child.Run(
            screen,
            TimeSpan.FromSeconds(30),
            Child.Program(typeof(PlayWindow).Assembly),
            "--profile",
            profile
        );
        if (second.Succeeded || !second.Errors.Contains("already running"))
            throw new DevException($"FAILED A second game was not refused the profile. {second.Errors}");
        Console.WriteLine("ok A second game is refused the profile");
    }
}
