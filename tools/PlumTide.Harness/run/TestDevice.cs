namespace PlumTide.Harness;

/// <summary>A device that opens nothing and remembers what it was asked to open.</summary>
public sealed partial class TestDevice(string country) : IDevice
{
    public string Country => country;

    public string Model => "Test bench";

    public List<Uri> Opened { get; } = [];

    public string Clipboard { get; private set; } = "";
    public List<string> Notified { get; } = [];

    public void Open(Uri address) => Opened.Add(address);

    public void Copy(string text) => Clipboard = text;

    public void Notify(string title, string text) => Notified.Add(text);
}
