namespace PlumTide.Shell;

/// <summary>Hangs its shown children one below the other, so that a hidden button leaves no gap.</summary>
public sealed class Rail : Component
{
    public const float Step = 78;

    /// <summary>A button that is placed by hand, and that the others leave room for.</summary>
    public SceneObject? Obstacle { get; set; }

    protected override void OnLateUpdate()
    {
        float? taken = Obstacle is { ActiveSelf: true } ? Object.FromScene(Obstacle.ScenePosition).Y : null;
        float y = 0;
        for (int i = 0; i < Object.Children.Count; i++)
        {
            var child = Object.Children[i];
            if (!child.ActiveSelf)
                continue;
            if (taken is { } place && Math.Abs(y - place) < Step - 1)
                y = place - Step;
            child.Y = y;
            y -= Step;
        }
    }
}
