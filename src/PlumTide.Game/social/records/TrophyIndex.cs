/*
 * Draws one cell of the trophy page: shelf, emblem and title. Compose leaves the emblem without a
 * name, and Show fills it in for a given trophy.
 */
namespace PlumTide.Social;

/// <summary>One trophy on its shelf, dim until it is earned.</summary>
public sealed class TrophyIndex : Component
{
    private const float DimAlpha = 0.3f;

    public Label titleText = null!;
    public Sprite trophy = null!;

    /// <summary>
    /// Sets everything that depends on the trophy, full alpha included, so a cell used again keeps
    /// nothing of the last one.
    /// </summary>
    public void Show(Trophy shown)
    {
        titleText.Text = shown.Title;
        trophy.Name = shown.Sprite;
        trophy.Alpha = shown.IsEarned(SaveData.instance.data) ? 1 : DimAlpha;
    }

    protected override void Compose() =>
        Object.Add(
            Picture("trophy_shelf", 124, 40).At(0, -45),
            Icon("", 96).At(0, 11).Keep(out trophy),
            Text(size: 15, width: 112).Outlined().At(0, -48).Keep(out titleText)
        );
}
