using Luma.Android;

namespace PlumTide.Shell;

/// <summary>A web link goes to the browser. A desktop has no social apps, so the text meant for one is shared instead.</summary>
[PluginClass(UrlScheme.PluginClass)]
public sealed class DesktopUrlScheme
{
    private static readonly string[] appLinks = [LineManager.SendMessageUrl, TwitterManager.TweetUrl];

    public static void Open(string url, string objectName, string methodName)
    {
        string? link = Array.Find(appLinks, link => url.StartsWith(link, StringComparison.Ordinal));
        if (link is not null)
            ShareKit.Share(Uri.UnescapeDataString(url[link.Length..]));
        bool opened = link is not null || Links.Open(url);
        if (methodName.Length > 0)
            Scenes
                .Find(objectName)
                ?.SendOptional(
                    methodName,
                    opened ? TwitterManager.TweetResult.Success : TwitterManager.TweetResult.Failure
                );
    }
}
