using System.Diagnostics.CodeAnalysis;
using System.Net.Mail;

namespace PlumTide.Shell;

/// <summary>Opens addresses outside the game. They often come from the server, so only web and mail addresses pass.</summary>
public static class Links
{
    public static bool IsWebAddress(string? url) => WebAddress(url) is not null;

    public static bool IsMailAddress([NotNullWhen(true)] string? address) =>
        MailAddress.TryCreate(address, out var parsed)
        && parsed.Address == address
        && address.All(letter => char.IsAsciiLetterOrDigit(letter) || "@.-_+".Contains(letter));

    /// <summary>False, with nothing opened, unless the address is http or https.</summary>
    public static bool Open(string? url) => Launch(WebAddress(url));

    /// <summary>Begins a mail. False, with nothing opened, unless the address is one plain mail address.</summary>
    public static bool Mail(string? address, string subject, string body) =>
        Launch(
            IsMailAddress(address)
            && Uri.TryCreate(
                $"mailto:{address}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}",
                UriKind.Absolute,
                out var mail
            )
                ? mail
                : null
        );

    private static Uri? WebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    private static bool Launch(Uri? address)
    {
        if (address is not null)
            Platform.Get<IDevice>().Open(address);
        return address is not null;
    }
}
