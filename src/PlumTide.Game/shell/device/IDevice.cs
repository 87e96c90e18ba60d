namespace PlumTide.Shell;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>The locale's country, in upper case.</summary>
    string Country { get; }

    string Model { get; }

    /// <summary>Hands a checked address to the browser or the mail program. Game code goes through <see cref="Links"/>.</summary>
    void Open(Uri address);

    /// <summary>Puts a text on the clipboard.</summary>
    void Copy(string text);

    /// <summary>Shows a notification, where the machine can. It may be called from any thread.</summary>
    void Notify(string title, string text);
}
