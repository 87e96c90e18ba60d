/*
 * Draws one row of the records: card, icon, title and a large value. Compose creates the Readout
 * in valueText, so values can be shown only afterwards.
 */
namespace PlumTide.Social;

/// <summary>One of the player's figures.</summary>
public sealed class RecordIndex(string title, string icon) : Component
{
    public Readout valueText = null!;

    protected override void Compose() =>
        Object.Add(
            Card(372, 104),
            Icon(icon, 72).At(-134, 3),
            Label(title, 19, 250).Tinted(Theme.SoftInk).AlignedLeft().At(-84, 24),
            Text(size: 32, width: 250).Outlined(Theme.Gold).AlignedLeft().With(valueText = new Readout()).At(-84, -12)
        );
}
