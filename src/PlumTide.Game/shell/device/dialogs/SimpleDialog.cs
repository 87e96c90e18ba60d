/*
 * Hands the dialog described by its fields to the DialogManager, either by a direct Open or by
 * setting the open flag, which is looked at on enabling and in every update. All calls pass
 * through Checked, so without a manager they only write a log line.
 */
namespace Lumaris.Android.Dialog;

/// <summary>A dialog of the older plug-in that a scene describes by its fields.</summary>
public class SimpleDialog : Component
{
    /// <summary>Opens the dialog once, at the next chance.</summary>
    public bool open;

    /// <summary>Closes all dialogs once, when this component stops.</summary>
    public bool autoClose;
    public string title = "",
        text = "",
        parameter = "";
    public string positiveText = "",
        neutralText = "",
        negativeText = "";
    public SceneObject? positiveSceneObject,
        neutralSceneObject,
        negativeSceneObject;
    public string positiveMethod = "",
        neutralMethod = "",
        negativeMethod = "";
    public Luma.Android.R.drawable icon;

    public static void Close(DialogManager? manager) => Checked(manager)?.CloseDialog();

    public static void CloseAll(DialogManager? manager) => Checked(manager)?.CloseAllDialog();

    /// <summary>
    /// A missing object is sent as an empty name. The icon goes as its number in text, so
    /// ic_dialog_alert becomes "17301543".
    /// </summary>
    public void Open() =>
        Checked(DialogManager.Instance)
            ?.OpenDialog(
                title,
                text,
                positiveText,
                positiveSceneObject?.Name ?? "",
                positiveMethod,
                neutralText,
                neutralSceneObject?.Name ?? "",
                neutralMethod,
                negativeText,
                negativeSceneObject?.Name ?? "",
                negativeMethod,
                icon.ToString("D"),
                parameter
            );

    public void Close() => Close(DialogManager.Instance);

    public void CloseAll() => CloseAll(DialogManager.Instance);

    protected override void OnEnable() => OpenIfAsked();

    protected override void OnUpdate() => OpenIfAsked();

    protected override void OnDisable()
    {
        if (!autoClose)
            return;
        // Cleared first, so that it must be set again before another stop closes anything. The
        // close reaches all of the manager's dialogs, not just this one.
        autoClose = false;
        CloseAll();
    }

    private static DialogManager? Checked(DialogManager? manager)
    {
        if (manager is null)
            Log.Info("Lumaris.Android.Dialog.DialogManager.Instanceが生成されていません。");
        return manager;
    }

    private void OpenIfAsked()
    {
        if (!open)
            return;
        // The flag is spent before the attempt. If there is no manager yet, the request is logged
        // and not repeated in the next update.
        open = false;
        Open();
    }
}
