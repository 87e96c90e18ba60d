/*
 * Passes the text to LINE's URL scheme, along with the target and method for the result.
 * SendMessage does not check for the app, so callers ask IsExistApplication first.
 */
namespace Luma.Android;

/// <summary>Sends a text through the LINE app.</summary>
public static class LineManager
{
    public const string SendMessageUrl = "line://msg/text/";

    public static bool IsExistApplication =>
        UserData.IsExistApplicationFromPackageName("jp.naver.line.android")
        || UserData.IsExistApplicationFromApplicationName("line");

    public static void SendMessage(string text, SceneObject? target, string method) =>
        UrlScheme.Open(SendMessageUrl, text, target, method);
}
