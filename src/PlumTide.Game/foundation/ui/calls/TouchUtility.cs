namespace PlumTide.Foundation;

/// <summary>A click that hands itself to its receivers, or switches the in-scene roots, a limited number of times.</summary>
public sealed class TouchUtility : Component
{
    public int index;
    public string name = "";

    /// <summary>Clicks left; negative is any number.</summary>
    public int limit = -1;

    public SendSceneObject?[] sendSceneObject = [new(null, PointerEvents.OnClick)];
    public SceneManager.Scene scene;
    public bool playSound = true;

    private bool isClick;

    /// <summary>Whether a click was accepted since the last time of asking.</summary>
    public bool GetClick()
    {
        (bool clicked, isClick) = (isClick, false);
        return clicked;
    }

    public void OnClick()
    {
        if (limit == 0)
            return;
        if (limit > 0)
            limit--;
        isClick = true;
        if (scene != SceneManager.Scene.None)
        {
            Global.scene?.SceneChange(scene);
            return;
        }

        foreach (var message in sendSceneObject)
            if (message is { methodName.Length: > 0 })
                message.sceneObject.SendOptional(message.methodName, this);
        if (playSound)
            MainManager.PlaySound(MainManager.SoundType.TouchSound);
    }

    protected override void OnCreate()
    {
        isClick = false;
        if (name.Length == 0)
            name = Object.Name;
    }

    public sealed record SendSceneObject(SceneObject? sceneObject, string methodName);
}
