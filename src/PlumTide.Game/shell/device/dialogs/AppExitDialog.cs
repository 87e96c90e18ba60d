/*
 * Registers an id with the plug-in when the component is created, and sends the same id first in
 * each Open call. The id must therefore be set before OnCreate runs and stay unchanged afterwards.
 */
using Lumaris.Singleton;

namespace Lumaris.Android;

/// <summary>The older plug-in's question before leaving, whose middle button opens a link.</summary>
public sealed class AppExitDialog : DontDestroyAndroidSingleton<AppExitDialog>
{
    public string id = "";

    public void Open(
        string positiveText,
        string positiveSceneObject,
        string positivelMethod,
        string parameter,
        string neutralText,
        string negativeText,
        string neutralURL
    ) =>
        CallStaticAction(
            "Open",
            id,
            positiveText,
            positiveSceneObject,
            positivelMethod,
            parameter,
            neutralText,
            negativeText,
            neutralURL
        );

    protected override void OnCreate()
    {
        // The base class sets itself up before the first call goes out.
        base.OnCreate();
        CallStaticAction("Create", id);
    }
}
