/*
 * Passes the text to Twitter's URL scheme, along with the target and method for the result. Tweet
 * does not check for the app, so callers ask IsExistApplication first.
 */
namespace Luma.Android;

/// <summary>Posts a text through the Twitter app.</summary>
public static class TwitterManager
{
    public const string TweetUrl = "twitter://post?message=";

    public static bool IsExistApplication =>
        UserData.IsExistApplicationFromPackageName("com.twitter.android")
        || UserData.IsExistApplicationFromApplicationName("twitter");

    public static void Tweet(string text, SceneObject? target, string method) =>
        UrlScheme.Open(TweetUrl, text, target, method);

    public static class TweetResult
    {
        /// <summary>
        /// Kept as text because the receiving method compares it with a string argument.
        /// </summary>
        public const string Success = "-1";
        public const string Failure = "0";
    }
}
