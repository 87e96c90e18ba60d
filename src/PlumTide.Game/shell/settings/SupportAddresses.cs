namespace PlumTide.Shell;

/// <summary>The addresses that the settings lead to, from <c>content/support.json</c>.</summary>
public sealed class SupportAddresses
{
    /// <summary>A web page; while it is empty the game shows its own notice.</summary>
    public required string privacyPolicy;
    public required string mailDomain;
    public required string exampleMail;

    public static SupportAddresses Instance => field ??= JsonMapper.ReadContent<SupportAddresses>("support.json");
}
