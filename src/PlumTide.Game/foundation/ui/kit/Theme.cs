namespace PlumTide.Foundation;

/// <summary>What a colour means: going on, the second choice, closing or warning, a title, a shop, or out of use.</summary>
public enum Tone
{
    Go,
    Quiet,
    Warn,
    Title,
    Shop,
    Off,
}

/// <summary>The game's colours.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex(0x4A2748);
    public static readonly Color SoftInk = Color.Hex(0x8A5F86);
    public static readonly Color Cream = Color.Hex(0xFFF6E3);
    public static readonly Color Sand = Color.Hex(0xF6D9A8);
    public static readonly Color Sea = Color.Hex(0x37A9D6);
    public static readonly Color Grass = Color.Hex(0x6DC24B);
    public static readonly Color Gold = Color.Hex(0xFFD52E);
    public static readonly Color Coral = Color.Hex(0xF2506B);
    public static readonly Color Violet = Color.Hex(0xA458DB);
    public static readonly Color Dimmer = Color.Hex(0x2E1630, 0.6f);

    /// <summary>The dark shade of a tone, which outlines its captions.</summary>
    public static Color Shade(this Tone tone) =>
        Color.Hex(
            tone switch
            {
                Tone.Go => 0x2F8A2E,
                Tone.Quiet => 0x1C6FB5,
                Tone.Warn => 0xB92F52,
                Tone.Title => 0x5E2B92,
                Tone.Shop => 0xB5680A,
                _ => 0x7D7189,
            }
        );

    /// <summary>The name of a kit shape ("button", "plate", "bar" or "dot") in this tone.</summary>
    public static string Sprite(this Tone tone, string shape) => $"ui_{shape}_{tone.ToString().ToLowerInvariant()}";
}
