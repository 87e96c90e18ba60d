/*
 * Turns the plug-in's alert, menu and dialog calls into PluginDialog windows whose buttons carry
 * an object, a method and a value to answer with. The static Show methods leave their dialogs to
 * themselves, while OpenDialog puts each on a stack from which CloseDialog and CloseAllDialog take
 * them. Calls arrive by method name and argument list, so the order, number and types of the
 * parameters are a contract with the callers.
 */
namespace PlumTide.Shell;

/// <summary>The plug-in's alerts and its menu.</summary>
[PluginClass(Luma.Android.AlertDialog.PluginClass)]
[PluginClass(Luma.Android.AndroidMenuButton.PluginClass)]
[PluginClass("com.lumaris.gameplugin.DialogManager")]
public sealed class DesktopDialogs
{
    /// <summary>
    /// Newest on top. It belongs to the instance, so dialogs can only be closed through the same
    /// binding that opened them.
    /// </summary>
    private readonly Stack<PluginDialog> opened = [];

    /// <summary>A button without a value of its own answers with the extra values.</summary>
    public static void Show(
        int icon,
        string title,
        string message,
        string yes,
        string yesObject,
        string yesMethod,
        string yesValue,
        string other,
        string otherObject,
        string otherMethod,
        string otherValue,
        string no,
        string noObject,
        string noMethod,
        string noValue,
        string extra
    )
    {
        PluginDialog.Show(
            title,
            message,
            PluginDialog.IconOf(icon),
            new(yes, yesObject, yesMethod, Value(yesValue)),
            new(other, otherObject, otherMethod, Value(otherValue)),
            new(no, noObject, noMethod, Value(noValue))
        );

        // With extra "7", a button whose own value is empty answers "7", and one with "3" answers
        // "3".
        string Value(string own) => own == "" ? extra : own;
    }

    /// <summary>
    /// The joined lists are matched by position: texts "A_B", targets "X_Y" and methods "F_G" with
    /// separator "_" give A calling F on X, and B calling G on Y. Zip stops at the shortest list,
    /// so an entry lacking a target or method is dropped.
    /// </summary>
    public static void Show(string texts, string icons, string targets, string methods, string separator) =>
        PluginDialog.Show(
            "",
            "",
            null,
            [
                .. texts
                    .Split(separator)
                    .Zip(targets.Split(separator), methods.Split(separator))
                    .Select(entry => new PluginDialog.Answer(entry.First, entry.Second, entry.Third, "")),
            ]
        );

    /// <summary>
    /// All three buttons answer with the same parameter, and an icon text that is not a number
    /// counts as 0.
    /// </summary>
    public void OpenDialog(
        string title,
        string text,
        string yes,
        string yesObject,
        string yesMethod,
        string other,
        string otherObject,
        string otherMethod,
        string no,
        string noObject,
        string noMethod,
        string icon,
        string parameter
    ) =>
        opened.Push(
            PluginDialog.Show(
                title,
                text,
                PluginDialog.IconOf(int.TryParse(icon, out int id) ? id : 0),
                new(yes, yesObject, yesMethod, parameter),
                new(other, otherObject, otherMethod, parameter),
                new(no, noObject, noMethod, parameter)
            )
        );

    public void CloseDialog()
    {
        // Dialogs that are already gone stay on the stack, so they are skipped until a living one
        // is found. If B was opened over A and has gone, this closes A.
        while (opened.TryPop(out var dialog))
            if (dialog.Exists())
            {
                dialog.Dismiss();
                return;
            }
    }

    public void CloseAllDialog()
    {
        // Ends because each CloseDialog call takes at least one entry off the stack.
        while (opened.Count > 0)
            CloseDialog();
    }
}
