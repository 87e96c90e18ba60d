namespace Lumaris.Finger;

using Camera = PlumTide.Engine.Camera;

/// <summary>Makes its object trail the finger, and glide on to where the finger was lifted.</summary>
public sealed class Flick : Component
{
    private const float ArrivalDistance = 0.01f;

    public Camera? mainCamera;

    /// <summary>The share of the remaining way that is covered in a second.</summary>
    public float speed;

    // The object rides on this carrier, so it keeps its distance from the finger.
    private SceneObject? offset;
    private Vector3 finishPosition;

    protected override void OnUpdate()
    {
        if (offset is not null)
            Glide(offset);
        if (Pointer.Touch is not { } touch)
            return;
        finishPosition = (mainCamera ?? Camera.Main).ScreenToWorld(touch.Position);
        if (touch.Phase == TouchPhase.Began)
            Board();
    }

    private void Glide(SceneObject carrier)
    {
        carrier.WorldPosition = Vector3.Lerp(
            carrier.WorldPosition,
            finishPosition,
            Math.Clamp(Clock.DeltaTime * speed, 0, 1)
        );
        // A finger that rests for a moment has not let go.
        if (Pointer.Held || Vector3.Distance(carrier.WorldPosition, finishPosition) > ArrivalDistance)
            return;
        Object.SetParent(carrier.Parent, keepPlacement: true);
        carrier.Destroy();
        offset = null;
    }

    private void Board()
    {
        if (offset is null)
            (offset = new SceneObject("Offset")).SetParent(Object.Parent);
        Object.SetParent(offset.Parent, keepPlacement: true);
        offset.WorldPosition = finishPosition;
        Object.SetParent(offset, keepPlacement: true);
    }
}
