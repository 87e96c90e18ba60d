namespace PlumTide.Board;

/// <summary>A flame that flies from a firework to its target, or from a time bomb to the moves counter.</summary>
public sealed class FireEffect() : BlockEffect<FireEffect>(startAlpha: 6, alphaMoveSpeed: 16)
{
    public const string Flame = "board_fire";

    private const float FlightTime = 0.3f;

    /// <summary>Sends a flame along each route, all at once, and reports when they have arrived.</summary>
    public void Volley(IEnumerable<(SceneObject From, SceneObject To)> routes, Action arrived)
    {
        Tween? last = null;
        foreach (var (from, to) in routes)
            last = Tween.MoveTo(
                Show(from, Flame).Object.Scaled(1.6f),
                to.ScenePosition.AsVector2(),
                FlightTime,
                Space.Scene
            );
        last?.Then(arrived);
    }
}
