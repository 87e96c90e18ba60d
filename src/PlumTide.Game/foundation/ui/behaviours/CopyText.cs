namespace PlumTide.Foundation;

/// <summary>Keeps one label's text at another's.</summary>
public sealed class CopyText : Component
{
    public required Label original;
    public required Label copy;

    protected override void OnUpdate() => copy.Text = original.Text;
}
