/*
 * Drives a probe's window with mouse and keyboard events and expects, after each step, the words
 * that report its effect. The steps in Drive share one screen, profile and window and must keep
 * their order, since each starts from the size, focus and open or closed state that the last one
 * left. Three further checks start the real game on a profile in use, a read-only save and a full
 * disk, and expect it to say why and quit. With --here the command opens the probe's window
 * itself.
 */
using System.CommandLine;
using PlumTide.Desktop;
using PlumTide.Harness;

namespace PlumTide.Dev;

/// <summary>Works the real window from outside, as a player's mouse and keyboard do, on a screen of its own.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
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
        // These are disposed of in reverse order: the window first, then the profile it uses, then
        // the screen it is on.
        using var screen = VirtualScreen.Start();
        using var profile = new ScratchFolder();
        using var window = new ProbedWindow(screen, profile.Path);

        window.Click(InputProbe.ButtonPlace);
        window.Expect("A click shorter than a frame presses a button", "clicked");
        window.Resize(1100, 600);
        window.Click(InputProbe.ButtonPlace);
        window.Expect("So it does in a resized window, between bars", "clicked");
        // Button 5 is the wheel turned down in X11, which the probe reports as -1.
        window.Do("click", "5");
        window.Expect("The wheel turns", "wheel -1");
        window.Do("key", "Escape");
        window.Expect("Escape is the back key", "back");

        // Drawn slantwise, as a hand does, which a list would take for a scroll.
        window.Drag(InputProbe.KnobAtStart, InputProbe.KnobPlace(0.3f) + new Vector2(0, -40));
        // The drag ends 40 higher than the knob's place for 0.3, so this report shows that only
        // the way along the bar counted.
        window.Expect("A settings slider in a list is dragged along its bar", "slid to 0.3, the list still");
        ExpectAWindowToTakeOnlyTouchesBegunOnIt(window);
        ExpectADoubleClickToActOnce(window);

        window.Click(InputProbe.InputPlace);
        window.Expect("A click gives an input the keyboard", "focused");
        window.Do("type", "Plumz");
        // BackSpace takes the z of Plumz away before Return, so that Plum shows both typing and
        // editing to work.
        window.Do("key", "BackSpace", "Return");
        window.Expect("Typed text reaches the input", "typed Plum");
        window.ExpectSize("A landscape screen swaps the picture's sides", 600, 360);

        window.Do("windowunmap", window.Id);
        window.Expect("Minimising pauses", "paused");
        window.Do("windowmap", window.Id);
        window.Expect("Restoring resumes", "resumed");
        // The probe's window still holds this profile, which is what the second game must run
        // into, so this has to come before Terminate.
        ExpectASecondGameToBeRefused(screen, profile.Path);
        ExpectAReadOnlySaveToBeTold(screen);
        ExpectAFullDiskToBeTold(screen);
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
        // Were this release taken as a click, the window would close here, and the next click
        // would fall on the button behind it.
        window.Release();
        window.Click(InputProbe.ButtonPlace);
        window.Expect(
            "Letting go on it clicks nothing, and the next click goes to it",
            "window clicked",
            "window closed"
        );
    }

    // The second click comes while the first one's frame is still being made, so that the player cannot have seen the
    // window close.
    private static void ExpectADoubleClickToActOnce(ProbedWindow window)
    {
        window.Do("key", "Menu");
        window.Expect("The window opens again", "window shown");
        window.DoubleClick(InputProbe.ButtonPlace, 25);
        window.Expect(
            "A double click on a button that closes its window clicks it once, and nothing behind it",
            "window clicked",
            "window closed"
        );
    }

    private static void ExpectASecondGameToBeRefused(VirtualScreen screen, string profile) =>
        ExpectNoticeThatQuits(
            screen,
            profile,
            "A second game opens on a notice that the profile is in use",
            "using it"
        );

    private static void ExpectAReadOnlySaveToBeTold(VirtualScreen screen)
    {
        // A profile of its own, since on the shared one the game would find the probe's window
        // using it.
        using var profile = new ScratchFolder();
        string save = Directory.CreateDirectory(Path.Combine(profile.Path, "DB")).FullName;
        // The folder starts empty and is looked into only after the game has quit and the block
        // has ended, so an entry found there came from the game's run.
        using (HostileDisk.ReadOnly(save))
            ExpectNoticeThatQuits(screen, profile.Path, "A read-only save opens on a notice", "it is read-only");
        if (Directory.EnumerateFileSystemEntries(save).Any())
            throw new DevException("FAILED A read-only save was written to.");
    }

    /// <summary>A first start on a full disk, which only the superuser can make here.</summary>
    private static void ExpectAFullDiskToBeTold(VirtualScreen screen)
    {
        if (!Environment.IsPrivilegedProcess)
        {
            Console.WriteLine("skipped A first start on a full disk: mounting one needs the superuser");
            return;
        }
        using var folder = new ScratchFolder();
        string profile = Path.Combine(folder.Path, "profile");
        // Declared after the folder, so that the full disk is disposed of before the folder around
        // it.
        using var full = HostileDisk.Full(profile);
        ExpectNoticeThatQuits(screen, profile, "A first start on a full disk opens on a notice", "the disk is full");
        // Only the lock, which holds the profile, and the developer log, which the full disk keeps empty, are new.
        string[] written =
        [
            .. Directory
                .EnumerateFiles(profile, "*", SearchOption.AllDirectories)
                .Select(Path.GetFileName)
                .OfType<string>()
                .Except(["filler", "lock", "game.log"]),
        ];
        // The log is left out by name above, so its size is checked here: it may be missing or
        // empty, but a single byte in it counts as a write.
        var log = new FileInfo(Path.Combine(profile, "game.log"));
        if (written is not [] || log.Exists && log.Length > 0)
            throw new DevException($"FAILED A full disk was written to: {string.Join(", ", written)}");
    }

    /// <summary>Opens the real game, which must show its window on a notice whose button, which Escape presses, quits.</summary>
    private static void ExpectNoticeThatQuits(VirtualScreen screen, string profile, string claim, string cause)
    {
        using var game = Child.Start(screen, Child.Program(typeof(PlayWindow).Assembly), "--profile", profile);
        // Read while the game runs, so that a full pipe cannot block it. Result is asked for only
        // after the game has exited, when the stream ends.
        var errors = game.StandardError.ReadToEndAsync();
        // With --sync the search waits until this process shows a window, and the limit of 30
        // seconds ends the wait if none comes.
        var window = Child.Run(
            screen,
            TimeSpan.FromSeconds(30),
            "xdotool",
            "search",
            "--sync",
            "--onlyvisible",
            "--pid",
            $"{game.Id}"
        );
        string id = window.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() ?? "";
        if (!window.Succeeded || id == "")
        {
            game.Kill();
            throw new DevException($"FAILED {claim}: no window opened. {window.Errors}");
        }
        // The notice takes a moment to open; the back key then presses its button.
        Thread.Sleep(2000);
        // Escape goes to the window that has the focus, so xdotool first waits until the game's
        // window has it.
        Child.Run(screen, TimeSpan.FromSeconds(30), "xdotool", "windowfocus", "--sync", id, "key", "Escape");
        if (!game.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            game.Kill();
            throw new DevException($"FAILED {claim}: the notice's button did not quit the game.");
        }
        // Both signs are needed: an exit code other than 0, and the cause among the errors. A game
        // that ends with 1 without naming the cause still fails the claim.
        if (game.ExitCode == 0 || !errors.Result.Contains(cause))
            throw new DevException($"FAILED {claim}: it ended with {game.ExitCode}, saying {errors.Result}");
        Console.WriteLine($"ok {claim}");
    }
}
