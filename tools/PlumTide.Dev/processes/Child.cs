using System.Diagnostics;
using System.Reflection;

namespace PlumTide.Dev;

/// <summary>Runs other processes on a display. MonoGame allows one window to a process, so each window has its own.</summary>
internal static class Child
{
    /// <summary>The command line that runs this tool again.</summary>
    public static string[] Dev(params string[] arguments) => [Program(typeof(Child).Assembly), .. arguments];

    /// <summary>
    /// The executable of a program built beside this tool. Each carries its own runtime, and is started by itself rather
    /// than by the shared one.
    /// </summary>
    public static string Program(Assembly program) =>
        Path.ChangeExtension(program.Location, OperatingSystem.IsWindows() ? ".exe" : null);

    public static Process Start(VirtualScreen? screen, params string[] commandLine)
    {
        var start = new ProcessStartInfo(commandLine[0], commandLine[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (screen?.Name is not null)
        {
            start.Environment["DISPLAY"] = screen.Name;
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        return Process.Start(start)!;
    }

    public static Outcome Run(VirtualScreen? screen, TimeSpan limit, params string[] commandLine)
    {
        using var process = Start(screen, commandLine);
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (process.WaitForExit(limit))
            return new Outcome(process.ExitCode == 0, output.Result, errors.Result);
        process.Kill(entireProcessTree: true);
        return new Outcome(false, output.Result, $"{errors.Result}It did not end within {limit.TotalSeconds} s.");
    }

    /// <summary>Sends SIGTERM, which lets the process tidy up.</summary>
    public static void Terminate(Process process)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        kill.WaitForExit();
    }

    public sealed record Outcome(bool Succeeded, string Output, string Errors);
}
