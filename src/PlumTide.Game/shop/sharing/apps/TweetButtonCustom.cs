/*
 * Builds the tweet anew on each click and lets the base class post it if the app is found. OnStart
 * must have run by then, as it names TweetResult as the receiver; that reports the post to the
 * service, whose reply goes to ShareKit.RewardPost.
 */
using Luma.Android;

namespace PlumTide.Shop;

/// <summary>A tweet that earns a life.</summary>
public sealed class TweetButtonCustom : TweetButton
{
    public int limit;
    public int type;

    private static string textEn => $"Enjoy Plum Tide!!\n{ServiceSettings.Instance.androidStoreLink}\n\n#plumtide_game";

    public override void OnClick()
    {
        text = LocalizationCustom.Japanese() ? LocalizationCustom.Get("273") + ShareKit.Footer() : textEn;
        if (TwitterManager.IsExistApplication)
            base.OnClick();
        else
            ShareKit.ShowError(LocalizationCustom.Get("461"));
    }

    public void TweetResult(string result)
    {
        // Any other result ends here, unreported and without a life.
        if (result == TwitterManager.TweetResult.Success)
            Luma.TwitterService.Tweet(Global.deviceId, type, reply => ShareKit.RewardPost(reply, type, limit));
    }

    protected override void OnStart() => (target, method) = (Object, nameof(TweetResult));
}
