/*
 * Finds its sprite and label in Compose, takes new contents through Show, and centres the pair in
 * a late update whenever the amount's text differs from the one last arranged.
 */
namespace PlumTide.Foundation;

/// <summary>Keeps a currency's picture and an amount centred together, whoever changes either.</summary>
public sealed class PriceTag : Component
{
    private const float Gap = 4;

    /// <summary>
    /// The text last laid out. Show resets it to null, so that a new icon beside an unchanged
    /// amount is arranged too.
    /// </summary>
    private string? arrangedText;

    public Sprite Icon { get; private set; } = null!;

    public Label Amount { get; private set; } = null!;

    public void Show(string icon, int amount) => Show(icon, amount.ToString("N0"));

    /// <summary>An empty icon leaves only the text.</summary>
    public void Show(string icon, string text) => (Icon.Name, Amount.Text, arrangedText) = (icon, text, null);

    protected override void Compose() => (Icon, Amount) = (Object.Require<Sprite>(), Object.Require<Label>());

    protected override void OnLateUpdate()
    {
        if (arrangedText == Amount.Text)
            return;
        arrangedText = Amount.Text;
        float iconRoom = Icon.Name.Length == 0 ? 0 : Icon.Width + Gap;
        // With an icon 30 wide and a text 50 wide, left is -42: the icon is centred at -27 and the
        // left-aligned amount runs from -8 to 42.
        float left = -(iconRoom + Amount.PrintedSize.X) / 2;
        Icon.Object.X = left + Icon.Width / 2;
        Amount.Object.X = left + iconRoom;
    }
}
