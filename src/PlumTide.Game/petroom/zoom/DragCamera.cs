namespace PlumTide.PetRoom;

/// <summary>On the floor of the enlarged cage: a drag, a fling or the wheel moves the view sideways.</summary>
public sealed class DragCamera : Component
{
    private const float Friction = 0.9f;
    private const float WheelPush = 12;

    public required Camera camera;

    /// <summary>The camera's furthest place to the right; to the left it is 0.</summary>
    public required float rightEnd;

    /// <summary>Keeps the view where it is put, as in the panorama.</summary>
    public bool locked;

    private float speed;
    private bool pressed;

    protected override void OnUpdate()
    {
        if (locked)
        {
            speed = 0;
            return;
        }
        if (pressed && Pointer.Touch is { } touch)
            speed = -touch.Delta.X;
        else if (!DialogLayer.AnyShown)
            speed -= Pointer.Wheel * WheelPush;
        camera.Object.X = Math.Clamp(camera.Object.X + speed, 0, rightEnd);
        speed = Math.Abs(speed) < 0.1f ? 0 : speed * Friction;
    }

    private void OnPress(bool down) => pressed = down;
}
