using System.ComponentModel;
using System.Diagnostics;

namespace PlumTide.Dev;

/// <summary>A display for the windows that a command opens: a private Xvfb, or the user's own.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly Process? server;

    private VirtualScreen(Process? server, string? name) => (this.server, Name) = (server, name);

    /// <summary>The value of DISPLAY, or null where the present one serves.</summary>
    public string? Name { get; }

    public static VirtualScreen WhereNeeded() =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            ? Start()
            : new(null, null);

    public static VirtualScreen Start()
    {
        // Xvfb picks a free display number itself, and prints it once it is ready.
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1600x1400x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            var server = Process.Start(start)!;
            var complaints = server.StandardError.ReadToEndAsync();
            string number =
                server.StandardOutput.ReadLine() ?? throw new DevException($"Xvfb did not start: {complaints.Result}");
            return new VirtualScreen(server, ":" + number);
        }
        catch (Win32Exception)
        {
            throw new DevException("A virtual screen is needed, and Xvfb is not installed.");
        }
    }

    public void Dispose()
    {
        if (server is null)
            return;
        Child.Terminate(server);
        server.WaitForExit();
        server.Dispose();
    }
}
