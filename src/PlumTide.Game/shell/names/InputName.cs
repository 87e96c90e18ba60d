namespace PlumTide.Shell;

/// <summary>Keeps one label's text the same as another's.</summary>
public sealed class InputName : Component
{
    public required Label textMesh;
    public required Label uiLabel;

    protected override void OnUpdate() => textMesh.Text = uiLabel.Text;
}
