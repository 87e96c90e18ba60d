namespace PlumTide.Social;

/// <summary>Follows the player along the course, and lets the distant scenery fall behind more slowly.</summary>
public sealed class MyHumsterCamera : Component
{
    public const float NearPace = 0.5f;
    public const float FarPace = 0.2f;

    public required RootHumSter myHumster;

    // The parallax layers, which are children of the camera.
    public SceneObject? BackGround2;
    public SceneObject? BackGround3;

    public float cameraMaxposition;

    protected override void OnLateUpdate()
    {
        // In a jump the runner's place stands still, and only its body flies.
        float target = myHumster.IsJumping
            ? myHumster.hurdleBody.ScenePosition.X - RootHumSter.FigureX
            : myHumster.Object.X;
        Object.X = Math.Clamp(target, 0, cameraMaxposition);
        BackGround2?.X = -NearPace * Object.X;
        BackGround3?.X = -FarPace * Object.X;
    }
}
