namespace PlumTide.Foundation;

/// <summary>Shows one picture of a price in Japan, and another elsewhere.</summary>
public sealed class LocalizePrice : Component
{
    public required Sprite sprite;
    public string spriteNameJp = "";
    public string spriteNameEn = "";

    protected override void OnUpdate() => sprite.Name = Global.country == "JP" ? spriteNameJp : spriteNameEn;
}
