namespace PlumTide.Stage;

/// <summary>One play of one stage.</summary>
[Scene(SceneName.Stage)]
public sealed class StageScene : Component
{
    /// <summary>Leaves room for all eleven rows between the goals and the items.</summary>
    private const float BoardY = -18;

    // The board comes first, so that in every frame the controller sees what it has just done.
    protected override void Compose() =>
        Object.Add(
            BlockManager.Build(out var board).At(0, BoardY),
            Node(nameof(StageModeManager), new StageModeManager { blockManager = board })
        );
}
