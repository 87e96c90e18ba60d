/*
 * Shares the text and picture path that ScreenShotButton sets before it opens its window, then
 * logs the share.
 */
namespace PlumTide.Shop;

/// <summary>Shares the screenshot that is being shown.</summary>
public sealed class ScreenShotShareButton : Component
{
    private const int SharedLog = 105;

    public string text = "";
    public string url = "";
    public string textureUrl = "";

    public void OnClick()
    {
        ShareKit.Share(text, url, textureUrl);
        ShareKit.LogShare(SharedLog);
    }
}
