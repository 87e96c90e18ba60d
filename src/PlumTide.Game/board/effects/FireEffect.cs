namespace PlumTide.Board;

/// <summary>A flame that flies from a firework to its target, or from a time bomb to the moves counter.</summary>
public sealed class FireEffect() : BlockEffect<FireEffect>(startAlpha: 6, alphaMoveSpeed: 16)
{
    public const string Flame = "board_fire";
    public const float FlightTime = 0.3f;

    public void Fly(SceneObject from, SceneObject to) =>
        Tween.MoveTo(Show(from, Flame).Object.Scaled(1.6f), to.ScenePosition.AsVector2(), FlightTime, Space.Scene);
}
