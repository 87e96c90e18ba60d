namespace PlumTide.Stage;

/// <summary>A label that shows one or two numbers, and is only written when they change.</summary>
public sealed class Counter(Label label, string format)
{
    private (int First, int Second)? shown;

    public Label Label => label;

    public void Show(int first, int second = 0)
    {
        if (shown == (first, second))
            return;
        shown = (first, second);
        label.Text = string.Format(format, first, second);
    }
}
