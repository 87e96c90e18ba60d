namespace PlumTide.Shell;

/// <summary>Prints a number on a label, formatting it only when it has changed.</summary>
public sealed class Readout : Component
{
    /// <summary>The size down to which a number shrinks to fit, smaller than other text may.</summary>
    private const float SmallestType = 8;

    private (long Value, long Other, Delegate Format)? shown;

    public static string Count(long value, long _) => value.ToString("N0");

    public static string Fraction(long used, long room) => $"{used}/{room}";

    public static string Minutes(long seconds, long _) => $"{seconds / 60:00}:{seconds % 60:00}";

    public static string Hours(long seconds, long _) => $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";

    public string Text
    {
        get => Object.Require<Label>().Text;
        set
        {
            // A count has no upper bound that its box was sized for, and a number cut short would mislead.
            var label = Object.Require<Label>();
            label.MinFontSize = Math.Min(label.MinFontSize, SmallestType);
            (label.Text, shown) = (value, null);
        }
    }

    public void Show(long value) => Show(Count, value);

    public void Show(Func<long, long, string> format, long value, long other = 0)
    {
        if (shown == (value, other, format))
            return;
        Text = format(value, other);
        shown = (value, other, format);
    }
}
