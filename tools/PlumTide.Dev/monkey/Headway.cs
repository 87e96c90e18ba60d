namespace PlumTide.Dev;

/// <summary>Tells lingering from being trapped. A player is free at home, on entering a scene, and on making a move.</summary>
internal sealed class Headway(GameRun game)
{
    private const float LingerSeconds = 45;
    private const float TrappedSeconds = 240;

    private readonly HashSet<string> metSinceFree = [];
    private (SceneObject? Scene, string? Board) place;
    private float lastFree;
    private float lastNews;

    /// <summary>It is time to stop playing about and look for the way on.</summary>
    public bool IsOverdue => Clock.UnscaledTime - lastFree > LingerSeconds;

    /// <summary>Fails when a long search has neither freed the player nor shown anything new to touch.</summary>
    public void Watch(List<Collider> targets, BlockManager? board)
    {
        var now = (Scenes.ActiveRoot, board is null ? null : BoardAudit.Fingerprint(board));
        if (now != place || (!DialogLayer.AnyShown && targets.Exists(target => target.Object.Name == Monkey.Menu)))
        {
            (place, lastFree) = (now, Clock.UnscaledTime);
            metSinceFree.Clear();
        }
        foreach (var target in targets)
            if (metSinceFree.Add(target.Object.Path))
                lastNews = Clock.UnscaledTime;
        if (Clock.UnscaledTime - Math.Max(lastFree, lastNews) > TrappedSeconds)
            throw new PlayException(
                $"No way on in {game.Scene} for {TrappedSeconds} s. Within reach: {string.Join(", ", targets.Select(target => target.Object.Path))}"
            );
    }
}
