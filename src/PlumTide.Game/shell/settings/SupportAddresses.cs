namespace PlumTide.Shell;

/// <summary>The addresses that the settings lead to, from <c>content/support.json</c>.</summary>
public sealed class SupportAddresses
{
    public required string privacyPolicy;
    public required string mailDomain;
    public required string exampleMail;

    public static SupportAddresses Instance =>
        field ??=
            JsonMapper.Read<SupportAddresses>(Content.ReadText("support.json"))
            ?? throw new InvalidDataException("support.json cannot be read.");
}
