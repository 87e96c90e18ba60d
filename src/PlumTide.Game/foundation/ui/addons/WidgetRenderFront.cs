namespace Luma;

/// <summary>Keeps its object drawn in front of every layer.</summary>
public sealed class WidgetRenderFront : Component
{
    public const int RenderQueue = 10000;

    private Panel? _renderer;

    protected override void OnEnable() => _renderer ??= Utility.GetComponentCreateIfMissing<Panel>(Object);

    protected override void OnUpdate() => _renderer?.Depth = RenderQueue;
}
