/*
 * Turns a description of an alert into one "show" call to the plug-in, with sixteen values in a
 * fixed order: icon, title, message, four for each of the three buttons, and the joined
 * parameters. Nothing is sent for a null description or while Skip is set.
 */
namespace Luma.Android;

/// <summary>The plug-in's dialog with up to three buttons, each of which may send a value to an object's method.</summary>
public sealed class AlertDialog : AndroidBase<AlertDialog>
{
    public const string PluginClass = "com.lumaris.utility.Dialog";

    protected override string ClassName => PluginClass;

    public static void Show(Paramater? paramater)
    {
        if (paramater is not null && !Skip)
            Call(
                "show",
                [
                    (int)paramater.Icon,
                    paramater.Title,
                    paramater.Message,
                    .. Arguments(paramater.PositiveButton),
                    .. Arguments(paramater.NeutralButton),
                    .. Arguments(paramater.NegativeButton),
                    Join(paramater.Params ?? []),
                ]
            );
    }

    /// <summary>
    /// A missing button still yields four empty strings, so that the values after it keep their
    /// places in the call.
    /// </summary>
    private static string[] Arguments(Paramater.Button? button) =>
        [button?.Text ?? "", button?.SceneObject?.Name ?? "", button?.Method ?? "", button?.Value ?? ""];

    /// <summary>
    /// A null after the first value keeps its place: 1, null, 2 becomes 1, two separators, 2.
    /// </summary>
    private static string Join(object?[] values) =>
        values.Aggregate("", (text, value) => value is not null && text == "" ? $"{value}" : $"{text}{Split}{value}");

    public sealed record Paramater(
        R.drawable Icon = R.drawable.ic_dialog_alert,
        string Title = "",
        string Message = "",
        Paramater.Button? PositiveButton = null,
        Paramater.Button? NeutralButton = null,
        Paramater.Button? NegativeButton = null,
        object?[]? Params = null
    )
    {
        public sealed record Button(
            string Text = "",
            SceneObject? SceneObject = null,
            string Method = "",
            string Value = ""
        );
    }
}
