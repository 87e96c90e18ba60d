namespace PlumTide.Foundation;

/// <summary>A bubble that widens with its text.</summary>
public sealed class Badge : Component
{
    private const int Most = 99;
    private const float Padding = 16;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            var (label, bubble) = (Object.Require<Label>(), Object.Require<Sprite>());
            label.Text = field = value;
            bubble.Width = Math.Max(bubble.Height, label.PrintedSize.X + Padding);
        }
    } = "";

    /// <summary>Shows a count, and hides the badge when it is 0.</summary>
    public int Count
    {
        get;
        set
        {
            Object.SetActive(value > 0);
            if (field != value)
                Text = value > Most ? $"{Most}+" : value.ToString();
            field = value;
        }
    }
}
