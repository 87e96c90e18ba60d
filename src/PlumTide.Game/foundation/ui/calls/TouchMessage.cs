namespace PlumTide.Foundation;

/// <summary>Turns a click into calls by name, a change of scene and the touch sound.</summary>
public sealed class TouchMessage : Component
{
    public List<SendObject> sendObjects = [];
    public string nextSceneName = "";

    /// <summary>Reloads the present scene, whatever <see cref="nextSceneName"/> says.</summary>
    public bool nextSceneSame;

    public bool sendObjectActivate = true;
    public bool playSound = true;
    public bool onClickFlag = true;

    /// <summary>Runs after the calls by name.</summary>
    public Action? Clicked { get; set; }

    public void OnClick()
    {
        if (onClickFlag)
            OnClickExecute();
    }

    public void OnClickExecute()
    {
        for (int i = 0; i < sendObjects.Count; i++)
            Send(sendObjects[i]);
        Clicked?.Invoke();

        string scene = nextSceneSame ? Scenes.ActiveName : nextSceneName;
        if (scene.Length > 0)
            SceneManager2.instance.Load(scene);
        if (playSound)
            MainManager.PlaySound(MainManager.SoundType.TouchSound);
    }

    private void Send(SendObject message)
    {
        if (!message.sendObject.Exists() || message.methodName.Length == 0)
            return;
        if (sendObjectActivate)
            message.sendObject.SetActive(true);
        try
        {
            message.sendObject.Send(message.methodName, message.stringParam);
        }
        catch (Exception e)
        {
            // One failing receiver must not keep the rest of the click from happening.
            Escapes.Report(e);
        }
    }

    public sealed class SendObject(SceneObject? sendObject = null, string methodName = "", string stringParam = "")
        : ICallByName
    {
        public SceneObject? sendObject = sendObject;
        public string methodName = methodName;
        public string stringParam = stringParam;

        SceneObject? ICallByName.Target => sendObject;

        string? ICallByName.MethodName => methodName;
    }
}
