/*
 * Passes dialog requests on to static methods of the plug-in and keeps no state of its own about
 * what is open. SimpleDialog is the caller that fills in the long argument list.
 */
using Lumaris.Singleton;

namespace Lumaris.Android.Dialog;

/// <summary>Opens and closes the older plug-in's dialogs. Their buttons answer to objects by name.</summary>
public sealed class DialogManager : DontDestroyAndroidSingleton<DialogManager>
{
    /// <summary>
    /// All thirteen values are strings and are matched by position alone, so the compiler does not
    /// notice two that are swapped.
    /// </summary>
    public void OpenDialog(
        string title,
        string text,
        string positiveText,
        string positiveSceneObject,
        string positiveMethod,
        string neutralText,
        string neutralSceneObject,
        string neutralMethod,
        string negativeText,
        string negativeSceneObject,
        string negativeMethod,
        string icon,
        string parameter
    ) =>
        CallStaticAction(
            "openDialog",
            title,
            text,
            positiveText,
            positiveSceneObject,
            positiveMethod,
            neutralText,
            neutralSceneObject,
            neutralMethod,
            negativeText,
            negativeSceneObject,
            negativeMethod,
            icon,
            parameter
        );

    /// <summary>
    /// No dialog is named, so the plug-in decides which one closes.
    /// </summary>
    public void CloseDialog() => CallStaticAction("closeDialog");

    public void CloseAllDialog() => CallStaticAction("closeAllDialog");
}
