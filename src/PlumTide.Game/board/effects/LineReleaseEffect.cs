namespace PlumTide.Board;

/// <summary>A beam that shoots out both ways, faster and faster.</summary>
public sealed class LineReleaseEffect() : BlockEffect<LineReleaseEffect>(startAlpha: 2, alphaMoveSpeed: 3)
{
    private const float Acceleration = 10;

    public const string Beam = "board_beam";

    /// <summary>The stretch at which the beam spans the screen from any cell.</summary>
    public const float FullStretch = 24;

    private float growth;

    public void Create(Block block)
    {
        var beam = Show(block.Object, Beam);
        beam.growth = 0;
        beam.Object.Scaled(0, 1);
        MainManager.PlaySound(MainManager.SoundType.LineRelease);
    }

    protected override void Animate()
    {
        growth += Acceleration * Clock.DeltaTime;
        Object.Scaled(Math.Min(Object.LocalScale.X + growth, FullStretch), sprite.Alpha);
    }
}
