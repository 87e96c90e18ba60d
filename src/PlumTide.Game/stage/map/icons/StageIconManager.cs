namespace PlumTide.Stage;

/// <summary>The parent of a map's icons and of its pet, which are laid out larger than they are shown.</summary>
public sealed class StageIconManager : Component
{
    public const float Scale = 0.6f;

    /// <summary>One entry for each stage of the world, filled once that stage's icon has been made.</summary>
    public StageIcon?[] stageIconList = [];

    protected override void Compose() => Object.Scaled(Scale);
}
