namespace Luma;

/// <summary>Which of its two texts a <see cref="WidgetLabelLocalization"/> shows.</summary>
public enum CountryCode
{
    JP,
    US,
}
