/*
 * Sends the message through Twitter or LINE, as twitterOnly decides, or shows an error when that
 * app is missing. The app's answer comes back by name to TweetSuccses, which calls methodName on
 * the target.
 */
using Luma.Android;

namespace PlumTide.Shop;

/// <summary>Posts a text, which the player may have edited, for no reward.</summary>
public sealed class NormalTweetButton : Component
{
    public string text = "";
    public TextInput? input;
    public bool InputFlag = true;

    /// <summary>Otherwise the text goes through LINE.</summary>
    public bool twitterOnly;
    public SceneObject? target;
    public string methodName = "";

    public void OnClick()
    {
        string message = InputFlag && input is not null ? input.Value : text;
        if (!(twitterOnly ? TwitterManager.IsExistApplication : LineManager.IsExistApplication))
            ShareKit.ShowError(LocalizationCustom.Get("461"));
        else if (twitterOnly)
            TwitterManager.Tweet(message, Object, nameof(TweetSuccses));
        else
            LineManager.SendMessage(message, Object, nameof(TweetSuccses));
    }

    /// <summary>
    /// An empty methodName or a missing target means that nobody is told.
    /// </summary>
    public void TweetSuccses()
    {
        if (methodName.Length > 0)
            target?.Send(methodName);
    }

    /// <summary>
    /// Copies the text once, so it must be set before the start to appear in the input.
    /// </summary>
    protected override void OnStart()
    {
        if (InputFlag)
            input?.Value = text;
    }
}
