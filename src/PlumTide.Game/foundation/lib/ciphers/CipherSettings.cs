namespace PlumTide.Foundation;

/// <summary>The ciphers' secrets, from <c>content/Ciphers.json</c>. What was stored under one can be read under no other.</summary>
public sealed record CipherSettings(string DBKeyStr, string Password, string Salt)
{
    public static CipherSettings Instance =>
        field ??=
            JsonMapper.Read<CipherSettings>(Content.ReadText("Ciphers.json"))
            ?? throw new InvalidDataException("Ciphers.json cannot be read.");
}
