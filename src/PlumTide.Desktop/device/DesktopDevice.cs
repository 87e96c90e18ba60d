/*
 * Tells the engine about this computer and hands text, notices and links to the desktop; a failure
 * there is logged, so play goes on.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using PlumTide.Shell;

namespace PlumTide.Desktop;

/// <summary>This computer. It has to be made before the engine starts, which makes the culture invariant.</summary>
internal sealed class DesktopDevice : IDevice
{
    /// <summary>
    /// Read once, when the device is made. A region that is not two characters, such as 001 for the
    /// world, becomes US, and so does the invariant culture's IV.
    /// </summary>
    public string Country { get; } =
        RegionInfo.CurrentRegion.TwoLetterISORegionName is { Length: 2 } code and not "IV" ? code : "US";

    public string Model => RuntimeInformation.OSDescription;

    public void Copy(string text)
    {
        if (Sdl.SetClipboardText(text) != 0)
            Log.Error("The clipboard did not take the text.");
    }

    public void Notify(string title, string text)
    {
        try
        {
            // The "--" ends the options, so a title that begins with a dash is still read as text.
            Process.Start("notify-send", ["--", title, text])?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Info("This desktop has no notifier.");
        }
    }

    public void Open(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Error($"Nothing here opens {address.Scheme} links: {error.Message}");
        }
    }
}
