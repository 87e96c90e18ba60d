using System.Runtime.InteropServices;
using PlumTide.Engine.Synthesis;

namespace PlumTide.Desktop.Tests;

// The process's error stream is taken for a while, which no other test should write to meanwhile.
[CollectionDefinition(nameof(DeviceOutputTests), DisableParallelization = true)]
[Collection(nameof(DeviceOutputTests))]
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public sealed partial class DeviceOutputTests
{
    // What the sound library writes goes to the process's own error stream, past .NET's, so that is where it is read.
    [SoundlessFact]
    public void WithoutASoundDeviceTheTerminalIsToldOnceInOneLine()
    {
        string written = CaptureErrorStream(() =>
        {
            var output = new DeviceOutput();
            Assert.Null(output.Load(new Waveform(1, 100), loop: false));
            Assert.Null(output.Load(new Waveform(2, 100), loop: true));
        });
        string[] lines = written.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.DoesNotContain(lines, line => line.StartsWith("ALSA lib", StringComparison.Ordinal));
        Assert.Single(lines, DeviceOutput.Missing);
    }

    /// <summary>A test of a machine without a sound device; skipped, and said so, on one that has one.</summary>
    private sealed class SoundlessFactAttribute : FactAttribute
    {
        public SoundlessFactAttribute()
        {
            if (Directory.Exists("/dev/snd"))
                Skip = "This machine has a sound device.";
        }
    }

    private static string CaptureErrorStream(Action action)
    {
        const int errorStream = 2;
        string file = Path.GetTempFileName();
        int saved = Dup(errorStream);
        var console = Console.Error;
        try
        {
            using (var target = File.OpenHandle(file, FileMode.Create, FileAccess.Write))
                Dup2((int)target.DangerousGetHandle(), errorStream);
            // Another test may have pointed .NET's error writer elsewhere; this one writes to the process's stream.
            using var stream = new StreamWriter(Console.OpenStandardError()) { AutoFlush = true };
            Console.SetError(stream);
            action();
        }
        finally
        {
            Console.SetError(console);
            Dup2(saved, errorStream);
            Close(saved);
        }
        string written = File.ReadAllText(file);
        File.Delete(file);
        return written;
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int descriptor, int replaced);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
