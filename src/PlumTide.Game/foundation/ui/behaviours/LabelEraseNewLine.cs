namespace PlumTide.Foundation;

/// <summary>Keeps line breaks out of its object's label.</summary>
public sealed class LabelEraseNewLine : Component
{
    private Label? label;

    protected override void OnStart() => label = Object.Get<Label>();

    protected override void OnUpdate() => label?.Text = label.Text.Replace("\n", "");
}
