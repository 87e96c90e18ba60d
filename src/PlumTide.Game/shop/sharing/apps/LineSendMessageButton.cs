namespace Luma.Android;

/// <summary>Sends its text through LINE; the app's result goes to a method of the target.</summary>
public class LineSendMessageButton : Component
{
    public string text = "";
    public SceneObject? target;
    public string method = "";

    public virtual void OnClick() => LineManager.SendMessage(text, target, method);
}
