namespace PlumTide.Foundation;

/// <summary>Shows how much of a list is in view, and where. It hides when everything is.</summary>
public sealed class ScrollThumb : Component
{
    private const float Margin = 8;
    private const float ShortestLength = 32;

    protected override void OnLateUpdate()
    {
        var (view, thumb) = (Object.GetInParents<ScrollView>()!, Object.Require<Sprite>());
        var (min, max) = view.Range;
        thumb.Enabled = max - min > 1;
        if (!thumb.Enabled)
            return;

        float track = view.ViewSize.Y - 2 * Margin;
        thumb.Height = Math.Max(ShortestLength, track * view.ViewSize.Y / (view.ViewSize.Y + max - min));
        float along = Math.Clamp((view.Offset - min) / (max - min), 0, 1);
        Object.XY = new((view.ViewSize.X - thumb.Width) / 2, (0.5f - along) * (track - thumb.Height));
    }
}
