namespace Luma.Android;

/// <summary>Posts its text through Twitter; the app's result goes to a method of the target.</summary>
public class TweetButton : Component
{
    public string text = "";
    public SceneObject? target;
    public string method = "";

    public virtual void OnClick() => TwitterManager.Tweet(text, target, method);
}
