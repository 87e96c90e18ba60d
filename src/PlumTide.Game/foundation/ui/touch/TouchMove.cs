namespace PlumTide.Foundation;

/// <summary>Drags and zooms a camera over a background. It rests while a dialog is shown.</summary>
public sealed class TouchMove : Component
{
    private const float MinSize = 1;
    private const float MinSizeMinus = -0.35f;
    private const float Ineritia = 0.2f;
    private const float SizePerPinchUnit = 0.0075f;
    private const float SettledStep = 0.00001f;

    // The wheel turns in notches; between them the fingers it stands for are taken to be still down.
    private const int PinchHoldFrames = 45;

    private static readonly Vector2 displaySize = new(Screen.ShortSide, Screen.LongSide);

    public required Camera camera;

    /// <summary>What the view must stay within: the size of its picture or, without one, its scale.</summary>
    public required SceneObject background;

    private Vector2 defaultScale;
    private float MaxSize;
    private int pinchFramesLeft;
    private List<MessageWindow> messageWindowList = [];

    public void Test() => Log.Info("タッチ！");

    protected override void OnStart()
    {
        defaultScale = background.LocalScale.AsVector2() * (background.Get<Widget>()?.Size ?? Vector2.One);
        MaxSize = Math.Min(defaultScale.X / displaySize.X, defaultScale.Y / displaySize.Y);
        messageWindowList = Scenes.FindAll<MessageWindow>();
        camera.Size = MinSize;
    }

    protected override void OnUpdate()
    {
        if (!messageWindowList.Exists(static dialog => dialog.Exists() && dialog.GetWindowActiveInHierarchy()))
            FollowPointer();
        if (pinchFramesLeft > 0)
            pinchFramesLeft--;
        else
            SpringBack();
        StayOverBackground();
    }

    private void FollowPointer()
    {
        if (Pointer.Pinch != 0)
        {
            pinchFramesLeft = PinchHoldFrames;
            float size = camera.Size - Pointer.Pinch * SizePerPinchUnit;
            camera.Size = size > MaxSize ? MaxSize : Math.Max(size, MinSize + MinSizeMinus);
        }
        if (Pointer.Touch is { } touch)
            camera.Object.XY -= touch.Delta * camera.Size;
    }

    private void SpringBack()
    {
        if (camera.Size >= MinSize)
            return;
        float step = (MinSize - camera.Size) * Ineritia;
        camera.Size = step < SettledStep ? MinSize : camera.Size + step;
    }

    private void StayOverBackground()
    {
        var limit = Vector2.Max(Vector2.Zero, (defaultScale - displaySize * camera.Size) / 2);
        camera.Object.XY = Vector2.Clamp(camera.Object.XY, -limit, limit);
    }
}
