namespace PlumTide.Foundation;

public static partial class Kit
{
    /// <summary>No touch target is smaller.</summary>
    public const float MinTouchSize = 44;

    /// <summary>A pill with a caption by key, named after that key. An empty key leaves the caption to code.</summary>
    public static SceneObject Button(
        string key,
        Tone tone,
        Luma.CallMethod? call = null,
        float width = 164,
        float height = 58,
        string? icon = null
    )
    {
        float iconRoom = icon is null ? 0 : height * 0.62f;
        float lift = height * 0.05f;
        return Picture(tone.Sprite("button"), width, height)
            .Add(
                icon is null ? null : Icon(icon, iconRoom).At(height * 0.22f + (iconRoom - width) / 2, lift),
                Caption(key, tone, Math.Max(14, height * 0.4f), width - height * 0.42f - iconRoom)
                    .At(iconRoom / 2, lift)
            )
            .Pressable(key, call);
    }

    /// <summary>A round button with a picture.</summary>
    public static SceneObject IconButton(
        string name,
        string icon,
        Tone tone,
        Luma.CallMethod? call = null,
        float size = 52
    ) =>
        Picture(tone.Sprite("button"), size, size)
            .Add(Icon(icon, size * 0.6f).At(0, size * 0.05f))
            .Pressable(name, call);

    public static SceneObject CloseButton(Luma.CallMethod? call = null) =>
        IconButton("Close", "ui_cross", Tone.Warn, call, 48);

    /// <summary>Makes any tree a button: it sinks when pressed, shows the hand, sounds, and makes the call.</summary>
    public static SceneObject Pressable(this SceneObject face, string name, Luma.CallMethod? call = null)
    {
        var area = face.Bounds(includeHidden: true).Transform(face.LocalMatrix);
        var position = face.XY;
        face.XY = default;
        var collider = new Collider
        {
            Size = Vector2.Max(area.Size, new(MinTouchSize)),
            Center = area.Center - position,
            ShowsHand = true,
        };
        var button = Node(name, Node("Face", face))
            .At(position.X, position.Y)
            .With(collider, new PushButton(), new TouchMessage());
        return call is null ? button : button.Calls(call);
    }

    /// <summary>Marks a button whose click changes it where it stands, so that a double click on it is one press.</summary>
    public static SceneObject ActsInPlace(this SceneObject button) =>
        button.Set<Collider>(collider => collider.ActsInPlace = true);

    /// <summary>Adds a call by name to a button.</summary>
    public static SceneObject Calls(this SceneObject button, Luma.CallMethod call) =>
        button.Set<TouchMessage>(touch =>
            touch.sendObjects.Add(new(call.target, call.methodName ?? "", call.stringParam ?? ""))
        );

    /// <summary>Adds an action to a button.</summary>
    public static SceneObject OnClick(this SceneObject button, Action action) =>
        button.Set<TouchMessage>(touch => touch.Clicked += action);

    /// <summary>Makes a button change the scene.</summary>
    public static SceneObject Loads(this SceneObject button, string scene) =>
        button.Set<TouchMessage>(touch => touch.nextSceneName = scene);

    /// <summary>Makes a button close the dialog that it stands in.</summary>
    public static SceneObject ClosesDialog(this SceneObject button) =>
        button.OnClick(() => button.GetInParents<MessageWindow>()?.Close());
}
