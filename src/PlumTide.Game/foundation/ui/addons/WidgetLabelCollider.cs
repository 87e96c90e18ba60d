/*
 * Each update compares the label's text and pivot with those last fitted, and measures the print
 * again only when one has changed.
 */
namespace Luma;

/// <summary>Fits a collider to what a label prints.</summary>
public sealed class WidgetLabelCollider : Component
{
    public Label? targetLabel;
    public Collider? targetCollider;

    /// <summary>
    /// Null before the first fit, so that even an empty text is fitted once.
    /// </summary>
    private string? oldText;
    private Pivot oldPivot;

    protected override void OnUpdate()
    {
        if (
            targetLabel is null
            || targetCollider is null
            || (targetLabel.Text == oldText && targetLabel.Pivot == oldPivot)
        )
            return;
        (oldText, oldPivot) = (targetLabel.Text, targetLabel.Pivot);
        var printed = targetLabel.AreaOf(targetLabel.PrintedSize);
        (targetCollider.Size, targetCollider.Center) = (printed.Size, printed.Center);
    }
}
