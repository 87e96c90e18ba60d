namespace Luma;

/// <summary>Shows one of two texts that the scene gives, without the text table.</summary>
public sealed class WidgetLabelLocalization : Component
{
    public static CountryCode Country;

    public Label? label;
    public string jp = "";
    public string us = "";

    protected override void Compose() => label ??= Object.Get<Label>();

    protected override void OnEnable() => label?.Text = Country == CountryCode.JP ? jp.Replace(@"\n", "\n") : us;
}
