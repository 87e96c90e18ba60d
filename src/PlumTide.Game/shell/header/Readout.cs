namespace PlumTide.Shell;

/// <summary>Prints a number on a label, formatting it only when it has changed.</summary>
public sealed class Readout : Component
{
    /// <summary>The size down to which a figure shrinks to fit, smaller than words may.</summary>
    private const float SmallestFigure = 8;

    /// <summary>The size down to which the label's words shrink, as it was made.</summary>
    private float? leastForWords;

    private (long Value, long Other, Delegate Format)? shown;

    /// <summary>Where a figure of a million or more would not fit.</summary>
    public const long Million = 1_000_000;

    public static string Count(long value, long _) => value.ToString("N0");

    /// <summary>A figure of a million or more, rounded down to a tenth of a million, for a place with little room.</summary>
    public static string Millions(long value) => $"{value / (Million / 10) / 10m:0.#}M";

    /// <summary>A count with its thousands marked, in millions from a million up, for a place with little room.</summary>
    public static string Amount(long value, long _) => value < Million ? value.ToString("N0") : Millions(value);

    /// <summary>A count as it stands, in millions from a million up, for a small tag on a picture.</summary>
    public static string Short(long amount) => amount < Million ? $"{amount}" : Millions(amount);

    /// <summary>How many of a thing are given, as an "x" and the figure, in millions from a million up.</summary>
    public static string Times(long amount) => $"x{Short(amount)}";

    /// <summary>Lets a label that shows only a count shrink as far as a figure may, to stay whole in a small tag.</summary>
    public static void ShrinksAsAFigure(Label label) => label.MinFontSize = SmallestFigure;

    public static string Fraction(long used, long room) => $"{used}/{room}";

    public static string Minutes(long seconds, long _) => $"{seconds / 60:00}:{seconds % 60:00}";

    public static string Hours(long seconds, long _) => $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";

    public string Text
    {
        get => Object.Require<Label>().Text;
        set
        {
            // A count has no upper bound that its box was sized for, and a number cut short would mislead. Words keep
            // the usual least size: smaller, they would be hard to read, and a translation too long for its box would go
            // unreported.
            var label = Object.Require<Label>();
            leastForWords ??= label.MinFontSize;
            label.MinFontSize = IsFigure(value) ? Math.Min(leastForWords.Value, SmallestFigure) : leastForWords.Value;
            (label.Text, shown) = (value, null);
        }
    }

    /// <summary>Whether the text has no words in it, as a count, a fraction, a time or a figure in millions has not.</summary>
    private static bool IsFigure(string text)
    {
        var figure = text.EndsWith('M') ? text.AsSpan()[..^1] : text;
        foreach (char character in figure)
        {
            if (char.IsLetter(character))
                return false;
        }
        return true;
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
