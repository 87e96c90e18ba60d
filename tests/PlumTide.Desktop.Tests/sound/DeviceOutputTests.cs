using System.Runtime.InteropServices;
using PlumTide.Engine.Synthesis;

namespace PlumTide.Desktop.Tests;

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
        Assert.Equal([DeviceOutput.Missing], written.Split('\n', StringSplitOptions.RemoveEmptyEntries));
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
        try
        {
            using (var target = File.OpenHandle(file, FileMode.Create, FileAccess.Write))
                Dup2((int)target.DangerousGetHandle(), errorStream);
            action();
            Console.Error.Flush();
        }
        finally
        {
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
